using Dromoria.Core;
using Dromoria.Engine.Physics;
using Dromoria.Engine.Ui;

namespace Dromoria.Race;

/// <summary>The instruments along the top of the screen, the warnings, and the count-down.</summary>
public sealed partial class InfoRenderer(MenuRenderer menuRenderer, Game game) : BaseMenu(menuRenderer, game)
{
    private const float WingDegrees = 10;
    private const float EliminationWarning = 10;

    private static readonly Rect TopMenuPos = new(290, -8, 220, 80), NitroPos = new(304, 35, 192, 11);
    private static readonly Rect SpeedPos = new(330, 1, 96, 34), KmPos = new(431, 13, 50, 18), TimePos = new(350, 48, 100, 22);
    private static readonly Rect LeftWing = new(172, -24, 108, 48), RightWing = new(508, 115, 108, 48);
    private static readonly Rect WrongWayPos = new(150, 190, 500, 80), EliminatePos = new(200, 96, 400, 40);
    private static readonly Rect CountDownPos = new(300, 90, 200, 220), AutoDrivePos = new(300, 446, 200, 26);

    private static readonly Shape Plate = Theme.Glass with { Radius = 8, TopEdge = default, Stroke = Theme.White(0.14f) };
    private static readonly Shape NitroBar = Theme.BarFill with { Fill = Theme.Good, FillTo = Color.Hex(0x5CFFD0) };

    private float lastTransparent = 1;

    private static int Me => BaseCarManager.mainPlayerID;

    private BaseCarManager Manager => game.carManager;

    /// <summary>In its last second the world loses its gravity: from then on the cars bring their own weight.</summary>
    public static void drawCountDown()
    {
        int left = Math.Abs(Game.CountDownSeconds - (int)GameTime.SceneTime);
        if (left == 1)
            PhysicsWorld.Gravity = Vector3.Zero;

        float age = GameTime.SceneTime % 1;
        using var scope = Canvas.Save();
        Canvas.Scale(new Vector2(1.35f - 0.35f * Maths.SmoothStep(0, 0.2f, age)), CountDownPos.Center);
        Canvas.Fade(1 - 0.7f * Maths.SmoothStep(0.7f, 1, age));
        if (left > 0)
            Print(CountDownPos, Figure.Sized(170).Centered.In(left == 1 ? Theme.AccentLight : Theme.Bright), $"{left}");
    }

    public override void render()
    {
        DrawTopMenu();
        DrawWings();
        if (GameData.IsAutoSteer)
            Canvas.Text(AutoDrivePos, "Auto drive", Figure.Sized(20).Centered);

        if (Manager.isPoliceCaught)
        {
            DrawCaught();
            return;
        }

        DrawNotices();
        if (Game.IsRacing && Manager.isWrongWay(Me))
            Canvas.Text(WrongWayPos, "Wrong Way", Figure.Sized(60).Centered.In(Theme.Bad));
    }

    private static void DrawWing(Rect area, float degrees, string title, Color colour, int value, int? outOf = null)
    {
        using var scope = Canvas.Save();
        Canvas.Rotate(degrees, Vector2.Zero);
        Canvas.Shape(area, Theme.SlantedGlass);
        Canvas.Text(area with { Y = area.Y + 2, Height = 16 }, title, Figure.Sized(13).Centered.In(Theme.Gold));
        var figures = area with { Y = area.Y + 16, Height = 31 };
        if (outOf is { } total)
            Print(figures, Figure.Sized(28).Centered.In(colour), $"{value}/{total}");
        else
            Print(figures, Figure.Sized(28).Centered.In(colour), $"{value}");
    }

    private void DrawTopMenu()
    {
        Canvas.Shape(TopMenuPos, Plate);
        Canvas.Shape(NitroPos, Theme.BarTrack);
        using (Canvas.Save())
        {
            if (Car.NitroBar == BaseCarData.FullBar)
                Canvas.Fade(lastTransparent = Maths.Repeat(lastTransparent - GameTime.Delta, 1));
            Theme.DrawBar(NitroPos, Car.NitroBar / BaseCarData.FullBar, NitroBar, null);
        }

        Print(SpeedPos, Figure.Sized(31).Right.In(Theme.Gold), $"{(int)(Car.VelocityMagnitude * CarData.KmhPerMetreSecond)}");
        Canvas.Text(KmPos, "km/h", Figure.Sized(12).In(Theme.Gold));
        Print(TimePos, Figure.Centered, $"{(int)game.StateTime / 60}:{(int)game.StateTime % 60}");
    }

    private void DrawWings()
    {
        if (GameData.selectedMode == GameData.GAME_MODE.TIME_TRIAL)
        {
            DrawTargetTime();
            return;
        }

        var solo = Manager as SinglePlayerCarManger;
        int racers = GameData.numberPlayers - (solo?.numberEliminate ?? 0);
        DrawWing(LeftWing, WingDegrees, "Pos", Theme.Bright, Manager.getOrder(Me), racers);
        switch (GameData.selectedMode)
        {
            case GameData.GAME_MODE.CLASSIC:
                int lap = Math.Min(GameData.numberRaces - Manager.carInfo[Me].NumberRaces, GameData.numberRaces);
                DrawWing(RightWing, -WingDegrees, "Laps", Theme.Bright, lap, GameData.numberRaces);
                break;
            case GameData.GAME_MODE.CHECK_POINT:
                DrawWing(RightWing, -WingDegrees, "Check", Theme.Bright, Car.TotalCheckPointEarned, GameData.numberCheckpoints);
                break;
            case GameData.GAME_MODE.ELIMINATION when Game.IsRacing && solo?.getEliminateTime() is < EliminationWarning and var left:
                Print(EliminatePos, Figure.Sized(30).Centered.In(Theme.Bad), $"ELIMINATE LAST IN {left:0}");
                break;
        }
    }

    /// <summary>The best target that can still be met.</summary>
    private void DrawTargetTime()
    {
        float time = game.StateTime;
        var (target, colour) = time < GameData.durationFirst ? (GameData.durationFirst, Theme.Bright)
            : time < GameData.durationSecond ? (GameData.durationSecond, Theme.Good)
            : (GameData.durationThird, time < GameData.durationThird ? Theme.Gold : Theme.Bad);
        DrawWing(RightWing, -WingDegrees, "Time", colour, (int)target);
    }

    private void DrawCaught()
    {
        float wait = Math.Max(0, BaseCarManager.HoldSeconds - (GameTime.SceneTime - Manager.policeCaughtTime));
        Canvas.Fill(Canvas.Screen, Theme.Scrim.WithAlpha(0.55f));
        Canvas.Text(new Rect(50, 195, 700, 54), "You are caught by police!", Figure.Sized(40).Centered.In(Theme.Gold));
        Print(new Rect(200, 250, 400, 30), Figure.Sized(20).Centered, $"Respawn in: {wait:0}");
    }
}
