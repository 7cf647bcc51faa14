/*
 * Plays a timed video drawn by code as an overlay. OnFrame advances one clock, and OnDraw derives
 * the shot, the car's place, the road's zoom and the countdown from it, so no other animation
 * state is kept. The video finishes through End, either when the clock reaches Length, which
 * reports it as watched, or by the close button.
 */
using Dromoria.Content.Cars;
using Dromoria.Engine.Ui;
using static Dromoria.Core.GameData;

namespace Dromoria.Content.Screens;

/// <summary>The rewarded video: three cars sweep past, then the logo. It belongs to the scene, and ends unpaid with it.</summary>
internal sealed class Trailer : Control
{
    private const float ShotSeconds = 1.5f;
    private const int Streaks = 26;
    private const float BarHeight = 46;

    private static readonly (CAR_NAME Car, string Slogan, Color Light)[] Shots =
    [
        (CAR_NAME.LAMBORGHINI_VENENO, "15 cars", Theme.Accent),
        (CAR_NAME.POLICE, "8 countries", Theme.Cyan),
        (CAR_NAME.PAGANI_ZONDA, "124 races", Theme.Gold),
    ];

    /// <summary>
    /// Three cars and the logo make 4 * 1.5 = 6 seconds. Static fields are set in the order
    /// written, so Shots must stay above this one.
    /// </summary>
    private static readonly float Length = (Shots.Length + 1) * ShotSeconds;

    private Action? ended;
    private float time;

    public static void Play(Action watched, Action closed)
    {
        var owner = new SceneObject("Trailer");
        var trailer = owner.Add(new UiRoot()).Screen.Add(new Trailer { Bounds = Canvas.Screen, BlocksInput = true });
        trailer.ended = () => End(watched);
        trailer.IconButton("Close", new Rect(750, 6, 42, 34), "close", () => End(closed));

        void End(Action notice)
        {
            // Cleared first, so that a further frame past the end cannot report the video as
            // watched, even after it was closed early. The caller is told last, once the trailer's
            // object has been given up.
            trailer.ended = null;
            owner.Destroy();
            notice();
        }
    }

    protected override void OnFrame(float seconds)
    {
        time += seconds;
        if (time >= Length)
        {
            ended?.Invoke();
        }
    }

    protected override void OnDraw()
    {
        Canvas.Layer = CanvasLayer.Overlay;
        // At 4 seconds this is shot 2 with a share of 0.67; from 4.5 seconds it is 3, one past the
        // last car, which means the logo. The minimum holds it there when the clock reaches
        // Length.
        int shot = Math.Min((int)(time / ShotSeconds), Shots.Length);
        float share = Maths.Clamp01(time / ShotSeconds - shot);
        DrawRoad(shot < Shots.Length ? Shots[shot].Light : Theme.Bright);
        if (shot < Shots.Length)
        {
            DrawCar(Shots[shot].Car, Shots[shot].Slogan, share);
        }
        else
        {
            using var scope = Canvas.Save();
            // The logo grows in the first quarter of its shot, about 0.4 seconds, then stays at
            // full size.
            Canvas.Scale(new Vector2(Easing.OutBack(Maths.Clamp01(share * 4))), Area.Center);
            Canvas.Picture(new Rect(80, 160, 640, 160), Art.Get("brand/logo"));
        }

        DrawBars();
    }

    private static void DrawCar(CAR_NAME car, string slogan, float share)
    {
        // Rushes in, lingers in the middle and rushes out again.
        float travel = 900 * MathF.Pow(2 * share - 1, 7) + 50 * (share - 0.5f);
        // The odd power keeps the sign, so travel runs from -925 at the start through 0 to 925. At
        // a share of 0.75 it is still only about 20. The slogan takes the opposite sign and
        // crosses the other way.
        Canvas.Picture(new Rect(140 + travel, 130, 520, 300), CarPictures.Of(car));
        Canvas.Text(new Rect(-travel, 62, Canvas.Width, 80), slogan, Theme.Title.Sized(64).Centered);
    }

    private void DrawRoad(Color light)
    {
        // The scope undoes the zoom and the additive blending, which would otherwise carry over to
        // the car and the bars.
        using var scope = Canvas.Save();
        Canvas.Scale(new Vector2(1 + 0.04f * time), Area.Center);
        Canvas.Picture(Area, Art.Get("backdrops/highway"), Color.Grey(0.6f), PictureFit.Cover);
        Canvas.Additive = true;
        for (int i = 0; i < Streaks; i++)
        {
            // Multiples of irrational numbers scatter the streaks evenly without drawing on the game's random numbers.
            float lane = i * 0.618f % 1;
            // The remainder is taken before the addition, so pace lies from 1 up to 2: streak 3
            // gets 1.242. Faster streaks are also longer, thicker and brighter.
            float pace = 1 + i * 0.414f % 1;
            // The remainder wraps the streak from 1200 left of the canvas's right edge back to
            // that edge, once every 1 / pace seconds.
            float x = Canvas.Width - (time * pace + i * 0.732f) % 1 * 1200;
            Canvas.Fill(new Rect(x, lane * Canvas.Height, 180 * pace, pace), light.WithAlpha(0.3f * pace));
        }
    }

    /// <summary>
    /// Drawn last, to cover the road and the car at both edges. The countdown rounds up, so 5.2
    /// seconds left reads as 6.
    /// </summary>
    private void DrawBars()
    {
        Canvas.Fill(new Rect(0, 0, Canvas.Width, BarHeight), Color.Black);
        Canvas.Fill(new Rect(0, Canvas.Height - BarHeight, Canvas.Width, BarHeight), Color.Black);
        Canvas.Picture(new Rect(16, 11, 24, 24), Art.Get("icons/coin"));
        Canvas.Text(new Rect(48, 0, 400, BarHeight), $"Reward in {MathF.Ceiling(Length - time)} s", Theme.Number);
        Theme.DrawBar(new Rect(20, Canvas.Height - 26, 760, 6), time / Length, Theme.BarFill, Theme.BarTrack);
    }
}
