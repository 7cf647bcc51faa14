namespace Dromoria.Desktop.Graphics;

/// <summary>The ways the renderer sets a texture up.</summary>
internal enum TextureKind
{
    None,

    /// <summary>Mipmapped and repeating, for surfaces.</summary>
    Surface,

    /// <summary>Mipmapped and clamped, for pictures in the menus.</summary>
    Screen,

    /// <summary>One level, clamped: drawn targets and pictures shown at their own size.</summary>
    Exact,

    /// <summary>Depth, compared as it is read.</summary>
    Depth,
}
