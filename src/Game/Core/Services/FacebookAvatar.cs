namespace Dromoria.Core;

/// <summary>One player's picture from the social network, and how its download stands.</summary>
public sealed class FacebookAvatar(string facebookID, Texture? avatar = null)
{
    public string facebookID = facebookID;
    public Texture? avatar = avatar;
    public bool isStartLoading;
    public bool isAvatarLoaded;
    public bool isError;
}
