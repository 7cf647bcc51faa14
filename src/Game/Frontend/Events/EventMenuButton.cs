using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Frontend;

/// <summary>The card of one listed event.</summary>
public sealed class EventMenuButton
{
    private static readonly string[] Places = ["1st", "2nd", "3rd"];

    public required Button eventButton;
    public required EventPoster poster;
    public required Label eventTime;
    public required Label orderLabel;
    public required Control claimRewardLabel;

    public void Show(EventProfileData listed)
    {
        eventButton.Show();
        poster.Show(listed.id);
        orderLabel.Text = Places.At(listed.finish - 1, "");
        claimRewardLabel.Visible = listed.HasEnded && listed.finish != 0;
        eventTime.Text = listed switch
        {
            { HasEnded: true, finish: 0 } => "Not joined",
            { HasEnded: true } => "Completed",
            { EndTime: { } end } => TimeLeft.Until(end),
            _ => "",
        };
    }
}
