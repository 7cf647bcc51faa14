namespace Dromoria.Content.Tracks.Scenery;

/// <summary>A square of the terrain's quadtree. Every leaf has the same number of cells, so a small leaf is a fine one.</summary>
internal sealed record Tile(float X, float Z, float Size)
{
    public const int Cells = 8;

    public Tile[] Quarters { get; init; } = [];

    public float Cell => Size / Cells;

    public IEnumerable<Tile> Leaves => Quarters.Length == 0 ? [this] : Quarters.SelectMany(quarter => quarter.Leaves);

    public Tile LeafAt(float x, float z) =>
        Quarters.Length == 0 ? this : Quarters[(x < X + Size / 2 ? 0 : 1) + (z < Z + Size / 2 ? 0 : 2)].LeafAt(x, z);
}
