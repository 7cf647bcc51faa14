namespace Dromoria.Core;

/// <summary>What the game needs of an advertising network. Its notices arrive in the frame loop.</summary>
public interface IAdNetwork
{
    /// <summary>A video was watched to its end; with the amount and the kind of reward that the network reports.</summary>
    event Action<int, string>? RewardedVideoCompleted;

    event Action? RewardedVideoDismissed;

    event Action? RewardedVideoFailedToLoad;

    bool IsInterstitialLoaded { get; }

    bool IsRewardedVideoLoaded { get; }

    /// <param name="adUnit">Empty for the network's default.</param>
    void LoadInterstitial(string adUnit = "");

    /// <param name="adUnit">Empty for the network's default.</param>
    void LoadRewardedVideo(string adUnit = "");

    void ShowInterstitial();

    void ShowRewardedVideo();
}
