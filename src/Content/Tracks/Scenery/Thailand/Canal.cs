/*
 * Makes the stilt houses and longtail boats once, as static arrays that the country reuses in
 * several rows and scatters. Static initialisers run in textual order, so Boards is set before the
 * houses that use it.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Teak houses on stilts, and the boats of the floating market.</summary>
internal static class Canal
{
    private static readonly Facade Boards = new()
    {
        Bay = new(2.8f, 4),
        Window = new(0.32f, 0.22f, 0.36f, 0.46f),
        Shutters = Color.Hex(0xFFE0B0),
        Glass = Color.Hex(0x302018),
    };

    public static Prop[] StiltHouses { get; } = Prop.Variants(6, random =>
    {
        // Drawn outside the model callbacks because the walls and the near-only timbers must agree
        // on them. The walls come out 4 or 8 high, one or two bays of Boards.
        var (teak, eaves) = (random.PickColor(0xC87840, 0xA85C30, 0xE0A060, 0x60B8B0), random.Pick(7, 7, 11));
        return new Prop(6)
            .With(Sight.Middle with { To = 600 }, model =>
            {
                Boards.Walls(model, Vector3.UnitY * 3, new(9, eaves - 3, 10), teak, random);
                var tiles = model.Use(Surfaces.RoofTiles, random.PickColor(0xD85830, 0xB03828, 0xE08040), 4);
                // The lower tier narrows to 8 by 10 at a height of eaves + 1, exactly the base of
                // the upper one. Change both together.
                tiles.Block(new(0, eaves - 0.6f, 0), new(13, 1.6f, 13.5f), new Vector2(8, 10))
                    .Block(new(0, eaves + 1, 0), new(8, 6, 10), new Vector2(0, 11.5f));
            })
            .With(Sight.Near, model => model.BothSides(() => model.Use(Surfaces.Plaster, teak * 0.7f, 3)
                .Box(new(2.7f, 3, -1), new(5.4f, 0.5f, 12.6f))
                .Beam(new(4.6f, -6, -6.4f), new(4.6f, eaves, -6.4f), 0.45f)
                .Beam(new(4.2f, -6, 4), new(4.2f, 3, 4), 0.45f)
                .Beam(new(0, 4.3f, -7), new(5.2f, 4.3f, -7), 0.25f)
                .Paint(Color.Hex(0xFFE8C0))
                .Beam(new(4.2f, eaves + 1, -5.2f), new(-0.8f, eaves + 8.4f, -6), 0.4f)));
    });

    /// <summary>A slim boat under an awning, with ribbons tied round its high prow.</summary>
    public static Prop[] Longtails { get; } = Prop.Variants(5, random => new Prop(6).With(Sight.Near, model =>
    {
        Waterfront.Hull(model, 13, 2.6f, 1.7f, random.PickColor(0xB86C34, 0x985028, 0x2888C0));
        // The ribbons below follow the line of this prow, so they must move with it.
        model.Use(Surfaces.Plaster, Color.Hex(0x985028)).Beam(new(6, 1.8f, 0), new(7.6f, 4.8f, 0), 0.4f);
        model.Use(Surfaces.Plaster, random.PickColor(0xFF3878, 0xFFD020, 0x38D868))
            .Beam(new(6.2f, 2.2f, 0), new(6.8f, 3.3f, 0), 0.8f);
        Waterfront.Parasol(model, new(-1.5f, 1, 0), 2.4f, random.PickColor(0xF03848, 0xFFB820, 0x28A8D8, 0xE858B0),
            Color.Hex(0xFFF0D0));
        model.Use(Surfaces.Plaster, random.PickColor(0xFFB020, 0x7CC83C)).Lathe(new(2, 0.6f, 0), 5, (1.1f, 0), (0, 1.2f));
    }));
}
