/*
 * A click flips the state first and then calls the handler of the new state, while setChecked
 * changes the state without calling either.
 */
using Dromoria.Engine.Ui;

namespace Dromoria.Race;

/// <summary>A button that is on or off.</summary>
public sealed class ToggleButton(string name, Rect bound, ButtonFace on, ButtonFace? off = null)
{
    public required Action toggleOn;
    public required Action toggleOff;

    private bool isOn;

    public void setChecked(bool isOn) => this.isOn = isOn;

    /// <summary>
    /// Without an off face, the on face serves both states.
    /// </summary>
    public void draw()
    {
        (isOn ? on : off ?? on).Draw(bound, Gui.StateOf(bound));
        if (!Gui.Button(name, bound))
        {
            return;
        }

        isOn = !isOn;
        (isOn ? toggleOn : toggleOff)();
    }
}
