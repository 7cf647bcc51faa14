namespace Dromoria.Engine.Ui;

/// <summary>The one look of every screen: dark glass, one hot accent, slanted shapes and heavy italics.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x0A0D14);
    public static readonly Color Slate = Color.Hex(0x111723);
    public static readonly Color Steel = Color.Hex(0x2A3447);
    public static readonly Color Accent = Color.Hex(0xFF5A1F);
    public static readonly Color AccentLight = Color.Hex(0xFF9A2E);
    public static readonly Color Bright = Color.Hex(0xF4F6FA);
    public static readonly Color Soft = Color.Hex(0xC9D1DE);
    public static readonly Color Muted = Color.Hex(0x93A0B4);
    public static readonly Color Gold = Color.Hex(0xFFC531);
    public static readonly Color Cyan = Color.Hex(0x35D6FF);
    public static readonly Color Good = Color.Hex(0x3DDC84);
    public static readonly Color Bad = Color.Hex(0xFF3B4E);

    /// <summary>Dims the screen behind a dialog.</summary>
    public static readonly Color Scrim = Ink.WithAlpha(0.74f);

    /// <summary>The tint of a picture that is disabled.</summary>
    public static readonly Color Dimmed = new(0.42f, 0.45f, 0.52f, 0.75f);

    public static readonly TextStyle Title = new(Font.BlackItalic, 28, Bright) { UpperCase = true, Shadow = true };
    public static readonly TextStyle Heading = new(Font.BlackItalic, 18, Bright) { UpperCase = true };
    public static readonly TextStyle Number = new(Font.BlackItalic, 18, Bright);
    public static readonly TextStyle Body = new(Font.Medium, 15, Bright);
    public static readonly TextStyle Note = new(Font.Medium, 13, Muted);
    public static readonly TextStyle Caption = new(Font.Bold, 11, Muted) { UpperCase = true, Tracking = 0.08f };

    /// <summary>An upright pane, for large panels.</summary>
    public static readonly Shape Glass = new()
    {
        Fill = Color.Hex(0x182031).WithAlpha(0.86f),
        FillTo = Color.Hex(0x0E131D).WithAlpha(0.86f),
        Radius = 5,
        Stroke = White(0.07f),
        TopEdge = White(0.16f),
    };

    public static readonly Shape SlantedGlass = Glass with { Slant = Shape.Sides.Both, Radius = 3 };

    /// <summary>A lighter pane that lies on glass: a row of a list, a tile of a grid.</summary>
    public static readonly Shape Tile = new() { Fill = White(0.09f), FillTo = White(0.04f), Radius = 4, TopEdge = White(0.1f) };

    /// <summary>A dark hollow: a text box, an empty slot.</summary>
    public static readonly Shape Well = new() { Fill = Ink.WithAlpha(0.7f), Radius = 4, Stroke = White(0.12f) };

    /// <summary>A glowing frame around the current one of several tiles.</summary>
    public static readonly Shape Highlight = new()
    {
        Fill = Accent.WithAlpha(0.06f),
        FillTo = Accent.WithAlpha(0.24f),
        Radius = 4,
        Stroke = AccentLight,
        StrokeWidth = 2,
        Glow = Accent.WithAlpha(0.7f),
        GlowSize = 9,
    };

    public static readonly Shape Window = Glass with
    {
        Fill = Color.Hex(0x1C2538),
        FillTo = Color.Hex(0x0E131D),
        Glow = Color.Black,
        GlowSize = 24,
    };

    public static readonly Shape Hot = new()
    {
        Fill = AccentLight,
        FillTo = Accent,
        Slant = Shape.Sides.Both,
        Radius = 3,
        TopEdge = White(0.55f),
    };

    /// <summary>White, to be tinted.</summary>
    public static readonly Shape Slab = new() { Fill = Color.White, Slant = Shape.Sides.Both, Radius = 1 };

    /// <summary>White, to be tinted.</summary>
    public static readonly Shape Pill = new() { Fill = Color.White, Radius = Shape.Round };

    public static readonly Shape BarTrack = Slab with { Fill = White(0.14f) };
    public static readonly Shape BarFill = Slab with { Fill = Accent, FillTo = AccentLight, Horizontal = true };

    private static readonly TextStyle ButtonText = Heading.Sized(16).Centered;
    private static readonly Shape HotGlowing = Hot with { Glow = Accent.WithAlpha(0.6f), GlowSize = 10 };
    private static readonly Shape Cool =
        SlantedGlass with { Fill = Steel.WithAlpha(0.94f), FillTo = Color.Hex(0x171E2C).WithAlpha(0.94f) };
    private static readonly Shape CoolLit =
        Cool with { Fill = Color.Hex(0x3C4961), FillTo = Color.Hex(0x232C3F), Stroke = AccentLight };
    private static readonly Shape CoolPressed = Cool with { Fill = Ink, FillTo = Slate, Stroke = Accent };
    private static readonly Shape Dead = SlantedGlass with { Fill = Steel.WithAlpha(0.55f), FillTo = null, TopEdge = default };

    /// <summary>The one thing a screen most wants pressed.</summary>
    public static readonly ButtonStyle Primary = new(
        HotGlowing,
        HotGlowing with { Fill = Color.Hex(0xFFBC55), FillTo = Color.Hex(0xFF7229), Glow = AccentLight, GlowSize = 14 },
        Hot with { Fill = Color.Hex(0xD9440F), FillTo = Accent },
        Dead,
        ButtonText.Shadowed);

    public static readonly ButtonStyle Secondary = new(Cool, CoolLit, CoolPressed, Dead, ButtonText);

    /// <summary>A tab or one of several choices: disabled, it looks chosen.</summary>
    public static readonly ButtonStyle Choice = Secondary.Sized(15) with { Disabled = HotGlowing, IsChoice = true };

    /// <summary>An upright tile that can be pressed.</summary>
    public static readonly ButtonStyle Card = new(
        Glass,
        Glass with { Fill = Steel, Stroke = AccentLight, Glow = Accent.WithAlpha(0.45f), GlowSize = 8 },
        Glass with { Fill = Ink, Stroke = Accent },
        Glass with { Fill = Slate.WithAlpha(0.6f), FillTo = null },
        ButtonText);

    /// <summary>An upright tile that is one of several choices: disabled, it looks chosen.</summary>
    public static readonly ButtonStyle ChoiceCard = Card with { Disabled = Highlight, IsChoice = true };

    /// <summary>Has no face until the pointer is on it.</summary>
    public static readonly ButtonStyle Ghost = new(null, Tile with { Stroke = White(0.2f) }, Well, null, ButtonText);

    public static Color White(float alpha) => Color.White.WithAlpha(alpha);

    /// <summary>Draws a bar that is filled from the left; without a track it can lie over another bar.</summary>
    public static void DrawBar(Rect area, float share, Shape fill, Shape? track)
    {
        if (track != null)
        {
            Canvas.Shape(area, track);
        }

        if (share > 0)
        {
            using var scope = Canvas.Save();
            Canvas.Clip(area with { Width = area.Width * Math.Min(share, 1) });
            Canvas.Shape(area, fill);
        }
    }
}
