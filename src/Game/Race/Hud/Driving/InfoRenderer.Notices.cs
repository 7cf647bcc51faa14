/*
 * Keeps the moment of each trick, pickup or item and shows its notice until two seconds have
 * passed. The moments come partly from the setters here and partly from the player's CarData. Both
 * draw methods run every frame from render, test each moment with IsRecent, and pass those that
 * are recent to Notice, which works out the fade from the same moment.
 */
using System.Runtime.CompilerServices;
using Dromoria.Engine.Ui;

namespace Dromoria.Race;

// The short notices of tricks, pickups and items.
public sealed partial class InfoRenderer
{
    private const float NoticeSeconds = 2, NoticeFade = 0.3f;

    private static readonly Rect DriftPos = new(130, 150, 160, 27), FlyPos = DriftPos.Offset(0, 30);
    private static readonly Rect ObstaclePos = DriftPos.Offset(0, 60);
    private static readonly Rect NitroEarnedPos = new(510, 150, 196, 27), DollarEarnedPos = NitroEarnedPos.Offset(0, 30);
    private static readonly Rect PowerUpNoticePos = new(260, 416, 280, 27);

    /// <summary>
    /// Zero means that it has not happened yet; IsRecent turns it down, or the notices would show
    /// in the scene's first two seconds.
    /// </summary>
    private float lastDrift, lastFly, lastPowerUpNotice;
    private string powerUpNotice = "";

    public void setLastDrift() => lastDrift = GameTime.SceneTime;

    public void setLastFly() => lastFly = GameTime.SceneTime;

    public void announcePowerUp(string notice) => (powerUpNotice, lastPowerUpNotice) = (notice, GameTime.SceneTime);

    /// <summary>Shows a notice for a short while after the moment it tells of.</summary>
    private static void Notice(Rect area, float moment, Texture icon, Color colour, DefaultInterpolatedStringHandler text)
    {
        using var scope = Canvas.Save();
        // Opaque until the last 0.3 seconds: at an age of 1.85 seconds, 0.15 / 0.3 gives half
        // opacity.
        Canvas.Fade(Maths.Clamp01((moment + NoticeSeconds - GameTime.SceneTime) / NoticeFade));
        Canvas.Shape(area, Theme.SlantedGlass, Theme.White(0.85f));
        Canvas.Picture(new Rect(area.X + 7, area.Y + 2, 23, 23), icon);
        Print(area with { X = area.X + 35, Width = area.Width - 43 }, Figure.Sized(17).In(colour), text);
    }

    private static bool IsRecent(float moment) => moment > 0 && GameTime.SceneTime - moment < NoticeSeconds;

    private void DrawTrickNotices()
    {
        // During a drift the moment is now, so the notice stays opaque and its figure runs.
        // Afterwards the moment from setLastDrift and the final duration take over, and the two
        // seconds count from there.
        var (drifted, drift) = Car.IsDrift ? (GameTime.SceneTime, Car.DriftTime) : (lastDrift, Car.DriftDuration);
        if (IsRecent(drifted))
        {
            Notice(DriftPos, drifted, menuRenderer.driftIcon, Theme.Bright, $"DRIFT: {drift:0.00}");
        }

        var (flew, flight) = Car.IsFly ? (GameTime.SceneTime, Car.FlyTime) : (lastFly, Car.FlyDuration);
        if (IsRecent(flew))
        {
            Notice(FlyPos, flew, menuRenderer.flyIcon, Theme.Bright, $"AIR: {flight:0.00}");
        }

        float hit = Car.LastObstacleCollisionTime;
        if (IsRecent(hit))
        {
            Notice(ObstaclePos, hit, menuRenderer.obstacleIcon, Theme.Bright, $"OBSTACLE x {Car.TotalObstacleCollision}");
        }
    }

    private void DrawPickupNotices()
    {
        var (nitro, coins) = (Car.LastNitroEarnedTime, Car.LastDollarEarnedTime);
        if (IsRecent(nitro))
        {
            Notice(NitroEarnedPos, nitro, menuRenderer.nitroIcon, Theme.Cyan, $"Nitro Earned: {Car.LastNitroEarned}%");
        }

        if (IsRecent(coins))
        {
            Notice(DollarEarnedPos, coins, menuRenderer.coinImage, Theme.Gold, $"Coins Earned: {Car.LastDollarEarned}");
        }

        if (IsRecent(lastPowerUpNotice))
        {
            Notice(PowerUpNoticePos, lastPowerUpNotice, menuRenderer.itemIcon, Theme.Gold, $"{powerUpNotice}");
        }
    }
}
