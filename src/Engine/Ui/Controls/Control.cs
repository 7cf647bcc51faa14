namespace Dromoria.Engine.Ui;

/// <summary>A node of a menu screen: a rectangle within its parent that may draw, hold other controls and take clicks.</summary>
public abstract class Control
{
    private readonly List<Control> children = [];
    private readonly List<Tween> tweens = [];

    public string Name { get; set; } = "";

    /// <summary>Relative to the parent's top left corner.</summary>
    public Rect Bounds { get; set; }

    public bool Visible { get; set; } = true;

    /// <summary>A disabled control takes no input, nor do those within it; a click on it reaches the enclosing control.</summary>
    public bool Enabled { get; set; } = true;

    public float Opacity { get; set; } = 1;

    /// <summary>Multiplies the colours of the control and of those within it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A shift away from <see cref="Bounds"/>, for animations.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>About the centre.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>In degrees, clockwise about the centre.</summary>
    public float Rotation { get; set; }

    /// <summary>Whether the controls within are cut off at this one's edges.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether the control keeps clicks from those beneath it although it has no use for them.</summary>
    public bool BlocksInput { get; set; }

    public Action? Click { get; set; }
    public Control? Parent { get; private set; }
    public IReadOnlyList<Control> Children => children;

    public Vector2 Position
    {
        get => Bounds.Position;
        set => Bounds = Bounds with { X = value.X, Y = value.Y };
    }

    /// <summary>The control's rectangle in its own coordinates.</summary>
    public Rect Area => new(0, 0, Bounds.Width, Bounds.Height);

    public Rect ScreenBounds => Area.Transformed(ToScreen);
    public bool IsShown => Visible && (Parent?.IsShown ?? true);
    public bool IsEnabled => Enabled && (Parent?.IsEnabled ?? true);
    public virtual bool TakesInput => Click != null;

    /// <summary>Who gets a click on this control: itself, or the nearest enclosing one that takes input.</summary>
    public Control? Receiver => Closest(control => control is { TakesInput: true, IsEnabled: true });

    protected bool IsHovered => UiRoot.Pointer.Hovered == this;
    protected bool IsPressed => UiRoot.Pointer.Pressed == this;

    /// <summary>Where the origin of the controls within lies.</summary>
    protected virtual Vector2 ContentOrigin => Vector2.Zero;

    private Matrix3x2 ToParent
    {
        get
        {
            var shift = Matrix3x2.CreateTranslation(Position + Offset + (Parent?.ContentOrigin ?? default));
            return Scale == 1 && Rotation == 0
                ? shift
                : Matrix3x2.CreateScale(Scale, Area.Center)
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), Area.Center) * shift;
        }
    }

    private Matrix3x2 ToScreen => Parent == null ? ToParent : ToParent * Parent.ToScreen;

    /// <summary>Puts a control within this one, on top of those already there.</summary>
    public T Add<T>(T child) where T : Control
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        return child;
    }

    public void Show() => Visible = true;

    public void Hide() => Visible = false;

    /// <summary>This control and all within it that are not hidden, from back to front.</summary>
    public IEnumerable<Control> ShownTree() => Visible ? children.SelectMany(child => child.ShownTree()).Prepend(this) : [];

    /// <summary>This control or the nearest enclosing one that passes the test.</summary>
    public Control? Closest(Func<Control, bool> test) => test(this) ? this : Parent?.Closest(test);

    public override string ToString() => $"{GetType().Name} '{Name}'";

    internal void Attach(Tween tween) => tweens.Add(tween);

    internal Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : new Vector2(float.NaN);

    /// <summary>The topmost control under a point that takes or blocks input.</summary>
    internal Control? HitTest(Vector2 screenPoint)
    {
        if (!Visible || (Clips && !Covers(screenPoint)))
        {
            return null;
        }

        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(screenPoint) is { } hit)
            {
                return hit;
            }
        }

        return (TakesInput || BlocksInput) && Covers(screenPoint) ? this : null;
    }

    internal void Advance(float seconds)
    {
        foreach (var tween in tweens)
        {
            tween.Advance(seconds);
        }

        OnFrame(seconds);
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Advance(seconds);
        }
    }

    internal void Draw()
    {
        if (!Visible)
        {
            return;
        }

        using var scope = Canvas.Save();
        Canvas.Matrix = ToParent * Canvas.Matrix;
        Canvas.Tint *= Tint;
        Canvas.Fade(Opacity);
        OnDraw();
        if (Clips)
        {
            Canvas.Clip(Area);
        }

        foreach (var child in children)
        {
            child.Draw();
        }

        OnDrawOver();
    }

    /// <summary>Called in every frame in which the pointer is held after it went down on the control.</summary>
    protected internal virtual void OnHold(Vector2 localPoint)
    {
    }

    /// <summary>Called in every frame, shown or not, with the real time that has passed.</summary>
    protected virtual void OnFrame(float seconds)
    {
    }

    /// <summary>Draws beneath the controls within. What it changes on the canvas holds for them too.</summary>
    protected virtual void OnDraw()
    {
    }

    protected virtual void OnDrawOver()
    {
    }

    private bool Covers(Vector2 screenPoint) => Area.Contains(ToLocal(screenPoint));
}
