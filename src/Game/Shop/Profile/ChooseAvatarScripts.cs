/*
 * Lets the player pick an avatar, buying it first if it is not owned yet. The clicked control's
 * name gives the avatar's number, and the choice is stored in the profile only once the avatar is
 * owned or paid for. MarkChoice then moves the mark on the next frame, while Bought hides the
 * price tags of owned avatars.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Shop;

/// <summary>The avatar chooser. The first ten are free; each of the others is bought once.</summary>
public sealed class ChooseAvatarScripts : TitledMenu
{
    private const int AvatarsAtEachPrice = 15;

    private static readonly Price[] Prices = [new(750), new(2000), Price.Diamonds(2), Price.Diamonds(5)];

    public required Control[] btnSelected;

    /// <summary>The price tags, from the first avatar that is not free.</summary>
    public required Control[] btnBuy;

    public required ShortfallNotice shortfall;

    /// <summary>
    /// Avatar 27 gives (27 - 10) / 15 = 1, so 2000 coins; avatar 40 is the first to cost diamonds.
    /// Meant for paid avatars only, which holds in TryBuy because ChooseAvatar tests IsOwned first.
    /// </summary>
    public static Price PriceOf(int avatar) => Prices[(avatar - UserProfile.NUMBER_FREE_AVATAR) / AvatarsAtEachPrice];

    public void ChooseAvatar(Control control)
    {
        if (IdOf(control, "Avatar ", UserProfile.NUMBER_AVATAR) is { } avatar)
        {
            sound.ButtonClick();
            if (IsOwned(avatar) || TryBuy(avatar))
            {
                ProfileManager.userProfile.AvatarID = avatar;
            }
        }

        Store.Flush();
    }

    public void CloseError() => shortfall.panelError.Hide();

    protected override void OnStart()
    {
        base.OnStart();
        Bought();
    }

    protected override void MarkChoice() => btnSelected.ShowOnly(ProfileManager.userProfile.AvatarID);

    private static bool IsOwned(int avatar) =>
        avatar < UserProfile.NUMBER_FREE_AVATAR || ProfileManager.userProfile.isAvatarBought(avatar);

    private bool TryBuy(int avatar)
    {
        if (!PriceOf(avatar).TryPay())
        {
            shortfall.ShowError(PriceOf(avatar));
            return false;
        }

        ProfileManager.userProfile.boughtAvatar(avatar);
        Bought();
        return true;
    }

    private void Bought()
    {
        for (var i = 0; i < btnBuy.Length; i++)
        {
            // Tag 0 belongs to avatar 10, the first one after the free ones.
            btnBuy[i].Visible = !IsOwned(UserProfile.NUMBER_FREE_AVATAR + i);
        }
    }
}
