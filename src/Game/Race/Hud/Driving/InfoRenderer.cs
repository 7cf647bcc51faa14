/*
 * Draws the dashboard and its two slanted wings first, then whatever the state of the race calls
 * for. Being caught by the police ends render early, so that its message replaces the trick,
 * pickup and wrong-way notices. What the wings show depends on the game mode, and the elimination
 * warning is drawn along with them. The count-down is a separate static entry that render does not
 * call, and it also changes the physics world.
 */
using System.Runtime.CompilerServices;
using Dromoria.Core;
using Dromoria.Engine.Physics;
using Dromoria.Engine.Ui;

namespace Dromoria.Race;

/// <summary>The instruments along the top of the screen, the warnings, and the count-down.</summary>
public sealed partial class InfoRenderer(MenuRenderer menuRenderer, Game game) : BaseMenu(menuRenderer, game)
{
    private const float WingDegrees = 10;
    private const float EliminationWarning = 10;

    /// <summary>The empty margin at each end of the nitro bar's picture.</summary>
    private const float NitroMargin = 18;

    private static readonly Rect TopMenuPos = new(140, 0, 520, 88);
    private static readonly Rect SpeedPos = new(320, 0, 104, 44), KmPos = new(430, 21, 50, 18), TimePos = new(350, 45, 100, 22);
    /// <summary>
    /// Given as they lie before DrawWing turns them about the screen's origin, hence the uneven
    /// heights. Turned by 10 and -10 degrees, their centres (228, -7) and (560, 132) land near
    /// (226, 33) and (574, 33), level and evenly spaced about the middle at 400. Changing the angle
    /// moves the wings as well as tilting them.
    /// </summary>
    private static readonly Rect LeftWing = new(174, -31, 108, 48), RightWing = new(506, 108, 108, 48);
    private static readonly Rect WrongWayPos = new(190, 190, 420, 72), EliminatePos = new(220, 98, 360, 38);
    private static readonly Rect CountDownPos = new(300, 84, 200, 190), AutoDrivePos = new(300, 446, 200, 26);
    private static readonly Rect CaughtPos = new(100, 186, 600, 64), RespawnPos = new(200, 258, 400, 30);

    private static readonly Shape WarningPlate = Theme.SlantedGlass with
    {
        Stroke = Theme.Bad,
        StrokeWidth = 2,
        Glow = Theme.Bad.WithAlpha(0.6f),
        GlowSize = 12,
    };

    private float lastTransparent = 1;

    private static int Me => BaseCarManager.mainPlayerID;

    private BaseCarManager Manager => game.carManager;

    /// <summary>In its last second the world loses its gravity: from then on the cars bring their own weight.</summary>
    public static void drawCountDown()
    {
        // The cast drops the fraction, so the digit changes on whole seconds, just when age below
        // returns to 0.
        int left = Math.Abs(Game.CountDownSeconds - (int)GameTime.SceneTime);
        if (left == 1)
        {
            PhysicsWorld.Gravity = Vector3.Zero;
        }

        float age = GameTime.SceneTime % 1;
        using var scope = Canvas.Save();
        // Each digit shrinks from 1.35 times its size to normal in its first 0.2 seconds, and
        // fades to 0.3 in its last 0.3.
        Canvas.Scale(new Vector2(1.35f - 0.35f * Maths.SmoothStep(0, 0.2f, age)), CountDownPos.Center);
        Canvas.Fade(1 - 0.7f * Maths.SmoothStep(0.7f, 1, age));
        if (left > 0)
        {
            Print(CountDownPos, Figure.Sized(150).Centered.In(left == 1 ? Theme.AccentLight : Theme.Bright), $"{left}");
        }
    }

    public override void render()
    {
        DrawTopMenu();
        DrawWings();
        if (GameData.IsAutoSteer)
        {
            Canvas.Text(AutoDrivePos, "Auto drive", Figure.Sized(20).Centered);
        }

        if (Manager.isPoliceCaught)
        {
            DrawCaught();
            return;
        }

        DrawTrickNotices();
        DrawPickupNotices();
        if (Game.IsRacing && Manager.isWrongWay(Me))
        {
            Warn(WrongWayPos, menuRenderer.wrongWayIcon, Theme.Bad, $"Wrong Way");
        }
    }

    private static void Warn(Rect area, Texture icon, Color colour, DefaultInterpolatedStringHandler text)
    {
        // Measures follow the plate's height to keep its proportions. The icon is a square of 0.76
        // of that height and the words start one full height along, which leaves a gap of 0.24
        // between them.
        var inner = area.Inset(area.Height * 0.35f, area.Height * 0.12f);
        Canvas.Shape(area, WarningPlate);
        Canvas.Picture(inner with { Width = inner.Height }, icon);
        var words = inner with { X = inner.X + area.Height, Width = inner.Width - area.Height };
        Print(words, Figure.Sized(inner.Height * 0.85f).Centered.In(colour), text);
    }

