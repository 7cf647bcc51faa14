using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Dromoria.Desktop.Graphics;

/// <summary>
/// Has a few quiet processes of the game's own, each with a hidden window, compile what a coming scene will draw in, beside
/// the game and never in its frames. The device keeps what they compiled in its disk cache, where the game's own warm-up
/// then finds each state in a moment. Only where a software renderer keeps that cache, and once for each set of states,
/// build and driver: a mark left in the cache folder says that it was done. Whatever fails only leaves the work to the
/// game's own warm-up, as where there is no such cache.
/// </summary>
internal sealed class BackgroundWarmUp
{
    /// <summary>Starts the game as one of these processes, to warm the states in the file that follows and end.</summary>
    public const string Flag = "--warm-states";

    private const string MarkPrefix = "dromoria-warm-";

    // More would only take cores from the game and from each other.
    private static readonly int Helpers = Math.Clamp(Environment.ProcessorCount / 2, 1, 6);

    // One that is still at it by then is stuck, and the game does the work itself.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private static readonly JsonSerializerOptions Form = new() { IncludeFields = true };

    private static readonly HashSet<DrawState> EmptySet = [];

    private readonly List<(Process Process, string File, HashSet<DrawState> Share)> running = [];
    private readonly List<string> marks = [];
    private bool isFailed;

    // Helpers outlive a game that quits only to compile for nobody; their work is left unmarked, to be done again.
    public BackgroundWarmUp() => AppDomain.CurrentDomain.ProcessExit += (_, _) => EndAll();

    /// <summary>
    /// The states that those still compiling are at, which the game need not compile meanwhile. What one that has ended
    /// compiled is in the disk cache, but each process still pays for some of it once, which is better done in the menus.
    /// </summary>
    public IReadOnlySet<DrawState> Held
    {
        get
        {
            Collect();
            return running.Count == 0 ? EmptySet : running.SelectMany(helper => helper.Share).ToHashSet();
        }
    }

    /// <summary>
    /// The device's disk cache, or null where it keeps none or none the game can find: on Windows, a driver keeps its
    /// cache where it alone knows, and a software renderer under a compatibility layer keeps it outside the game's view.
    /// </summary>
    public static string? CacheFolder(Func<string, string?> variable, bool isWindows = false)
    {
        if (isWindows || variable("MESA_SHADER_CACHE_DISABLE") is "1" or "true"
            || variable("MESA_GLSL_CACHE_DISABLE") is "1" or "true")
        {
            return null;
        }

        // The device keeps its files in a folder of this name inside the one it is told of, or inside the user's cache.
        var home = variable("MESA_SHADER_CACHE_DIR") is { Length: > 0 } folder ? folder
            : variable("XDG_CACHE_HOME") is { Length: > 0 } cache ? cache
            : variable("HOME") is { Length: > 0 } user ? Path.Combine(user, ".cache") : null;
        return home is null ? null : Path.Combine(home, "mesa_shader_cache");
    }

    /// <summary>Writes states down for a process to read back.</summary>
    public static string Write(IEnumerable<DrawState> states) => JsonSerializer.Serialize(states, Form);

    public static List<DrawState> Read(string text) => JsonSerializer.Deserialize<List<DrawState>>(text, Form) ?? [];

    /// <summary>The work of one of these processes. Its exit code tells whether all went well; nothing is shown.</summary>
    public static int Serve(string file)
    {
        try
        {
            Log.Output = TextWriter.Null;
            var states = Read(File.ReadAllText(file));
            File.Delete(file);
            using var window = new GameWindow(Device.ScreenWidth / 2, Device.ScreenHeight / 2, isHidden: true);
            new WarmUp().Ready(states, GameWindow.Whole);
            return 0;
        }
        catch (Exception)
        {
            return 1;
        }
    }

