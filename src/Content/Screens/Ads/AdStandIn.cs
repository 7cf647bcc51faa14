using Dromoria.Core;

namespace Dromoria.Content.Screens;

/// <summary>Stands in for an advertising network: it has no interstitials, and its video is our own trailer.</summary>
public sealed class AdStandIn : IAdNetwork
{
    public event Action<int, string>? RewardedVideoCompleted;

    public event Action? RewardedVideoDismissed;

    // Nothing is fetched, so loading cannot fail.
    public event Action? RewardedVideoFailedToLoad { add { } remove { } }

    public bool IsInterstitialLoaded => false;

    public bool IsRewardedVideoLoaded { get; private set; }

    /// <summary>Puts the game's ad components into the scene, with a stand-in for each of the two networks.</summary>
    public static void Install()
    {
        var second = new AdStandIn();
        var ads = new SceneObject("Advertising");
        ads.Add(new AdsSettings { primaryNetwork = new AdStandIn(), secondNetwork = second });
        ads.Add(new MyFallbackAds { network = second });
    }

    public void LoadInterstitial(string adUnit = "")
    {
    }

    public void ShowInterstitial()
    {
    }

    public void LoadRewardedVideo(string adUnit = "") => IsRewardedVideoLoaded = true;

    public void ShowRewardedVideo()
    {
        IsRewardedVideoLoaded = false;
        Trailer.Play(watched: () => RewardedVideoCompleted?.Invoke(1, "video"), closed: () => RewardedVideoDismissed?.Invoke());
    }
}
