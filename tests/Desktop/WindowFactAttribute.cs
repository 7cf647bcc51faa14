namespace Dromoria.Tests.DesktopTests;

/// <summary>A test that opens the real window. It is skipped where the tools for that are missing, but never in CI.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    private static readonly string[] Tools = ["Xvfb", "xdotool", "import"];

    public WindowFactAttribute()
    {
        string[] folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        bool hasTools = OperatingSystem.IsLinux()
            && Tools.All(tool => folders.Any(folder => File.Exists(Path.Combine(folder, tool))));
        if (!hasTools && Environment.GetEnvironmentVariable("CI") != "true")
        {
            Skip = "Needs Linux with Xvfb, xdotool and ImageMagick.";
        }
    }
}
