namespace Dromoria.Engine;

/// <summary>What a routine yields: when the frame loop should resume it.</summary>
public readonly struct Wait
{
    private readonly float gameTime;
    private readonly Func<bool>? condition;

    private Wait(bool isForEndOfFrame, float gameTime, Func<bool>? condition)
    {
        IsForEndOfFrame = isForEndOfFrame;
        this.gameTime = gameTime;
        this.condition = condition;
    }

    public static Wait NextFrame => default;

    /// <summary>After the drawing pass; what the routine draws then is still part of the frame.</summary>
    public static Wait EndOfFrame => new(true, 0, null);

    internal bool IsForEndOfFrame { get; }

    internal bool IsOver => GameTime.Total >= gameTime && (condition?.Invoke() ?? true);

    /// <summary>A span of game time, which stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new(false, GameTime.Total + seconds, null);

    public static Wait Until(Func<bool> condition) => new(false, 0, condition);
}
