/*
 * Adds bolted-on shapes to a Coachwork, taking their places from the body's and cabin's
 * measurements so that they fit designs of different sizes. Coachwork runs them inside BothSides,
 * so shapes that cross the middle stop at x = 0, where the mirrored half meets them. Fittings with
 * settings are methods that return the action to run; the others are the action themselves. Frames
 * opened with Model.At are closed by their using at the end of the scope, which keeps them from
 * shifting the next fitting.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Cars;

/// <summary>The parts that are bolted on to a body. Each models its right half.</summary>
internal static class Fittings
{
    public static void Exhausts(Coachwork work)
    {
        var radius = work.Design.ExhaustRadius;
        foreach (var point in work.IsFine && radius > 0 ? Marking.Parse(work.Design.Exhausts, point => point) : [])
        {
            // A lathe profile gives a radius and a place along the axis. The quarter turn points
            // that axis backwards, so the pipe runs from 0.12 m inside the tail to 0.036 m beyond
            // it.
            using var placed = work.Model.At(work.Body.TailPoint(point), Rotations.Euler(-90, 0, 0));
            work.Use(Skin.Chrome).Lathe(default, 12, (radius, -0.12f), (radius, 0.03f), (radius * 0.76f, 0.036f));
            work.Use(Skin.Hollow).Lathe(default, 12, (radius * 0.78f, 0.035f), (0, 0.025f));
        }
    }

    public static void Mirror(Coachwork work)
    {
        if (work.Design.Cabin is not { } cabin)
        {
            return;
        }

        var z = cabin.Front - cabin.Wrap - 0.25f;
        var root = new Vector3(cabin.HalfWidthOn(work.Body) - 0.03f, work.Body.ShoulderAt(z), z);
        var housing = root + new Vector3(0.19f, 0.1f, -0.02f);
        work.Use(Skin.Paint).Ellipsoid(housing, new(0.105f, 0.052f, 0.06f), work.IsFine ? 10 : 4);
        if (work.IsFine)
        {
            work.Use(Skin.Carbon).Beam(root, housing, 0.045f, 0.02f);
            work.Use(Skin.Chrome).Ellipsoid(housing - Vector3.UnitZ * 0.036f, new(0.085f, 0.04f, 0.028f), 8);
        }
    }

    /// <summary>Round a hub.</summary>
    public static void Caliper(Coachwork work)
    {
        var reach = work.Body.WheelRadius * work.Design.Rim.Share;
        // Lies behind the hub, from 0.45 to 0.83 of the rim's radius (0.64 less and plus 0.19), so
        // it fits inside the rim.
        work.Use(Skin.Stripe).Ellipsoid(new(0.065f, 0, -reach * 0.64f), new(0.028f, reach * 0.42f, reach * 0.19f), 6);
    }

    /// <summary>A blade under the nose, and one along the sill.</summary>
    public static Action<Coachwork> Splitter(Skin skin) => work =>
    {
        var body = work.Body;
        // Runs from the outer end of the nose to the centre line. A forward reach also widens the
        // blade, by half as much at its outer end; Max keeps the negative reach of the back edge
        // from narrowing it.
        Vector3[] Edge(float reach, float rise) =>
        [
            .. ((float[])[1, 0.88f, 0.7f, 0.48f, 0.24f, 0])
                .Select(x => body.NosePoint(new(x, 0)) + new Vector3(x * Math.Max(reach, 0) * 0.5f, rise, reach)),
        ];
        work.Use(skin).Loft([Edge(0.03f, -0.014f), Edge(0.035f, 0.002f), Edge(0.022f, 0.006f), Edge(-0.14f, 0.012f)]);
        // Leaves 0.06 m free at each wheel: an axle at 1.3 m and a wheel radius of 0.33 m give
        // 1.82 m.
        var length = 2 * (body.Axle - body.WheelRadius - 0.06f);
        work.Use(skin).Box(new(body.HalfWidth - 0.07f, body.Floor, 0), new(0.15f, 0.028f, length));
    };

    /// <summary>Upright vanes under the tail.</summary>
    public static void Diffuser(Coachwork work)
    {
        // With the mirrored half these make six vanes at even steps of 0.18, the middle gap from
        // -0.09 to 0.09 included.
        foreach (var x in work.IsFine ? (float[])[0.09f, 0.27f, 0.45f] : [])
        {
            work.Use(Skin.Slat).Box(work.Body.TailPoint(new(x, 0)) + new Vector3(0, 0.05f, 0.12f), new(0.014f, 0.13f, 0.3f));
        }
    }

    /// <summary>A wing on two posts; its span is a share of the car's width.</summary>
    public static Action<Coachwork> Wing(
        Skin skin, float height, float span = 0.92f, float chord = 0.3f, float plates = 0.16f) => work =>
    {
        var body = work.Body;
        // Puts the rear edge, at the car's middle, 0.1 m ahead of the tail, since the section
        // reaches half a chord behind z.
        var z = body.Tail + 0.1f + chord / 2;
        var (deck, tip) = (body.DeckAt(z), span * body.HalfWidth);
        Aerofoil(work, skin, new Vector3(tip, deck + height, z), chord);
        var post = Math.Min(tip * 0.55f, 0.45f);
        work.Use(Skin.Carbon).Beam(new(post, deck - 0.06f, z + 0.16f), new(post, deck + height, z), 0.025f, 0.13f);
        using var atTip = work.Model.At(new(tip, deck + height, z + 0.05f), -90);
        work.Use(skin == Skin.Paint ? skin : Skin.Stripe).Extrude(
            [
                new(-chord * 0.62f, plates * 0.5f), new(chord * 0.3f, plates * 0.25f),
                new(chord * 0.55f, -plates * 0.5f), new(-chord * 0.45f, -plates * 0.5f),
            ],
            0.016f);
    };

    public static void RoofSpoiler(Coachwork work)
    {
        var cabin = work.Cabin;
        var tip = (cabin.HalfWidthOn(work.Body) - cabin.Tumblehome) * cabin.Taper + 0.02f;
        Aerofoil(work, Skin.Paint, new Vector3(tip, cabin.RoofAt(cabin.RoofBack) - 0.025f, cabin.RoofBack - 0.06f), 0.34f);
    }

    /// <summary>A blade along the spine, from the roof to the tail.</summary>
    public static void Fin(Coachwork work)
    {
        var (body, cabin) = (work.Body, work.Cabin);
        // After this turn the first number of a point runs along the car and the second upwards,
        // so the outline can use the body's own measurements.
        using var lengthwise = work.Model.At(Vector3.UnitX * 0.006f, -90);
        work.Use(Skin.Paint).Extrude(
            [
                new(cabin.RoofBack + 0.2f, cabin.Height - 0.02f), new(body.Tail + 0.3f, cabin.Height - 0.04f),
                new(body.Tail + 0.4f, body.Deck.Tail - 0.05f), new(cabin.RoofBack, body.Deck.Middle - 0.05f),
            ],
            0.014f);
    }

    public static void RoofScoop(Coachwork work) =>
        Scoop(work, new Vector3(0, work.Cabin.Height - 0.025f, float.Lerp(work.Cabin.RoofBack, work.Cabin.RoofFront, 0.68f)),
            0.15f, 0.7f);

    public static void BonnetScoop(Coachwork work) =>
        Scoop(work, new Vector3(0, work.Body.DeckAt(work.Body.Axle + 0.15f) - 0.005f, work.Body.Axle + 0.15f), 0.27f, 0.75f);

    /// <summary>A fairing behind each head, for a car without a roof.</summary>
    public static void Fairings(Coachwork work)
    {
        var seat = new Vector3(0.36f, work.Body.Deck.Middle, -0.62f);
        var sides = work.IsFine ? 12 : 5;
        using var lengthwise = work.Model.At(seat + new Vector3(0, -0.03f, -0.08f), Rotations.Euler(-90, 0, 0));
        work.Use(Skin.Paint)
            .Lathe(default, sides, (0, 0), (0.21f, 0.01f), (0.235f, 0.08f), (0.19f, 0.45f), (0.09f, 0.9f), (0, 1.15f));
    }

    /// <summary>Extra lamps across the nose, for night stages.</summary>
    public static void LampPod(Coachwork work)
    {
        foreach (var x in (float[])[0.13f, 0.38f])
        {
            using var placed = work.Model.At(work.Body.NosePoint(new(x, 0.9f)), Rotations.Euler(90, 0, 0));
            work.Use(Skin.Carbon).Lathe(default, 12, (0.04f, -0.12f), (0.1f, 0), (0.1f, 0.06f), (0.08f, 0.065f));
            work.Use(new Skin(Finish.Lamp, 0xFFE9A8)).Lathe(default, 12, (0.082f, 0.062f), (0, 0.075f));
        }
    }

    /// <summary>A flap behind each wheel, against flying stones.</summary>
    public static void MudFlaps(Coachwork work)
    {
        var body = work.Body;
        foreach (var end in (float[])[-1, 1])
        {
            // Only the axle's place changes sign with the end; radius and gap are subtracted at
            // both, which puts the flap on the tail side of either wheel. An axle at 1.3 m and a
            // radius of 0.33 m give 0.91 m and -1.69 m.
            work.Use(Skin.Stripe)
                .Box(new(body.HalfWidth - 0.12f, 0.2f, end * body.Axle - body.WheelRadius - 0.06f), new(0.3f, 0.26f, 0.015f));
        }
    }

    /// <summary>A lip that stands up along the tail's upper edge.</summary>
    public static Action<Coachwork> Lip(Skin skin, float height) => work =>
    {
        // The eighth power keeps the lip nearly level over much of the width, then drops it into
        // the body at its outer end. A rise of 0.1 m is still 0.097 at x = 0.55, but 0.02 at 0.82
        // and -0.04 at 0.88. Max leaves edges that already lie lower than -0.04 where they are.
        Vector3[] Edge(float on, float rise) =>
        [
            .. ((float[])[0, 0.3f, 0.55f, 0.72f, 0.82f, 0.88f]).Select(x =>
                work.Body.TailPoint(new(x, 1)) + new Vector3(0, rise - Math.Max(rise + 0.04f, 0) * MathF.Pow(x / 0.88f, 8), on)),
        ];
        work.Use(skin).Loft([Edge(0.05f, -0.05f), Edge(0.01f, height - 0.012f), Edge(0.025f, height), Edge(0.24f, -0.05f)]);
    };

    public static void PushBar(Coachwork work)
    {
        var foot = work.Body.NosePoint(new(0.34f, 0.12f)) + Vector3.UnitZ * 0.09f;
        var head = foot + Vector3.UnitY * 0.56f;
        // The two cross tubes end at x = 0, where their mirror images carry on.
        work.Use(Skin.Carbon).Beam(foot, head, 0.04f, 0.1f).Cylinder(head, head with { X = 0 }, 0.028f, 6)
            .Cylinder((foot + head) / 2, (foot + head) / 2 * new Vector3(0, 1, 1), 0.028f, 6);
    }

    /// <summary>A lit box on the roof: a taxi's sign, the middle of a light bar.</summary>
    public static Action<Coachwork> RoofSign(Skin skin, float halfWidth, float height) => work =>
        work.Use(skin)
            .Box(RoofTop(work.Cabin) + new Vector3(halfWidth / 2, height / 2 - 0.02f, 0), new(halfWidth, height, 0.22f));

    /// <summary>
    /// Both the roof sign and the police beacons are placed from this point, so moving it moves
    /// them together.
    /// </summary>
    public static Vector3 RoofTop(CabinShape cabin) => new(0, cabin.Height, float.Lerp(cabin.RoofBack, cabin.RoofFront, 0.55f));

    private static void Aerofoil(Coachwork work, Skin skin, Vector3 tip, float chord)
    {
        Vector2[] section =
        [
            new(-0.5f, 0.11f),
            new(-0.1f, 0.05f),
            new(0.35f, 0.03f),
            new(0.5f, -0.03f),
            new(0.2f, -0.09f),
            new(-0.48f, 0.05f),
            new(-0.5f, 0.11f),
        ];
        // The share runs from 0 at the centre to 1 at the tip, and its square sweeps the wing
        // forwards: for a chord of 0.3 m by 0.012 m halfway and 0.048 m at the tip. A size of 0
        // shrinks the last rib to a point, which closes the end.
        Vector3[] Rib(float share, float size = 1) =>
            Array.ConvertAll(section, point =>
                tip with { X = tip.X * share } + new Vector3(0, point.Y * size, point.X * size + 0.16f * share * share) * chord);
        work.Use(skin).Loft([Rib(0), Rib(0.5f), Rib(0.99f), Rib(1, 0)]);
    }

    private static void Scoop(Coachwork work, Vector3 mouth, float halfWidth, float length)
    {
        // Half an arch, from the outer foot to the centre line. The foot lies below the height of
        // the mouth, which sinks it into the surface and leaves no gap beneath.
        Vector3[] Hoop(float back, float height) =>
            [.. new Vector2[] { new(1.15f, -0.3f), new(0.95f, 0.75f), new(0.7f, 1), new(0, 1.05f) }
                .Select(point => mouth + new Vector3(point.X * halfWidth, point.Y * height, -back))];
        work.Use(Skin.Paint).Loft([Hoop(0, 0.085f), Hoop(length * 0.5f, 0.105f), Hoop(length, 0.02f)]);
        work.Use(Skin.Hollow).Polygon([.. Hoop(0.015f, 0.083f), mouth - Vector3.UnitY * 0.03f]);
    }
}
