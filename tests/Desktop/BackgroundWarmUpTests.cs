/*
 * Tests the warm-up that compiles draw states in a process beside the game: where it looks for the
 * device's disk cache, how states survive the trip through their file, and a real run of the
 * helper on a virtual display. The last writes states to a file, passes its path after the flag,
 * and looks for the compiled result on disk.
 */
using Dromoria.Desktop.Graphics;
using Dromoria.Engine.Graphics;

namespace Dromoria.Tests.DesktopTests;

public sealed class BackgroundWarmUpTests
{
    private static string Game => Path.Combine(AppContext.BaseDirectory, "Dromoria.Desktop");

    /// <summary>
    /// MESA_SHADER_CACHE_DIR is used as it is, XDG_CACHE_HOME goes before HOME, and HOME gets
    /// ".cache" added. Either disabling variable, no variable at all, or Windows gives null.
    /// </summary>
    [Theory]
    [InlineData("MESA_SHADER_CACHE_DIR=/c", "/c/mesa_shader_cache")]
    [InlineData("XDG_CACHE_HOME=/x HOME=/h", "/x/mesa_shader_cache")]
    [InlineData("HOME=/h", "/h/.cache/mesa_shader_cache")]
    [InlineData("MESA_SHADER_CACHE_DIR=/c MESA_SHADER_CACHE_DISABLE=true", null)]
    [InlineData("HOME=/h MESA_GLSL_CACHE_DISABLE=1", null)]
    [InlineData("", null)]
    [InlineData("MESA_SHADER_CACHE_DIR=/c HOME=/h", null, true)]
    public void TheDiskCacheIsLookedForWhereTheDeviceKeepsItAndNotWhereItIsOff(
        string variables, string? folder, bool isWindows = false)
    {
        // Dropping empty entries makes "" an empty dictionary; otherwise it would give a pair
        // without a value, and pair[1] would throw.
        var set = variables.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        Assert.Equal(folder, BackgroundWarmUp.CacheFolder(name => set.GetValueOrDefault(name), isWindows));
    }

    [Fact]
    public void StatesComeBackFromTheirFileAsTheyWereWritten()
    {
        List<DrawState> states =
        [
            .. SkyDome.StatesOf(Atmosphere.Studio, TargetFormat.Multisampled),
            SunShadows.StatesOf([]).FirstOrDefault() with { Offset = new Vector2(1.5f, 4), ShadowMap = SunShadows.Sampling(2) },
        ];

        Assert.Equal(states, BackgroundWarmUp.Read(BackgroundWarmUp.Write(states)));
    }

    [WindowFact]
    public void AProcessOfTheGameCompilesStatesIntoAnEmptyDiskCacheWithNothingShownAndEnds()
    {
        using var cache = new TempFolder();
        using var display = new VirtualDisplay();
        // Lies beside the mesa_shader_cache folder, not in it, so the final check cannot mistake
        // this file for a compiled shader.
        string file = Path.Combine(cache.Path, "states.json");
        File.WriteAllText(file, BackgroundWarmUp.Write(SkyDome.StatesOf(Atmosphere.Studio, TargetFormat.Window)));
        var command = VirtualDisplay.Command(display.Name, Game, BackgroundWarmUp.Flag, file);
        command.Environment["MESA_SHADER_CACHE_DIR"] = cache.Path;

        var helper = display.Start(command);
        Assert.True(helper.WaitForExit(VirtualDisplay.Patience));
        Assert.Equal(0, helper.ExitCode);
        // Read only after the exit, which works because the helper must print nothing that could
        // fill a pipe.
        Assert.Equal("", helper.StandardOutput.ReadToEnd() + helper.StandardError.ReadToEnd());
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(cache.Path, "mesa_shader_cache"), "*", SearchOption.AllDirectories));
    }
}
