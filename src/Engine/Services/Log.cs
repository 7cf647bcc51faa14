using Dromoria.Wire;

namespace Dromoria.Engine;

/// <summary>The debug log.</summary>
public static class Log
{
    private const string LevelKey = "Log:Level";

    private static readonly HashSet<string> ReportedFaults = [];
    private static readonly string[] Levels = ["Debug", "Info"];

    /// <summary>Raised for each exception the frame loop survived. Tests and the workbench fail on it.</summary>
    public static event Action<Exception>? Faulted;

    public static TextWriter Output { get; set; } = Console.Error;

    /// <summary>The setting, for <c>--help</c>.</summary>
    internal static SettingHelp Described => new(LevelKey, Levels[1], $"{Levels[1]}, or {Levels[0]} for more on the standard error");

    /// <summary>Detail that is written only when the setting Log:Level is "Debug".</summary>
    public static void Debug(string message)
    {
        if (Config.Get(LevelKey).Equals(Levels[0], StringComparison.OrdinalIgnoreCase))
        {
            Write("debug", message);
        }
    }

    /// <exception cref="StartupException">The setting Log:Level names no level.</exception>
    internal static void CheckLevel()
    {
        var level = Config.Get(LevelKey);
        if (level.Length > 0 && !Levels.Contains(level, StringComparer.OrdinalIgnoreCase))
        {
            throw new StartupException($"The setting {LevelKey} cannot be \"{level}\": write {string.Join(" or ", Levels)}.");
        }
    }

    public static void Info(string message) => Write("info", message);

    public static void Warning(string message) => Write("warning", message);

    /// <summary>Reports a bug. One that strikes every frame is written only once.</summary>
    public static void Fault(Exception fault, string where)
    {
        lock (ReportedFaults)
        {
            if (ReportedFaults.Add($"{where} {fault.GetType()} {fault.TargetSite}"))
            {
                Write("error", $"in {where}: {fault}");
            }
        }

        Faulted?.Invoke(fault);
    }

    /// <summary>Runs game code from engine code, so that a fault in it cannot end the frame loop.</summary>
    public static void Guard(string where, Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault)
        {
            Fault(fault, where);
        }
    }

    private static void Write(string level, string message) => Output.WriteLine($"{level}: {message}");
}
