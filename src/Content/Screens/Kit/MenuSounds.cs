namespace Dromoria.Content.Screens;

/// <summary>The resource paths of the clips that the menus play.</summary>
public static class MenuSounds
{
    public const string Music = "Sounds/Menu/Music";
    public const string Click = "Sounds/Menu/Click";
    public const string Back = "Sounds/Menu/Back";
}
