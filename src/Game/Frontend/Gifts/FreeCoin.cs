using Dromoria.Core;
using Dromoria.Shop;

namespace Dromoria.Frontend;

/// <summary>Plays a rewarded video when it opens, and another on request. The ad adapter pays for them.</summary>
public sealed class FreeCoin : BaseHeaderMenu
{
    /// <summary>The scene that back returns to.</summary>
    public static string previousLevel = "MainMenu";

    public required AudioSource audioSource;
    public required AudioSource click;

    public void back() => ShopScripts.ReturnTo(previousLevel);

    public void watchVideo() => AdsSettings.showRewardedVideoCombination();

    protected override void OnEnable() => GoogleAnalytics.LogScreen(Scenes.CurrentName);

    protected override void OnStart()
    {
        startSounds(audioSource, click);
        watchVideo();
    }

    protected override void OnFrame()
    {
        if (Input.BackReleased)
        {
            back();
        }
        else
        {
            updateInfo();
        }
    }
}
