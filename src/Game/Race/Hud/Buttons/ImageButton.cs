using Dromoria.Engine.Ui;

namespace Dromoria.Race;

/// <summary>A button that looks pressed for a moment before it acts, even while the game clock stands still.</summary>
public sealed class ImageButton(string name, Rect bound, ButtonFace up, ButtonFace? down = null)
{
    public const float CLICK_TIME = 0.1f;

    public required Action onClick;

    private bool isClicked;
    private float stateTime;
    private int lastDrawnFrame;

    public void draw()
    {
        // A press whose panel closed before it acted must not lie in wait for the panel's return.
        isClicked &= GameTime.FrameCount <= lastDrawnFrame + 1;
        lastDrawnFrame = GameTime.FrameCount;
        if (!isClicked)
        {
            up.Draw(bound, Gui.StateOf(bound));
            isClicked = Gui.Button(name, bound);
            stateTime = 0;
            return;
        }

        (down ?? up).Draw(bound, ButtonState.Pressed);
        stateTime += GameTime.Step;
        if (stateTime > CLICK_TIME)
        {
            isClicked = false;
            onClick();
        }
    }
}
