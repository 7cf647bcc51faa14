using Dromoria.Engine.Ui;

namespace Dromoria.Core;

/// <summary>Changes scene behind a fade to black. A request made during a fade is dropped, so a double tap loads once.</summary>
public sealed class AutoFade : Component
{
    private const float aFadeOutTime = 0.1f;
    private const float aFadeInTime = 0.1f;
    private const float destroyAfter = aFadeOutTime + aFadeInTime;

    // Frame times that add up to a fade exactly can fall a rounding error short of it.
    private const float Rounding = 1e-4f;

    private static readonly Color aColor = Color.Black;
    private static AutoFade? m_Instance;

    private string m_LevelName = "";
    private bool m_Fading;
    private bool hasLoaded;
    private float timer;

    public static bool Fading => m_Instance is { m_Fading: true };

    private static AutoFade Instance => m_Instance ??= new SceneObject("AutoFade").Add(new AutoFade());

    public static void LoadLevel(string name)
    {
        if (!Fading)
        {
            Instance.m_LevelName = name;
            Instance.StartFade();
        }
    }

    protected override void OnCreate() => Owner.KeepAcrossLoads();

    protected override void OnFrame()
    {
        // However long a frame takes, the fader lives until it has loaded its scene.
        timer += GameTime.Delta;
        if (timer >= destroyAfter && hasLoaded)
        {
            m_Instance = null;
            Owner.Destroy();
        }
    }

    private static void DrawCover(float alpha)
    {
        using var scope = Canvas.Save();
        Canvas.Layer = CanvasLayer.Cover;
        Canvas.Fill(Canvas.Screen, aColor.WithAlpha(alpha));
    }

    private void StartFade()
    {
        (m_Fading, hasLoaded, timer) = (true, false, 0);
        StartRoutine(Fade());
    }

    private IEnumerable<Wait> Fade()
    {
        float t = 0;
        while (t < 1 - Rounding)
        {
            yield return Wait.EndOfFrame;
            t = Maths.Clamp01(t + GameTime.Delta / aFadeOutTime);
            DrawCover(t);
        }

        hasLoaded = true;
        Scenes.Load(m_LevelName);
        while (t > Rounding)
        {
            yield return Wait.EndOfFrame;
            t = Maths.Clamp01(t - GameTime.Delta / aFadeInTime);
            DrawCover(t);
        }

        m_Fading = false;
    }
}
