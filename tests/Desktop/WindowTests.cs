/*
 * Runs the game as a separate process and judges it from outside, by screen colours, lines on its
 * output, exit codes and its save file. The input tests start InputProbe on a virtual display,
 * wait for a known picture, send mouse and key events, and compare the lines printed in reply. The
 * other tests take a command from Game and let Run carry it to its end, mostly through
 * AssertRefuses, which wants one line of complaint and exit code 1.
 */
using System.Diagnostics;
using Dromoria.Desktop.Graphics;

namespace Dromoria.Tests.DesktopTests;

public class WindowTests
{
    private const string StrokeLine = "Stroke ";

    private static readonly string GameFile = Path.Combine(AppContext.BaseDirectory, "Dromoria.Desktop.dll");

    [WindowFact]
    public async Task Real_keys_and_clicks_reach_a_letterboxed_scene_and_closing_saves()
    {
        using var folder = new TempFolder();
        using var display = new VirtualDisplay();
        var game = display.Start("dotnet", ChildProcess.Arguments(InputProbe.Run, "--data-dir", folder.Path));
        // Silence beyond Patience throws a timeout; the end of the output reads as an empty
        // string, which equals no expected line.
        async Task<string> Next() => await game.StandardOutput.ReadLineAsync().WaitAsync(VirtualDisplay.Patience) ?? "";
        // Stroke lines may come between the others, so they are passed over; any other unexpected
        // line fails the test.
        async Task Expect(string line)
        {
            var said = await Next();
            while (said.StartsWith(StrokeLine))
            {
                said = await Next();
            }

            Assert.Equal(line, said);
        }

        display.AwaitPicture("the slab",
            screen => Shows(screen, (900, 200, 0x00FF00), (300, 200, 0x0000FF), (900, 600, 0x0000FF)));
        // The scene is drawn at 1.6 times its size here: 960 / 1.6 = 600 and 192 / 1.6 = 120.
        display.Click(new Vector2(960, 192));
        await Expect("Click 600,120");
        foreach (var (key, line) in new[] { ("Left", "Left"), ("Escape", "Escape"), ("x", "Typed x") })
        {
            display.Send($"key {key}");
            await Expect(line);
        }

        // At 0,0 window and screen coordinates agree. A window of 1000 by 480 shows the 800 by 480
        // scene at scale 1 with bars of (1000 - 800) / 2 = 100, so the samples lie 5 pixels to
        // either side of 100 and 900. The click below loses the left bar: 150 - 100 = 50.
        display.Send("search --name Dromoria windowsize 1000 480 windowmove 0 0");
        display.AwaitPicture("black bars",
            screen => Shows(screen, (95, 99, 0), (105, 99, 0x0000FF), (895, 99, 0x00FF00), (905, 99, 0)));
        display.Click(new Vector2(150, 400));
        await Expect("Click 50,400");

        // Keys closer together than two frames, as a quick typist strikes them.
        display.Send("key --delay 12 y BackSpace z BackSpace BackSpace q");
        List<string> strokes = [];
        while (strokes.LastOrDefault() != "q")
        {
            var said = await Next();
            strokes.AddRange(said.StartsWith(StrokeLine) ? [said[StrokeLine.Length..]] : []);
        }

        // Strokes of the earlier keys may still have been unread, so the last six are compared.
        Assert.Equal(["y", "Backspace", "z", "Backspace", "Backspace", "q"], strokes.TakeLast(6));
        Assert.Equal(0, display.Close(game));
        Assert.Contains("farewell", File.ReadAllText(folder.File("save.json")));
    }

    [WindowFact]
    public async Task Each_click_on_slow_frames_is_handled_once_where_it_was_made()
    {
        using var folder = new TempFolder();
        using var display = new VirtualDisplay();
        var game = display.Start("dotnet", ChildProcess.Arguments(InputProbe.RunSlowly, "--data-dir", folder.Path));
        display.AwaitPicture("the slab", screen => Shows(screen, (900, 200, 0x00FF00)));

        // Quick clicks that begin and end inside one frame, and then slow ones, held past any frame of a loaded machine
        // and let go as the hand moves on.
        const int Clicks = 6;
        display.Send($"mousemove 960 192 click --repeat {Clicks} --delay 400 1");
        foreach (var _ in Enumerable.Range(0, Clicks))
        {
            // The pointer leaves right after the button goes up. A click placed where the pointer
            // is by the time a slow frame handles it would land near 62,437, not at 600,120.
            display.Send("mousemove 960 192 mousedown 1 sleep 1.2 mouseup 1 mousemove 100 700 sleep 0.4");
        }

        // Escape marks the end of the input, so the loop below has read the clicks once it
        // appears.
        display.Send("key Escape");
        List<string> said = [];
        while (said.LastOrDefault() != "Escape")
        {
            said.Add(await game.StandardOutput.ReadLineAsync().WaitAsync(VirtualDisplay.Patience) ?? "");
        }

        // Six quick and six slow clicks make 12 lines; a lost or doubled click changes the count,
        // a misplaced one the text.
        Assert.Equal(Enumerable.Repeat("Click 600,120", 2 * Clicks), said.Where(line => line.StartsWith("Click")));
        Assert.Equal(0, display.Close(game));
    }

