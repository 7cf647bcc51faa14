namespace Dromoria.Engine.Ui;

/// <summary>How a picture is laid into a rectangle of other proportions.</summary>
public enum PictureFit
{
    /// <summary>Shown whole and centred.</summary>
    Contain,

    /// <summary>Fills the rectangle; what sticks out is cut off.</summary>
    Cover,

    /// <summary>Like <see cref="Cover"/>, and cut to the outline of a shape that slants on both sides.</summary>
    Slanted,
    Stretch,
}
