/*
 * Fixes the driver's head from the cabin's measurements and places the rest relative to it: the
 * seats mirrored to both sides, then one driver and a steering wheel in nested frames. Coachwork
 * calls it for fine bodies with a cabin, outside its own mirroring.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Cars;

/// <summary>As much of a cabin's inside as shows through its windows: two seats, the wheel and the driver.</summary>
internal static class Interior
{
    private static readonly Skin Leather = new(Finish.Plastic, 0xB0602F);
    private static readonly Skin Overalls = new(Finish.Plastic, 0x39404E);
    private static readonly Skin Helmet = new(Finish.Plastic, 0xF4F6FA);

    public static void Model(Coachwork work)
    {
        var cabin = work.Cabin;
        // Under a roof the head sits 0.55 m behind the front edge, but no less than 0.4 m ahead of
        // the back one: a roof from -0.5 to 0.4 gives -0.1, not -0.15.
        var z = cabin.IsOpen ? -0.4f : Math.Max(cabin.RoofFront - 0.55f, cabin.RoofBack + 0.4f);
        var apart = Math.Min(0.36f, cabin.HalfWidthOn(work.Body) - cabin.Tumblehome - 0.22f);
        var head = new Vector3(-apart, cabin.Height - 0.2f, z);
        work.Model.BothSides(() => work.Use(Leather)
            .Ellipsoid(head + new Vector3(0, -0.02f, -0.17f), new(0.11f, 0.1f, 0.05f), 6)
            .Ellipsoid(head + new Vector3(0, -0.34f, -0.14f), new(0.24f, 0.27f, 0.08f), 8));

        using var atHead = work.Model.At(head);
        work.Use(Helmet).Ellipsoid(default, new(0.105f, 0.11f, 0.12f), 10);
        work.Use(Skin.Gloss).Ellipsoid(new(0, 0.005f, 0.05f), new(0.096f, 0.05f, 0.085f), 8);
        work.Use(Overalls).Ellipsoid(new(0, -0.24f, 0), new(0.21f, 0.15f, 0.11f), 8);
        using var atWheel = work.Model.At(new Vector3(0, -0.24f, 0.45f), Rotations.Euler(-70, 0, 0));
        work.Use(Skin.Slat).Tube(Solids.Ring(default, 0.15f, 10), _ => 0.016f, 3);
    }
}
