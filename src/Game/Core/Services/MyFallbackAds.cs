/*
 * Loads an interstitial at the start and another after each show; a rewarded video is first
 * requested by ShowRewardedVideo, after its own show call.
 */
namespace Dromoria.Core;

/// <summary>Keeps an interstitial of the second network ready.</summary>
public sealed class MyFallbackAds : Component
{
    public required IAdNetwork network;

    public void ShowInterstial()
    {
        Log.Debug("ads: ShowInterstial() function called");
        network.ShowInterstitial();
        network.LoadInterstitial();
    }

    public void ShowRewardedVideo()
    {
        network.ShowRewardedVideo();
        network.LoadRewardedVideo();
    }

    protected override void OnStart() => network.LoadInterstitial();
}
