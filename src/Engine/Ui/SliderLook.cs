/*
 * Converts between a slider's share, from 0 to 1, and the place of its thumb. ShareAt and Draw
 * must use the same travel, the area's width less one thumb, or the thumb would slip from the
 * pointer while dragged.
 */
namespace Dromoria.Engine.Ui;

/// <summary>The geometry and drawing that the sliders of both kits share.</summary>
internal static class SliderLook
{
    private const float ThumbWidth = 18;
    private const float ThumbHeight = 22;
    private const float TrackHeight = 7;

    private static readonly Shape Thumb =
        Theme.Hot with { Fill = Color.White, FillTo = Theme.Soft, Glow = Color.Black.WithAlpha(0.6f), GlowSize = 5 };

    /// <summary>
    /// Must stay below Thumb, because static fields are initialised in the order they are written.
    /// </summary>
    private static readonly Shape LitThumb = Thumb with { Glow = Theme.AccentLight, GlowSize = 9 };

    /// <summary>
    /// In an area at 0 that is 118 wide, x = 59 gives (59 - 9) / 100 = 0.5, and Draw centres the
    /// thumb on 59 again. The area must be wider than the thumb.
    /// </summary>
    public static float ShareAt(Rect area, float x) =>
        Math.Clamp((x - area.X - ThumbWidth / 2) / (area.Width - ThumbWidth), 0, 1);

    public static void Draw(Rect area, float share, bool lit)
    {
        var thumbX = Math.Clamp(share, 0, 1) * (area.Width - ThumbWidth);
        var track = area.Inset(0, (area.Height - TrackHeight) / 2);
        // The fill ends under the middle of the thumb, so its end is hidden at both extremes too.
        Theme.DrawBar(track, (thumbX + ThumbWidth / 2) / area.Width, Theme.BarFill, Theme.BarTrack);
        Canvas.Shape(new Rect(area.X + thumbX, area.Center.Y - ThumbHeight / 2, ThumbWidth, ThumbHeight), lit ? LitThumb : Thumb);
    }
}
