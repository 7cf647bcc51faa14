using Raylib_cs;

namespace Dromoria.Desktop;

/// <summary>
/// Catches a click that began and ended between two polls, as a tap on a touchpad does. Raylib keeps only a button's latest
/// state, but every button event also replaces its current gesture; so a gesture no mouse can make is left there as a seal.
/// </summary>
internal sealed unsafe class QuickClicks
{
    private const uint SetGestureEvent = 17;
    private const Gesture Seal = Gesture.PinchIn;

    private bool isSealed;

    /// <summary>Whether the last poll hid a whole click. Call it once after each.</summary>
    public bool Take()
    {
        bool wasClicked = isSealed && Raylib.GetGestureDetected() != Seal;
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
        {
            wasClicked &= !Raylib.IsMouseButtonDown(button) && !Raylib.IsMouseButtonReleased(button);
        }

        var sealing = new AutomationEvent { Type = SetGestureEvent };
        sealing.Params[0] = (int)Seal;
        Raylib.PlayAutomationEvent(sealing);
        isSealed = Raylib.GetGestureDetected() == Seal;
        return wasClicked;
    }
}
