/*
 * Builds the free coins scene: a glass pane that names the reward for a video, read from
 * AdsSettings.VIDEO_REWARD, and a button that calls the menu's watchVideo.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Frontend;

namespace Dromoria.Content.Screens;

/// <summary>The scene that pays for watching videos.</summary>
internal static class FreeCoinScreen
{
    public static void Build()
    {
        var screen = new MenuScreen<FreeCoin>("Free coins", "highway", m => m.back());
        var pane = screen.Body.Panel(new Rect(190, 78, 420, 366), Theme.Glass);
        var headline = Theme.Title.Sized(40).Centered.In(Theme.Gold);
        // The rays are 400 wide around y 110, so they would reach 90 units above the pane;
        // clipping cuts them off at its edge.
        pane.Clips = true;
        pane.Sunburst(new Vector2(210, 110), 400, Theme.Gold);
        pane.Icon(130, 28, 160, "coins-3").Pulse(1.05f).Play();
        pane.Label(new Rect(0, 196, 420, 48), headline, $"+{AdsSettings.VIDEO_REWARD} coins");
        pane.Label(new Rect(20, 244, 380, 24), Theme.Body.Centered.In(Theme.Soft), "for every video that you watch to the end");
        pane.Button(new Rect(90, 290, 240, 50), "Watch video", screen.On(m => m.watchVideo()), Theme.Primary.Sized(19), "play");
        screen.Run(new FreeCoin { audioSource = screen.Music, click = screen.Click });
    }
}
