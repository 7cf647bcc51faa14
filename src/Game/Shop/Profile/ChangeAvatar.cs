using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Shop;

/// <summary>Holds the avatars' pictures for its scene, and keeps one control showing the player's.</summary>
public sealed class ChangeAvatar : Component
{
    public required Texture[] icon;
    public Sprite? avatarIcon;

    protected override void OnStart() => ProfileManager.init();

    protected override void OnFrame() => avatarIcon?.Texture = icon[ProfileManager.userProfile.AvatarID];
}
