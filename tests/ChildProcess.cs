using System.Diagnostics;
using System.Reflection;

namespace Dromoria.Tests;

/// <summary>Runs a static method of the tests in a process of its own, for tests that must kill it.</summary>
public static class ChildProcess
{
    public static Process Start(Action<string[]> method, params string[] arguments)
    {
        string[] command = [typeof(ChildProcess).Assembly.Location, $"{method.Method.MetadataToken}", .. arguments];
        return Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true })!;
    }

    public static void Main(string[] arguments) => typeof(ChildProcess).Module.ResolveMethod(int.Parse(arguments[0]))!
        .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [arguments[1..]], null);
}
