namespace Dromoria.Engine;

/// <summary>The debug log.</summary>
public static class Log
{
    private static readonly HashSet<string> ReportedFaults = [];

    /// <summary>Raised for each exception the frame loop survived. Tests and the workbench fail on it.</summary>
    public static event Action<Exception>? Faulted;

    public static TextWriter Output { get; set; } = Console.Error;

    /// <summary>Detail that is written only when the setting Log:Level is "Debug".</summary>
    public static void Debug(string message)
    {
        if (Config.Get("Log:Level").Equals("Debug", StringComparison.OrdinalIgnoreCase))
        {
            Write("debug", message);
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