    private static void DrawWing(Rect area, float degrees, string title, Color colour, int value, int? outOf = null)
    {
        using var scope = Canvas.Save();
        Canvas.Rotate(degrees, Vector2.Zero);
        Canvas.Text(area with { Y = area.Y + 2, Height = 16 }, title, Theme.Caption.Centered.In(Theme.Gold));
        var figures = area with { Y = area.Y + 14, Height = 34 };
        if (outOf is { } total)
        {
            Print(figures, Figure.Sized(30).Centered.In(colour), $"{value}/{total}");
        }
        else
        {
            Print(figures, Figure.Sized(30).Centered.In(colour), $"{value}");
        }
    }

    private void DrawTopMenu()
    {
        Canvas.Picture(TopMenuPos, menuRenderer.topMenu);
        using (Canvas.Save())
        {
            // A full bar blinks once a second: its opacity falls from 1 to 0 and wraps round.
            if (Car.NitroBar == BaseCarData.FullBar)
            {
                Canvas.Fade(lastTransparent = Maths.Repeat(lastTransparent - GameTime.Delta, 1));
            }

            // The bar is uncovered by clipping, not squeezed. Half full gives 484 / 2 = 242, plus
            // the margin of 18: 260 of the 520 wide picture. The scope ends before the figures are
            // printed, so they are neither clipped nor faded.
            float filled = (TopMenuPos.Width - 2 * NitroMargin) * Car.NitroBar / BaseCarData.FullBar;
            Canvas.Clip(TopMenuPos with { Width = NitroMargin + filled });
            Canvas.Picture(TopMenuPos, menuRenderer.nitroBar);
        }

        Print(SpeedPos, Figure.Sized(38).Right.In(Theme.Gold), $"{(int)(Car.VelocityMagnitude * CarData.KmhPerMetreSecond)}");
        Canvas.Text(KmPos, "km/h", Figure.Sized(13).In(Theme.Gold));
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
        // Under any other manager solo is null, and nobody is taken off the number of racers.
        int racers = GameData.numberPlayers - (solo?.numberEliminate ?? 0);
        DrawWing(LeftWing, WingDegrees, "Pos", Theme.Bright, Manager.getOrder(Me), racers);
        switch (GameData.selectedMode)
        {
            case GameData.GAME_MODE.CLASSIC:
                // With 3 laps set and a car value of 2 this shows 1; Min keeps a car value below
                // zero from showing more laps than the race has.
                int lap = Math.Min(GameData.numberRaces - Manager.carInfo[Me].NumberRaces, GameData.numberRaces);
                DrawWing(RightWing, -WingDegrees, "Laps", Theme.Bright, lap, GameData.numberRaces);
                break;
            case GameData.GAME_MODE.CHECK_POINT:
                DrawWing(RightWing, -WingDegrees, "Check", Theme.Bright, Car.TotalCheckPointEarned, GameData.numberCheckpoints);
                break;
            // A null time fails the pattern, so the warning needs a SinglePlayerCarManger as well
            // as less than ten seconds left.
            case GameData.GAME_MODE.ELIMINATION
                when Game.IsRacing && solo?.getEliminateTime() is < EliminationWarning and var left:
                Warn(EliminatePos, menuRenderer.eliminateIcon, Theme.Bad, $"ELIMINATE LAST IN {left:0}");
                break;
        }
    }

    /// <summary>The best target that can still be met.</summary>
    private void DrawTargetTime()
    {
        float time = game.StateTime;
        // Relies on the durations rising. With 60, 90 and 120, a time of 70 shows 90; from 120 on,
        // the last target stays, in the bad colour.
        var (target, colour) = time < GameData.durationFirst ? (GameData.durationFirst, Theme.Bright)
            : time < GameData.durationSecond ? (GameData.durationSecond, Theme.Good)
            : (GameData.durationThird, time < GameData.durationThird ? Theme.Gold : Theme.Bad);
        DrawWing(RightWing, -WingDegrees, "Time", colour, (int)target);
    }

    private void DrawCaught()
    {
        // Stops at 0 if the hold has run out while the car still counts as caught.
        float wait = Math.Max(0, BaseCarManager.HoldSeconds - (GameTime.SceneTime - Manager.policeCaughtTime));
        Canvas.Fill(Canvas.Screen, Theme.Scrim.WithAlpha(0.55f));
        Warn(CaughtPos, menuRenderer.caughtIcon, Theme.Gold, $"You are caught by police!");
        Print(RespawnPos, Figure.Sized(20).Centered, $"Respawn in: {wait:0}");
    }
}
