/*
 * Holds the one network, set by Initialize, that its other methods use. Requests load an ad ahead
 * of time, the TryShow methods show it only if it has arrived, and a video watched to its end goes
 * through HandleReward to AdsSettings, which pays. Showing does not load the next ad; the caller
 * asks for it.
 */
namespace Dromoria.Core;

/// <summary>Requests and shows the primary network's ads. Until it is initialised it shows nothing.</summary>
public static class MyPrimaryAdsScript
{
    private static IAdNetwork? network;
    private static string interstitialID = "";
    private static string rewardedVideoID = "";

    public static void Initialize(IAdNetwork primaryNetwork, string interstitialUnit, string rewardedVideoUnit)
    {
        Log.Debug("ads: starting the primary network");
        network = primaryNetwork;
        // Call Initialize once per network: each call adds the handler again, and each added
        // handler pays the reward.
        network.RewardedVideoCompleted += HandleReward;
        interstitialID = interstitialUnit;
        rewardedVideoID = rewardedVideoUnit;
        // Both requests read the network and ad units set above.
        RequestInterstial();
        RequestRewardedVideo();
    }

    public static void RequestInterstial()
    {
        Log.Debug("ads: requesting an interstitial");
        network?.LoadInterstitial(interstitialID);
    }

    public static void RequestRewardedVideo() => network?.LoadRewardedVideo(rewardedVideoID);

    /// <summary>False when none is loaded.</summary>
    public static bool TryShowInterstitial()
    {
        if (network is not { IsInterstitialLoaded: true })
        {
            return false;
        }

        network.ShowInterstitial();
        return true;
    }

    /// <summary>False when none is loaded.</summary>
    public static bool TryShowRewardedVideo()
    {
        if (network is not { IsRewardedVideoLoaded: true })
        {
            return false;
        }

        network.ShowRewardedVideo();
        return true;
    }

    private static void HandleReward(int amount, string type)
    {
        Log.Debug($"ads: User rewarded with: {amount} {type}");
        AdsSettings.handleCompletedRewardedVideo(amount);
    }
}
