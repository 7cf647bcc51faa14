using System.Diagnostics;

namespace Dromoria.Workbench;

/// <summary>Runs verbs of this workbench in processes of their own and reads what they print.</summary>
public static class ChildProcesses
{
    /// <summary>
    /// Starts this workbench with each set of words, passes on each line they print as it comes, and returns the
    /// last line of each (its JSON), or null for a process that failed to give one.
    /// </summary>
    public static string?[] Run(IReadOnlyList<string[]> commands)
    {
        var gate = new Lock();
        var children = commands.Select(words =>
        {
            var child = Process.Start(Start(words))!;
            string? last = null;
            child.OutputDataReceived += (_, line) =>
            {
                if (line.Data is { } text)
                {
                    lock (gate)
                    {
                        Console.WriteLine(text);
                        last = text;
                    }
                }
            };
            child.BeginOutputReadLine();
            return (child, Last: new Func<string?>(() => last));
        }).ToArray();

        return Array.ConvertAll(children, child =>
        {
            child.child.WaitForExit();
            using var _ = child.child;
            lock (gate)
            {
                return child.Last() is ['{', ..] json ? json : null;
            }
        });
    }

    /// <summary>The workbench runs as its own executable, or as a library under dotnet.</summary>
    internal static ProcessStartInfo Start(string[] words)
    {
        string host = Environment.ProcessPath!;
        bool isUnderDotnet = Path.GetFileNameWithoutExtension(host) == "dotnet";
        string[] all = isUnderDotnet ? [typeof(ChildProcesses).Assembly.Location, .. words] : words;
        return new ProcessStartInfo(host, all) { RedirectStandardOutput = true };
    }
}
