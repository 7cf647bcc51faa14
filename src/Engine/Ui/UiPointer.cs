namespace Dromoria.Engine.Ui;

/// <summary>Turns the pointer's movements into the hovers, presses, clicks and scrolling of controls.</summary>
internal sealed class UiPointer
{
    // A press that travels further than this inside a scroll panel is a drag, and no longer a click.
    private const float DragThreshold = 6;

    private Vector2 pressedAt;
    private Vector2 scrollAtPress;
    private ScrollPanel? grabbed;

    public Control? Hovered { get; private set; }

    public Control? Pressed { get; private set; }

    /// <summary>The control last pressed, which is the one that typing goes to.</summary>
    public Control? Focused { get; set; }

    public void Update()
    {
        var hit = UiRoot.ControlAt(Input.Pointer);
        var scroller = hit?.Closest(control => control is ScrollPanel { UserScrolls: true, IsEnabled: true }) as ScrollPanel;
        Hovered = hit?.Receiver;
        if (Input.Wheel != 0)
        {
            scroller?.Wheel(Input.Wheel);
        }

        if (Input.WasPressed(Key.Pointer))
        {
            // What was typed before the click is the text box's that had the focus then, even within this frame.
            (Focused as TextBox)?.Take(Input.StrokesBeforePress);
            Focused = Pressed = Hovered;
            grabbed = Pressed is Slider or TextBox || scroller?.MaxScroll == Vector2.Zero ? null : scroller;
            (pressedAt, scrollAtPress) = (Input.Pointer, grabbed?.ScrollPosition ?? default);
        }

        if (Input.IsHeld(Key.Pointer))
        {
            Hold();
        }
        else
        {
            Release();
        }
    }

    public void Forget() => Hovered = Pressed = Focused = grabbed = null;

    private void Hold()
    {
        if (grabbed != null && (Pressed == null || Vector2.Distance(Input.Pointer, pressedAt) > DragThreshold))
        {
            Pressed = Hovered = null;
            grabbed.ScrollPosition = scrollAtPress + pressedAt - Input.Pointer;
        }

        Pressed?.OnHold(Pressed.ToLocal(Input.Pointer));
    }

    private void Release()
    {
        var clicked = Pressed == Hovered ? Pressed : null;
        Pressed = grabbed = null;
        clicked?.Click?.Invoke();
    }
}
