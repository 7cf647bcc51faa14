/*
 * Pays in two steps: activate remembers the event and works out the prize from the finishing
 * place, and claimReward pays it.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Frontend;

/// <summary>The dialog that pays the prize of an ended event and takes the event off the list.</summary>
public sealed class EventDialog
{
    public required Control dialog;
    public required Label dialogMessage;

    private EventProfileData? ended;
    private int reward;

    public void activate(EventProfileData listed)
    {
        ended = listed;
        reward = EventDescription.getEventReward(listed.id).ForPlace(listed.finish);
        dialogMessage.Text = $"You  have  received  {reward:n00}  coins";
        dialog.Show();
    }

    public void claimReward()
    {
        dialog.Hide();
        // Remove succeeds only while the event is still listed, so a second press finds nothing to
        // remove and pays nothing.
        if (ended is not null && ProfileManager.eventProfile.eventProfileList.Remove(ended))
        {
            ProfileManager.eventProfile.saveEventProfileData();
            ProfileManager.userProfile.EarnMoney(reward);
            Store.Flush();
        }
    }
}
