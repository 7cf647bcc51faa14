/*
 * Keeps the player's marker fixed in the middle of the window and moves the track picture beneath
 * it. OnMap turns world positions into points on the picture, and adding corner turns those into
 * screen points for the other markers. Cars beyond the window are cut off by the clip.
 */
using Dromoria.Engine.Ui;

namespace Dromoria.Race;

/// <summary>A window that scrolls over the picture of the track, with a marker for every car.</summary>
public sealed class MinimapRenderer(MenuRenderer menuRenderer, Game game) : BaseMenu(menuRenderer, game)
{
    private const float EnemySize = 8, PoliceSize = 12, PoliceBlinksPerSecond = 2;

    private static readonly Rect MiniMapClipSize = new(30, 50, 90, 110);
    private static readonly Rect PlayerPos = new(69, 99, 12, 12);
    private static readonly Shape Frame = Theme.Glass with { Radius = 8, Stroke = Theme.White(0.24f) };

    private readonly Vector2 mapSize = new(menuRenderer.miniMap.Width, menuRenderer.miniMap.Height);
    private float lastTransparent = 1;

    public override void render()
    {
        // Drawn before the clip, which would cut off the 3 units it reaches beyond the window.
        Canvas.Shape(MiniMapClipSize.Inset(-3, -3), Frame);
        using var scope = Canvas.Save();
        Canvas.Clip(MiniMapClipSize);
        // If the player is at (200, 150) on the picture, its corner goes to (75 - 200, 105 - 150)
        // = (-125, -45).
        var corner = PlayerPos.Center - OnMap(Car.Owner);
        Canvas.Picture(new Rect(corner.X, corner.Y, mapSize.X, mapSize.Y), menuRenderer.miniMap, fit: PictureFit.Stretch);
        foreach (var racer in game.carManager.player)
        {
            if (racer != Car.Owner && racer.Active)
            {
                Mark(corner + OnMap(racer), EnemySize, menuRenderer.enemyIndicator, 1);
            }
        }

        if (game.carManager.police is { } police)
        {
            lastTransparent = Maths.Repeat(lastTransparent - PoliceBlinksPerSecond * GameTime.Delta, 1);
            Mark(corner + OnMap(police), PoliceSize, menuRenderer.policeIndicator, lastTransparent);
        }

        // Comes last, since the turn would carry the map and the other markers with it.
        Canvas.Rotate(Car.Transform.EulerAngles.Y, PlayerPos.Center);
        Canvas.Picture(PlayerPos, menuRenderer.playerIndicator);
    }

    private static void Mark(Vector2 place, float size, Texture marker, float opacity) =>
        Canvas.Picture(new Rect(place.X - size / 2, place.Y - size / 2, size, size), marker, Theme.White(opacity));

    /// <summary>The world's origin is the picture's bottom left corner.</summary>
    private Vector2 OnMap(SceneObject car)
    {
        var (position, end) = (car.Transform.Position, game.map.worldEnd.Position);
        // Z is flipped because screen Y grows downwards: Z of 0 lands on the bottom edge.
        return new Vector2(position.X / end.X, 1 - position.Z / end.Z) * mapSize;
    }
}
