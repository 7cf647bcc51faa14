using System.Runtime.InteropServices;
using Dromoria.Wire;
using Microsoft.Extensions.Configuration;

namespace Dromoria.Server;

/// <summary>Runs the server alone, on the game's own settings, until it is told to stop.</summary>
internal static class Program
{
    private const string DataDirectoryKey = "data-dir";

    private static int Main(string[] arguments)
    {
        using var stop = new ManualResetEventSlim();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            var values = ReadSettings(arguments);
            var settings = ServerSettings.Read(key => values[key], problem => throw new FormatException(problem));
            using var server = new GameServer(settings, DataDirectory(values), Console.Error.WriteLine);
            Console.WriteLine($"Listening on {server.Settings}.");
            stop.Wait();
            return 0;
        }
        catch (Exception problem)
            when (problem is IOException or UnauthorizedAccessException or FormatException or InvalidDataException)
        {
            Console.Error.WriteLine($"The server cannot start. {problem.Message}");
            return 1;
        }

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Set();
        }
    }

    private static IConfiguration ReadSettings(string[] arguments)
    {
        var given = new ConfigurationBuilder().AddCommandLine(arguments).Build();
        var understood = given.AsEnumerable()
            .Count(pair => pair.Value is not null && (pair.Key == DataDirectoryKey || pair.Key.Contains(':')));
        if (understood < arguments.Where(word => word.StartsWith("--")).DistinctBy(word => word.Split('=')[0]).Count())
        {
            throw new FormatException("Write --data-dir DIR or --Section:Key=value.");
        }

        return new ConfigurationBuilder()
            .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "appsettings.json"), optional: true)
            .AddEnvironmentVariables("DROMORIA_")
            .AddConfiguration(given)
            .Build();
    }

    private static string DataDirectory(IConfiguration values) => values[DataDirectoryKey] is { Length: > 0 } chosen
        ? chosen
        : Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Dromoria2");
}
