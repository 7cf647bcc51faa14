namespace Dromoria.Content.Screens;

/// <summary>The resource paths of the clips that the menus play.</summary>
public static class MenuSounds
{
    public const string Music = "Sound/Menu/Music";
    public const string Click = "Sound/Menu/Click";
    public const string Back = "Sound/Menu/Back";
}
