namespace Dromoria.Tests.DesktopTests;

/// <summary>
/// A test of the Windows build under Wine. CI names that build where Wine could be installed; elsewhere it is skipped.
/// </summary>
public sealed class WineFactAttribute : FactAttribute
{
    public WineFactAttribute()
    {
        if (Game is null)
        {
            Skip = "Needs WINDOWS_GAME, a published win-x64 game, and Wine.";
        }
    }

    public static string? Game => Environment.GetEnvironmentVariable("WINDOWS_GAME");
}
