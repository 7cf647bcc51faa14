namespace Dromoria.Content.Tracks.Scenery;

/// <summary>The sides of the road, as the racers see them.</summary>
[Flags]
public enum Sides
{
    Left = 1,
    Right = 2,
    Both = Left | Right,
}
