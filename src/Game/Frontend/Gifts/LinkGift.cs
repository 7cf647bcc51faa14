namespace Dromoria.Frontend;

/// <summary>A gift for opening a link. That the link was opened is remembered only until the game is closed.</summary>
public sealed class LinkGift(int slot, string linkSetting) : Gift(slot, coins: 500)
{
    private bool isOpened;

    public override bool IsEarned => isOpened;

    public override void Press()
    {
        if (CanClaim)
        {
            base.Press();
            return;
        }

        isOpened = true;
        Device.OpenLink(Config.Get(linkSetting));
    }
}
