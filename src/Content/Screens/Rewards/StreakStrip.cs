/*
 * Builds the day cards of the login streak side by side and returns their controls in a
 * StreakDays. Build calls ProfileManager.init, then adds a card for each reward of
 * DailyReward.Week. The four lists grow in step, so one index means the same day in all of them.
 * DailyLoginScreen and GiftScreen both use it, each with its own top.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Frontend;

namespace Dromoria.Content.Screens;

/// <summary>Builds the row of the login streak's seven days.</summary>
internal static class StreakStrip
{
    private const float Width = 102;
    private const float Height = 200;

    public static StreakDays Build(Control parent, float top)
    {
        ProfileManager.init();
        var days = new StreakDays();
        foreach (var (index, reward) in DailyReward.Week().Index())
        {
            // Cards are 110 apart, so the seventh starts at 19 + 6 * 110 = 679 and ends at 781.
            var card = parent.Panel(new Rect(19 + index * (Width + 8), top, Width, Height), Theme.Glass);
            days.tweenFloatAnimation.Add(Highlight(card));
            days.dayImageList.Add(card.Picture(new Rect(13, 52, 76, 76), PictureOf(reward, index)));
            days.dailyRewardLabel.Add(card.Label(new Rect(6, 140, Width - 12, 46), Theme.Number.Sized(16).Centered));

            // The caption is a choice turned round: the days reached are the lit ones.
            var style = Theme.Secondary with { Normal = Theme.Hot, Hover = Theme.Hot, Pressed = Theme.Hot };
            days.dayList.Add(card.Button(new Rect(9, 10, Width - 18, 28), $"Day {index + 1}", null, style));
        }

        return days;
    }

    /// <summary>
    /// The order of the cases decides: an item wins over a double reward, and coins are what is
    /// left. The coin picture follows the day, from coins-2 on day 1 to coins-8 on day 7.
    /// </summary>
    private static Texture PictureOf(DailyReward reward, int index) => reward switch
    {
        { Item: { } item } => ItemIcons.All[BasePowerUpData.NUMBER_LEVEL * item.t + item.l],
        { IsDoubleReward: true } => Art.Get("boosts/double-reward"),
        _ => Art.Get($"icons/coins-{index + 2}"),
    };

    private static FloatTween Highlight(Panel card)
    {
        var light = card.Panel();
        light.Opacity = 0;
        light.Panel(background: Theme.Highlight);
        // The rays are 190 wide on a card of 102, so they get a clipped window of their own, and
        // the highlight beside it stays uncut.
        var window = light.Panel();
        window.Clips = true;
        window.Sunburst(new Vector2(Width / 2, 90), 190, Theme.Gold);
        // Returned without being played, so the light keeps its opacity of 0 until the tween is
        // run.
        return new FloatTween(light, opacity => light.Opacity = opacity)
        {
            From = 1,
            To = 0.6f,
            Seconds = 1.4f,
            Loops = true,
            Ease = Easing.Pulse,
        };
    }
}
