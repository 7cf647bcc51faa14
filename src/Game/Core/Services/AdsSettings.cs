namespace Dromoria.Core;

/// <summary>The screens' way to the two advertising networks. The first one made lives for the whole process.</summary>
public sealed class AdsSettings : Component
{
    public const int VIDEO_REWARD = 200;

    private static AdsSettings? instance;

    public required IAdNetwork primaryNetwork;
    public required IAdNetwork secondNetwork;

    /// <summary>Shows the interstitial if one is loaded, and asks for the next.</summary>
    public static bool showInterstitialCombination()
    {
        Log.Debug("ads: showInterstitialCombination");
        Log.Debug(MyPrimaryAdsScript.TryShowInterstitial() ? "ads: interstitial shown" : "ads: interstitial is not loaded");
        MyPrimaryAdsScript.RequestInterstial();
        return true;
    }

    /// <summary>Shows the rewarded video if one is loaded, and asks for the next.</summary>
    public static void showRewardedVideoCombination()
    {
        Log.Debug(MyPrimaryAdsScript.TryShowRewardedVideo() ? "ads: rewarded video shown" : "ads: rewarded video is not loaded");
        MyPrimaryAdsScript.RequestRewardedVideo();
    }

    /// <param name="amount">What the network reports. The game pays its own fixed reward whatever it is.</param>
    public static void handleCompletedRewardedVideo(int amount)
    {
        Log.Debug("ads: Rewarded Video Complete Here!");
        ProfileManager.userProfile.EarnMoney(VIDEO_REWARD);
        Store.Flush();
    }

    protected override void OnCreate()
    {
        Log.Debug("ads: awake function called");
        if (instance is not null)
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.KeepAcrossLoads();
        MyPrimaryAdsScript.Initialize(primaryNetwork, Config.Get("Ads:InterstitialUnit"), Config.Get("Ads:RewardedVideoUnit"));
    }

    protected override void OnEnable()
    {
        secondNetwork.RewardedVideoCompleted += HandleCompleted;
        secondNetwork.RewardedVideoDismissed += HandleDismissed;
        secondNetwork.RewardedVideoFailedToLoad += HandleFailedToLoad;
    }

    protected override void OnDisable()
    {
        secondNetwork.RewardedVideoCompleted -= HandleCompleted;
        secondNetwork.RewardedVideoDismissed -= HandleDismissed;
        secondNetwork.RewardedVideoFailedToLoad -= HandleFailedToLoad;
    }

    private static void HandleCompleted(int amount, string type)
    {
        Log.Debug($"ads: AdsSettings - completed rewarded video, {amount} {type}");
        handleCompletedRewardedVideo(amount);
    }

    private static void HandleDismissed() => Log.Debug("ads: AdsSettings - dismis rewarded video");

    private static void HandleFailedToLoad() => Log.Debug("ads: AdsSettings - fail to load rewarded video");
}
