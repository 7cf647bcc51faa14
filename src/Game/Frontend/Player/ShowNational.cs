/*
 * Picks the flag once, at start, by using the profile's nation number as an index, so flagImage
 * must be in nation order.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Frontend;

/// <summary>Shows the flag of the player's nation.</summary>
public sealed class ShowNational : Component
{
    public required IReadOnlyList<Texture> flagImage;
    public required Sprite flagIcon;

    protected override void OnStart()
    {
        ProfileManager.init();
        flagIcon.Texture = flagImage[ProfileManager.userProfile.Nation];
    }
}