    [WindowFact]
    public void Without_a_display_the_game_says_so() =>
        AssertRefuses("no display", Game(""));

    [WindowFact]
    public void Without_OpenGL_3_3_the_game_says_so()
    {
        using var display = new VirtualDisplay();
        var command = Game(display.Name);
        // Makes Mesa report version 2.1 on a display that otherwise works.
        command.Environment["MESA_GL_VERSION_OVERRIDE"] = "2.1";
        AssertRefuses("OpenGL 3.3", command);
    }

    /// <summary>
    /// The display name is empty here too, yet the one line must name the setting: settings are
    /// checked before a display is sought.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen=yes", "--fullscreen")]
    [InlineData("--Server:HttpPort=many", "Server:HttpPort")]
    [InlineData("--Log:Level=Loud", "Log:Level")]
    [InlineData("--Lan:Listen=everywhere", "Lan:Listen")]
    [InlineData("--Lan:Port=-1", "Lan:Port")]
    [InlineData("--Server:HashKey=", "Server:HashKey")]
    public void A_malformed_setting_is_named(string argument, string named) =>
        AssertRefuses(named, Game("", argument));

    [WindowFact]
    public void A_misspelt_setting_is_named_and_the_game_goes_on()
    {
        var command = Game("", "--Server:HashKee=x", "--Links:Trailer=x");
        // The double underscore stands for the colon, so this sets Lan:Prot.
        command.Environment["DROMORIA_Lan__Prot"] = "1";

        var (said, exitCode) = Run(command);

        Assert.Equal(1, exitCode);
        // Three lines in this order and no more, so Links:Trailer draws no complaint of its own.
        Assert.Collection(
            said,
            line => Assert.Contains("Lan:Prot", line),
            line => Assert.Contains("Server:HashKee", line),
            line => Assert.Contains("no display", line));
    }

    [Fact]
    public void Help_lists_the_settings_with_their_defaults()
    {
        var (said, exitCode) = Run(Game("", "--help"));

        Assert.Equal(0, exitCode);
        string[] settings =
        [
            "--data-dir DIR", "--Log:Level=Info", "--Lan:Listen=0.0.0.0", "--Lan:Port=23456", "--Server:Host=",
            "--Server:HttpPort=5080", "--Server:HashKey=...", "--Server:RoomAppId=...", "--Server:ChatAppIds=...",
        ];
        // The space after the setting ends the default, so 234567 would not pass for 23456.
        Assert.All(settings, setting => Assert.Contains(said, line => line.StartsWith($"  {setting} ")));
    }

    // Away from any server that runs on this machine, whose port would be reported; the arguments come after, and win.
    private static ProcessStartInfo Game(string display, params string[] arguments) =>
        VirtualDisplay.Command(display, "dotnet", [GameFile, .. LocalServer.None, .. arguments]);

    private static void AssertRefuses(string reason, ProcessStartInfo command)
    {
        var (said, exitCode) = Run(command);

        Assert.Contains(reason, Assert.Single(said));
        Assert.Equal(1, exitCode);
    }

    /// <summary>Runs the game to its end, and returns its lines, those on the standard error first.</summary>
    private static (string[] Said, int ExitCode) Run(ProcessStartInfo command)
    {
        using var folder = new TempFolder();
        // This changes the caller's command, so a command serves for one run.
        command.ArgumentList.Add($"--data-dir={folder.Path}");
        using var game = OwnedProcess.Start(command);
        // Both streams are drained while the game runs; left unread, a full pipe could block it
        // until the wait below gives up.
        var errors = game.StandardError.ReadToEndAsync();
        var output = game.StandardOutput.ReadToEndAsync();
        Assert.True(game.WaitForExit(VirtualDisplay.Patience), "The game did not end.");
        // TrimEnd keeps Split from adding an empty last line. A game that says nothing still
        // yields one empty string.
        return ((errors.Result + output.Result).TrimEnd().Split('\n'), game.ExitCode);
    }

    private static bool Shows(Pixels screen, params (int X, int Y, int Rgb)[] points) => points.All(point =>
        Vector3.Distance(ColorAt(screen, point.X, point.Y), Color.Hex(point.Rgb).ToVector3()) < 0.05f);

    /// <summary>
    /// Pixels lie row by row, four bytes each: with a Width of 1280, 900,200 starts at (200 * 1280
    /// + 900) * 4 = 1027600.
    /// </summary>
    private static Vector3 ColorAt(Pixels screen, int x, int y) =>
        Color.Unpack(BitConverter.ToUInt32(screen.Bytes, (y * screen.Width + x) * 4)).ToVector3();
}
