using System.Runtime.CompilerServices;
using Dromoria.Engine.Ui;

namespace Dromoria.Race;

// The short notices of tricks, pickups and items.
public sealed partial class InfoRenderer
{
    private const float NoticeSeconds = 2, NoticeFade = 0.3f;

    private static readonly Rect DriftPos = new(130, 150, 170, 26), FlyPos = new(130, 180, 170, 26), ObstaclePos = new(130, 210, 170, 26);
    private static readonly Rect NitroEarnedPos = new(500, 150, 200, 26), DollarEarnedPos = new(500, 180, 200, 26);
    private static readonly Rect PowerUpNoticePos = new(250, 418, 300, 26);

    private static readonly Shape NoticePlate = Theme.Slab with { Fill = Theme.Ink.WithAlpha(0.6f), FillTo = Color.Clear, Horizontal = true };

    private float lastDrift, lastFly, lastPowerUpNotice;
    private string powerUpNotice = "";

    public void setLastDrift() => lastDrift = GameTime.SceneTime;

    public void setLastFly() => lastFly = GameTime.SceneTime;

    public void announcePowerUp(string notice) => (powerUpNotice, lastPowerUpNotice) = (notice, GameTime.SceneTime);

    private static void Notice(Rect area, float since, Color colour, DefaultInterpolatedStringHandler text)
    {
        using var scope = Canvas.Save();
        Canvas.Fade(Maths.Clamp01((since + NoticeSeconds - GameTime.SceneTime) / NoticeFade));
        Canvas.Shape(area, NoticePlate);
        Canvas.Shape(area with { Width = 10 }, Theme.Slab, colour);
        Print(area with { X = area.X + 15, Width = area.Width - 15 }, Figure.In(colour), text);
    }

    private static bool IsRecent(float moment) => moment > 0 && GameTime.SceneTime - moment < NoticeSeconds;

    private void DrawNotices()
    {
        var car = Car;
        float now = GameTime.SceneTime;
        if (car.IsDrift || IsRecent(lastDrift))
            Notice(DriftPos, car.IsDrift ? now : lastDrift, Theme.Gold, $"DRIFT: {(car.IsDrift ? car.DriftTime : car.DriftDuration):0.00}");
        if (car.IsFly || IsRecent(lastFly))
            Notice(FlyPos, car.IsFly ? now : lastFly, Theme.Gold, $"AIR: {(car.IsFly ? car.FlyTime : car.FlyDuration):0.00}");
        if (IsRecent(car.LastObstacleCollisionTime))
            Notice(ObstaclePos, car.LastObstacleCollisionTime, Theme.Gold, $"OBSTACLE x {car.TotalObstacleCollision}");
        if (IsRecent(car.LastNitroEarnedTime))
            Notice(NitroEarnedPos, car.LastNitroEarnedTime, Theme.Cyan, $"Nitro Earned: {car.LastNitroEarned}%");
        if (IsRecent(car.LastDollarEarnedTime))
            Notice(DollarEarnedPos, car.LastDollarEarnedTime, Theme.Gold, $"Coins Earned: {car.LastDollarEarned}");
        if (IsRecent(lastPowerUpNotice))
            Notice(PowerUpNoticePos, lastPowerUpNotice, Theme.Gold, $"{powerUpNotice}");
    }
}
