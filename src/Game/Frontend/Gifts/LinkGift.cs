namespace Dromoria.Frontend;

/// <summary>A one-time gift for opening a link.</summary>
public sealed class LinkGift(int slot, string linkSetting, Func<bool> isOpened) : Gift(slot, coins: 500)
{
    public override bool IsEarned => isOpened();

    public void Open() => Device.OpenLink(Config.Get(linkSetting));
}
