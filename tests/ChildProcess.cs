using System.Diagnostics;
using System.Reflection;

namespace Dromoria.Tests;

/// <summary>Runs a static method of the tests in a process of its own, for tests that need a real one.</summary>
public static class ChildProcess
{
    public static OwnedProcess Start(Action<string[]> method, params string[] arguments) =>
        OwnedProcess.Start(new ProcessStartInfo("dotnet", Arguments(method, arguments)) { RedirectStandardOutput = true });

    /// <summary>What to hand to <c>dotnet</c>.</summary>
    public static string[] Arguments(Action<string[]> method, params string[] arguments) =>
        [typeof(ChildProcess).Assembly.Location, $"{method.Method.MetadataToken}", .. arguments];

    public static void Main(string[] arguments) => typeof(ChildProcess).Module.ResolveMethod(int.Parse(arguments[0]))!
        .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [arguments[1..]], null);
}
