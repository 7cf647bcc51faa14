using Dromoria.Engine.Ui;

namespace Dromoria.Frontend;

/// <summary>The button of a reward: disabled until it is earned, and replaced by a mark once it is claimed.</summary>
public sealed class ClaimButton(Button button, Control claimedMark)
{
    public void Show(bool isReached, bool isClaimed)
    {
        button.Enabled = isReached;
        button.Visible = !isClaimed;
        claimedMark.Visible = isClaimed;
    }
}
