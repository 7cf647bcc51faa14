namespace Dromoria.Engine;

/// <summary>Turns "down here" or "up", once a frame, into the phases of a touch.</summary>
internal struct Finger
{
    private Vector2? last;

    public Touch? MoveTo(Vector2? point)
    {
        var phase = last is null ? TouchPhase.Began : point is null ? TouchPhase.Ended : TouchPhase.Held;
        var place = point ?? last;
        last = point;
        return place is { } at ? new Touch(new Vector2(at.X, Device.ScreenHeight - at.Y), phase) : null;
    }
}
