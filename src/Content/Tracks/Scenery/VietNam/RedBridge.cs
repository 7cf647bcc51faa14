/*
 * Lays a viaduct between two lap fractions and lines both edges with glowing steel bows, whose
 * joints come from Point.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>The road bridge: a row of lit red bows down each side, open to the sky for the cars that fly between them.</summary>
internal static class RedBridge
{
    private const float Offset = 16, Rise = 19;
    private const int Bows = 4, Panels = 10;

    public static void Build(Site site, float from, float to)
    {
        Roadside.Viaduct(site, from, to, Color.Hex(0xC8B8A0));
        site.Build(Sight.Middle, model =>
        {
            for (var panel = 0; panel < Bows * Panels; panel++)
            {
                foreach (var offset in (ReadOnlySpan<float>)[-Offset, Offset])
                {
                    var (top, deck) = (Point(panel + 1, offset, Rise), Point(panel + 1, offset, 0));
                    var steel = model.Use(Surfaces.Lamp, Color.Hex(0xF83C20));
                    // Dims the steel from full at the deck to 0.6 at a crown.
                    steel.Tint = point => Color.Grey(1 - 0.4f * (point.Y - deck.Y) / Rise);
                    steel.Tube([Point(panel, offset, Rise), top], _ => 0.8f, 4).Tube([deck - Vector3.UnitY, top], _ => 0.22f, 3);
                    Roadside.Halo(model, top + Vector3.UnitY, 2.4f, Color.Hex(0xFFD070));
                }
            }
        });

        // Splits the bridge into 40 panels and takes the height from a sine whose sign is dropped,
        // so each 10 panels make one bow: 0 at panel 0, 19 at panel 5 and 0 again at panel 10.
        Vector3 Point(int panel, float offset, float rise) => site.Course.Main
            .AtFraction(float.Lerp(from, to, (float)panel / (Bows * Panels)))
            .Point(offset, rise * MathF.Abs(float.SinPi((float)panel / Panels)));
    }
}
