/*
 * Builds the plant props that a country hands to its rows and scatters. Broadleaf and Bush get
 * Canopy's clumps up close, Palm and Banana a Trunk with a Rosette on top, and the other plants
 * flat cards from Crossed. These helpers add to the ModelBuilder they are given and find their
 * part of the foliage texture through Uv. A size drawn in the Variants callback is shared by a
 * plant's near and distant models, so it holds when one replaces the other.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Trees and undergrowth in any colour, each in a few variants. Heights are in metres.</summary>
public static class Plants
{
    /// <summary>
    /// Only the plants that draw random numbers need this; Bamboo and Grass draw none, so they
    /// return a single prop.
    /// </summary>
    private const int Takes = 3;

    private static readonly Color Wood = Color.Hex(0x6B5240), PalmWood = Color.Hex(0xA58A68);

    /// <summary>A round-crowned tree. A spread over 1 makes it a wide, flat-topped one.</summary>
    public static Prop[] Broadleaf(Color leaves, float height = 13, float spread = 1) => Prop.Variants(Takes, random =>
    {
        var crown = new Vector3(0.4f * spread, 0.3f, 0.4f * spread) * height;
        // With the defaults the crown's radii are 5.2, 3.9 and 5.2 and its centre is 8.58 up, so
        // it tops out at 12.48, just under the height of 13.
        var centre = Vector3.UnitY * height * 0.66f;
        return new Prop(crown.X * 0.6f) { Reach = crown.X * 1.3f }
            .With(Sight.Near, model =>
            {
                var lean = new Vector3(random.Between(-0.5f, 0.5f), 0, random.Between(-0.5f, 0.5f));
                Trunk(model, [-Vector3.UnitY, centre * 0.4f + lean, centre], height * 0.04f, Wood);
                Canopy(model, centre, crown, 13, leaves, random);
            })
            .With(Sight.Distant, model => Crossed(model, Foliage.Crown, crown.X * 2.5f, height * 1.08f, leaves, 2));
    });

    public static Prop[] Conifer(Color needles, float height = 18) => Prop.Variants(Takes, random =>
    {
        var width = height * random.Between(0.45f, 0.6f);
        return new Prop(width * 0.28f)
            .With(Sight.Near, model => Crossed(model, Foliage.Fir, width, height, needles, 3))
            .With(Sight.Distant, model => Crossed(model, Foliage.Fir, width, height, needles, 2));
    });

    /// <summary>A palm whose top stands so many metres to the side of its foot.</summary>
    public static Prop[] Palm(Color fronds, float height = 13, float lean = 2.5f) => Prop.Variants(Takes, random =>
    {
        var top = new Vector3(lean * random.Between(0.3f, 1.2f), height * random.Between(0.85f, 1.15f), 0);
        // The sideways shift grows with the square of t and the height evenly, so the trunk leaves
        // the ground upright and bends towards its tip. Spine(0) lies a metre underground and
        // Spine(1) equals top, where the fronds are rooted.
        Vector3 Spine(float t) => new(top.X * t * t, (top.Y + 1) * t - 1, 0);
        return new Prop(1.4f)
            .With(Sight.Near, model =>
            {
                Trunk(model, [Spine(0), Spine(0.35f), Spine(0.7f), top], 0.42f, PalmWood);
                Rosette(model, top, Foliage.Frond, new(2.6f, 5.4f), 14, 3, fronds, random);
            })
            .With(Sight.Distant with { To = 560 }, model =>
            {
                Trunk(model, [Spine(0), top], 0.5f, PalmWood, sides: 3);
                Rosette(model, top, Foliage.Frond, new(4, 5.4f), 6, 2, fronds, random);
            });
    });

    public static Prop[] Banana(Color leaves) => Prop.Variants(Takes, random => new Prop(1.5f).With(Sight.Near, model =>
    {
        Trunk(model, [-Vector3.UnitY, new(0, 2.4f, 0)], 0.26f, leaves, sides: 4);
        Rosette(model, new(0, 2.3f, 0), Foliage.Blade, new(1.5f, 4), 8, 3, leaves, random);
    }));

    public static Prop[] Bamboo(Color leaves, float height = 12) =>
    [
        new Prop(2)
            .With(Sight.Near, model => Crossed(model, Foliage.Canes, height * 0.75f, height, leaves, 3))
            .With(Sight.Distant, model => Crossed(model, Foliage.Canes, height * 0.75f, height, leaves, 2)),
    ];

    public static Prop[] Bush(Color leaves, float height = 2) => Prop.Variants(Takes, random => new Prop(height * 0.5f)
        .With(Sight.Near with { MinQuality = 1 }, model =>
            Canopy(model, Vector3.UnitY * height * 0.4f, new Vector3(0.8f, 0.5f, 0.8f) * height, 5, leaves, random)));

    public static Prop[] Grass(Color blades, float height = 1) =>
        [new Prop(0).With(Sight.Detail, model => Crossed(model, Foliage.Tuft, height * 1.8f, height, blades, 2))];

    /// <summary>Clumps of leaves over an ellipsoid, shaded as one soft ball rather than as flat cards.</summary>
    public static void Canopy(ModelBuilder model, Vector3 centre, Vector3 radii, int clumps, Color leaves, Random random)
    {
        var mesh = model.Use(Foliage.Material, leaves);
        var half = (radii.X + radii.Y) * 0.36f;
        for (var i = 0; i < clumps; i++)
        {
            // Successive clumps turn by 0.618 of a circle while the cosine falls in equal steps
            // from 0.6 to -0.9, which spreads them evenly by area and leaves both poles bare. With
            // 13 clumps a step is 0.125. The division needs at least two clumps.
            var outwards = Solids.OnSphere(i * 0.618f, MathF.Acos(0.6f - 1.5f * i / (clumps - 1)) / MathF.PI);
            var middle = centre + outwards * radii * random.Between(0.5f, 0.68f);
            // Halving Y makes the cards stand more upright than the ellipsoid's own surface, and
            // the random turns hide the regular spacing.
            var facing = Rotations.Look(-(outwards with { Y = outwards.Y * 0.5f }))
                * Rotations.Euler(random.Between(-20, 20), random.Between(-30, 30), random.Between(-30, 30));
            int Corner(float x, float y)
            {
                var point = middle + facing.Rotate(new Vector3(x, y, 0) * half);
                // Dividing by the radii treats the ellipsoid as a sphere, and the added 0.4 tips
                // the shading towards the sky. The tint follows the result, from 0.62 facing down
                // to 1.02 facing up.
                var normal = ((point - centre) / radii + Vector3.UnitY * 0.4f).Normalized();
                return mesh.Vertex(point, normal, Uv(Foliage.Clump, (x + 1) / 2, (y + 1) / 2),
                    Color.Grey(0.82f + 0.2f * normal.Y));
            }

            mesh.Quad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));
        }
    }

    /// <summary>
    /// Up is subtracted from the cell's bottom because the texture's Y grows downwards.
    /// </summary>
    private static Vector2 Uv(Rect cell, float across, float up) =>
        new(cell.X + cell.Width * across, cell.Bottom - cell.Height * up);

    private static void Trunk(ModelBuilder model, Vector3[] spine, float radius, Color bark, int sides = 5)
    {
        var tube = new MeshBuilder().Tube(spine, t => radius * (1 - 0.5f * t), sides).Build();
        // Reads the tube as rings of sides + 1 vertices, the last of which repeats the first at
        // the seam. With five sides, vertices 0 to 5 cross the bottom edge of the bark, 6 to 11
        // its top edge, and the next ring is at the bottom again. The bark is thus mirrored from
        // stretch to stretch and stays inside its cell however long the spine is.
        var onBark = tube.Vertices.Select((vertex, i) => vertex with
        {
            Uv = Uv(Foliage.Bark.Inset(0.02f, 0.04f), i % (sides + 1) / (float)sides, i / (sides + 1) % 2),
        });
        model.Use(Foliage.Material, bark).Append(new Mesh([.. onBark], tube.Indices));
    }

    private static void Crossed(ModelBuilder model, Rect cell, float width, float height, Color color, int cards)
    {
        var mesh = model.Use(Foliage.Material, color);
        for (var card = 0; card < cards; card++)
        {
            // Half a turn is enough because a card reaches both ways from the middle: three stand
            // at 0, 60 and 120 degrees, two at 0 and 90.
            var side = Solids.OnSphere(0.5f * card / cards, 0.5f);
            // The foot is sunk by 4% of the height. The normals lean up and outwards instead of
            // square to the card, so that the crossed cards shade as one rounded body.
            int Corner(float x, float up) => mesh.Vertex(
                side * x * width / 2 + Vector3.UnitY * height * (up - 0.04f),
                side * x * 0.7f + Vector3.UnitY,
                Uv(cell, (x + 1) / 2, up));
            mesh.Quad(Corner(-1, 0), Corner(-1, 1), Corner(1, 1), Corner(1, 0));
        }
    }

    /// <summary>Long leaves that spring from one point and droop.</summary>
    private static void Rosette(ModelBuilder model, Vector3 root, Rect cell, Vector2 size, int leaves,
        int joints, Color color, Random random)
    {
        for (var leaf = 0; leaf < leaves; leaf++)
        {
            // Early leaves lie low and late ones stand steep. A tip ends at rise - 0.7 lengths
            // above the root, so with 14 fronds of 5.4 m the tips range from about 3 m below it to
            // 2.7 m above.
            var rise = float.Lerp(0.1f, 1.25f, (leaf + 0.5f) / leaves);
            var roll = random.Between(-0.5f, 0.5f);
            var mesh = model.Use(Foliage.Material, color * (0.72f + 0.25f * rise));
            // The golden angle keeps leaves from lining up above each other. The placement ends
            // with each pass of the loop, so the turns do not add up.
            using var turned = model.At(root, leaf * 137.5f);
            int Corner(int joint, float x)
            {
                var t = (float)joint / joints;
                var spine = new Vector3(0, rise * t - 0.7f * t * t, t * (1 - 0.25f * rise)) * size.Y;
                return mesh.Vertex(spine + new Vector3(x, x * roll, 0) * size.X / 2, new(0, 1, t * 0.6f),
                    Uv(cell, (x + 1) / 2, t));
            }

            var (left, right) = (Corner(0, -1), Corner(0, 1));
            for (var joint = 1; joint <= joints; joint++)
            {
                var (nextLeft, nextRight) = (Corner(joint, -1), Corner(joint, 1));
                mesh.Quad(left, nextLeft, nextRight, right);
                (left, right) = (nextLeft, nextRight);
            }
        }
    }
}
