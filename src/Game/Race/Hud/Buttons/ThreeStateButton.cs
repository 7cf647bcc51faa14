/*
 * Shows the face of the current state; a click moves on to the next, from 2 back to 0, and then
 * tells the listener the new index.
 */
using Dromoria.Engine.Ui;

namespace Dromoria.Race;

/// <summary>A button that goes round three states.</summary>
public sealed class ThreeStateButton(string name, Rect bound, ButtonFace state_0, ButtonFace state_1, ButtonFace state_2)
{
    public required Action<int> changeStateListener;

    private readonly ButtonFace[] faces = [state_0, state_1, state_2];
    private int state;

    public void setState(int state) => this.state = state;

    public void draw()
    {
        // A state outside 0 to 2 hides the button and stops its clicks.
        if (state < 0 || state >= faces.Length)
        {
            return;
        }

        faces[state].Draw(bound, Gui.StateOf(bound));
        if (Gui.Button(name, bound))
        {
            changeStateListener(state = (state + 1) % faces.Length);
        }
    }
}