    /// <summary>
    /// Starts compiling these beside the game, but for those that helpers are at already, unless the disk cache holds them
    /// or there is none.
    /// </summary>
    public void Start(IReadOnlyCollection<DrawState> states)
    {
        if (states.Count == 0 || !Gl.IsSoftware
            || CacheFolder(Environment.GetEnvironmentVariable, OperatingSystem.IsWindows()) is not { } folder)
        {
            return;
        }

        try
        {
            string text = Write(states);
            string mark = Path.Combine(folder, MarkPrefix + Fingerprint(text));
            if (File.Exists(mark) || marks.Contains(mark))
            {
                return;
            }

            Directory.CreateDirectory(folder);
            marks.Add(mark);
            foreach (var share in Shares(states.Where(state => !running.Any(helper => helper.Share.Contains(state)))))
            {
                Launch(share);
            }
        }
        catch (Exception fault)
        {
            Log.Debug($"No shaders compiled beside the game: {fault.Message}");
        }
    }

    /// <summary>
    /// Waits a while for those still compiling any of these states, which is quicker than compiling the same again. A scene
    /// that needs none of theirs does not wait.
    /// </summary>
    public void Wait(TimeSpan limit, IReadOnlyCollection<DrawState> needed)
    {
        long start = Stopwatch.GetTimestamp();
        foreach (var (process, _, _) in running.Where(helper => needed.Any(helper.Share.Contains)))
        {
            var left = limit - Stopwatch.GetElapsedTime(start);
            if (left <= TimeSpan.Zero || !process.WaitForExit(left))
            {
                break;
            }
        }

        Collect();
    }

    // The game's build and the driver, which each compile differently.
    private static unsafe string Fingerprint(string states)
    {
        string driver = $"{Marshal.PtrToStringUTF8((nint)Gl.GetString(GlEnum.Renderer))}"
            + $"{Marshal.PtrToStringUTF8((nint)Gl.GetString(GlEnum.Version))}";
        string build = typeof(WarmUp).Assembly.ManifestModule.ModuleVersionId.ToString();
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(build + driver + states)))[..32];
    }

    // Each program's states go together, so that each process links it once.
    private static IEnumerable<List<DrawState>> Shares(IEnumerable<DrawState> states)
    {
        var shares = Enumerable.Range(0, Helpers).Select(_ => new List<DrawState>()).ToList();
        foreach (var program in states.GroupBy(state => state.Program).OrderByDescending(program => program.Count()))
        {
            shares.MinBy(share => share.Count)!.AddRange(program);
        }

        return shares.Where(share => share.Count > 0);
    }

    private void Launch(List<DrawState> share)
    {
        string program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Dromoria.Desktop.exe" : "Dromoria.Desktop");
        if (!File.Exists(program))
        {
            return;
        }

        string file = Path.Combine(Path.GetTempPath(), $"{MarkPrefix}{Guid.NewGuid():N}.json");
        File.WriteAllText(file, Write(share));
        var start = new ProcessStartInfo(program)
        {
            ArgumentList = { Flag, file },
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var process = Process.Start(start)!;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        running.Add((process, file, [.. share]));
        try
        {
            process.PriorityClass = ProcessPriorityClass.Idle;
        }
        catch (Exception fault) when (fault is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            // It may have ended already.
        }
    }

    private void EndAll()
    {
        foreach (var (process, file, _) in running)
        {
            try
            {
                process.Kill();
                File.Delete(file);
            }
            catch (Exception fault) when (fault is InvalidOperationException or System.ComponentModel.Win32Exception
                or IOException or UnauthorizedAccessException)
            {
                // It had ended, or its file was gone already.
            }
        }
    }

    // Those that have ended are let go, and those stuck are ended; once all have, and all went well, their marks are left.
    private void Collect()
    {
        try
        {
            foreach (var (process, file, _) in running.ToList())
            {
                if (!process.HasExited && DateTime.Now - process.StartTime > Patience)
                {
                    process.Kill();
                    process.WaitForExit();
                }

                if (process.HasExited)
                {
                    isFailed |= process.ExitCode != 0;
                    process.Dispose();
                    File.Delete(file);
                    running.RemoveAll(helper => helper.Process == process);
                }
            }

            if (running.Count == 0)
            {
                foreach (var mark in marks.Where(_ => !isFailed))
                {
                    File.WriteAllText(mark, "");
                }

                marks.Clear();
                isFailed = false;
            }
        }
        catch (Exception fault)
        {
            Log.Debug($"The shaders compiled beside the game were not all marked: {fault.Message}");
            running.Clear();
            marks.Clear();
        }
    }
}
