using Dromoria.Engine.Ui;

namespace Dromoria.Frontend;

/// <summary>The controls of one gift.</summary>
public sealed class GiftRow
{
    public required Gift gift;
    public required Control giftPanel;
    public required ClaimButton receiveRewardButton;

    /// <summary>Only a race gift has a count and a bar.</summary>
    public Label? giftQuestLabel;
    public ProgressBar? progress;

    public void checkGift()
    {
        receiveRewardButton.Show(gift.IsEarned, gift.IsClaimed);
        if (gift is RaceGift raceGift)
        {
            giftPanel.Visible = !gift.IsClaimed;
            giftQuestLabel?.Text = $"{raceGift.Races}/{RaceGift.RacesNeeded}";
            progress?.Value = (float)raceGift.Races / RaceGift.RacesNeeded;
        }
    }
}
