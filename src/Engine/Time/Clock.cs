namespace Dromoria.Engine;

/// <summary>The local calendar. Always read dates here: the headless host moves this clock by hand.</summary>
public static class Clock
{
    public static DateTime Now => FrameLoop.Host.Now;
}
