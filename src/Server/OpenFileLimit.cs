using System.Runtime.InteropServices;

namespace Dromoria.Server;

/// <summary>
/// Each connection is an open file, so the system's limit of them bounds the connections. The process takes what its
/// hard limit allows; where even that is too low, the server holds fewer connections and says so once, rather than find
/// out when an accept fails with every player waiting.
/// </summary>
internal static partial class OpenFileLimit
{
    /// <summary>
    /// What the process opens besides connections: the runtime's own, the listening and relay sockets, and the database's
    /// files for the writer and each reader, with room to spare.
    /// </summary>
    public const int OtherFiles = 512;

    private const int LinuxNoFile = 7;
    private const int MacNoFile = 8;

    /// <summary>The most connections that the limit of open files leaves room for, up to <paramref name="wanted"/>.</summary>
    public static int Fit(int wanted, Action<string> log)
    {
        int? resource = OperatingSystem.IsLinux() ? LinuxNoFile : OperatingSystem.IsMacOS() ? MacNoFile : null;
        if (resource is not { } which || GetLimit(which, out var limit) != 0)
        {
            return wanted;
        }

        ulong needed = (ulong)wanted + OtherFiles;
        if (limit.Soft < needed && limit.Soft < limit.Hard)
        {
            var raised = limit with { Soft = Math.Min(needed, limit.Hard) };
            if (SetLimit(which, raised) == 0)
            {
                limit = raised;
            }
        }

        if (limit.Soft >= needed)
        {
            return wanted;
        }

        int fits = (int)Math.Max(1, (long)limit.Soft - OtherFiles);
        log($"The system lets the server open {limit.Soft} files, so it holds {fits} connections at once, not {wanted}.");
        return fits;
    }

    [LibraryImport("libc", EntryPoint = "getrlimit", SetLastError = true)]
    private static partial int GetLimit(int resource, out Limit limit);

    [LibraryImport("libc", EntryPoint = "setrlimit", SetLastError = true)]
    private static partial int SetLimit(int resource, in Limit limit);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limit(ulong Soft, ulong Hard);
}
