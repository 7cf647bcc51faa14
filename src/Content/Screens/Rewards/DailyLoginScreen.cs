/*
 * Builds the daily reward scene: a headline, the strip of days from StreakStrip and a Collect
 * button, handed to a DailyLogin object. Title and back are null, so Collect is the one action set
 * up here.
 */
using Dromoria.Engine.Ui;
using Dromoria.Frontend;

namespace Dromoria.Content.Screens;

/// <summary>The scene that greets a returning player with the day's reward.</summary>
internal static class DailyLoginScreen
{
    private const string Hint = "Come back every day. The higher your title, the bigger the prizes.";

    public static void Build()
    {
        var screen = new MenuScreen<DailyLogin>(title: null, "city", back: null);
        var body = screen.Body;
        body.Label(new Rect(0, 68, Canvas.Width, 48), Theme.Title.Sized(42).Centered, "Daily reward");
        body.Label(new Rect(0, 116, Canvas.Width, 24), Theme.Body.Centered.Shadowed, Hint);
        // The DailyLogin object is created further down, so the handler can reach it only through
        // its parameter.
        var collect = screen.On(m => m.receiveDailyLoginReward());
        screen.Run(new DailyLogin
        {
            days = StreakStrip.Build(body, top: 162),
            collectButton = body.Button(new Rect(0, 380, 122, 46), "Collect", collect, Theme.Primary.Sized(18)),
            click = screen.Click,
        });
    }
}
