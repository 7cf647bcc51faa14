/*
 * Runs the game server as a console process that lives until a signal ends it. Main reads the
 * settings, starts a GameServer and blocks on an event, which Stop sets on SIGINT or SIGTERM.
 * Leaving the try block then disposes the server.
 */
using System.Runtime.InteropServices;
using Dromoria.Wire;

namespace Dromoria.Server;

/// <summary>Runs the server alone, on the game's own settings, until it is told to stop.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (SettingsSource.AsksForHelp(arguments))
        {
            Console.Write(Help);
            return 0;
        }

        // Declared before the registrations, so it is disposed after them, as their handler sets
        // it.
        using var stop = new ManualResetEventSlim();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            var values = SettingsSource.Read(arguments);
            foreach (var warning in SettingsSource.Unknown(values, ServerSettings.Described.Select(setting => setting.Name)))
            {
                Console.Error.WriteLine(warning);
            }

            // A reported problem becomes a FormatException, so the catch below prints it and
            // returns 1.
            var settings = ServerSettings.Read(key => values[key], problem => throw new FormatException(problem));
            using var server = new GameServer(settings, SettingsSource.DataDirectory(values), Console.Error.WriteLine);
            // Prints the server's own settings, where a port given as 0 has become the real one.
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
            // Keeps the signal's default action from ending the process before Main can dispose
            // the server.
            signal.Cancel = true;
            stop.Set();
        }
    }

    /// <summary>
    /// Host is left out because GameServer does not read it.
    /// </summary>
    private static string Help => SettingHelp.Page(
        $"Usage: {AppDomain.CurrentDomain.FriendlyName} [--data-dir DIR] [--Server:Key=value]...",
        [
            SettingHelp.DataDirectory("The folder of the scores"),
            .. ServerSettings.Described.Where(setting => setting.Name != $"Server:{nameof(ServerSettings.Host)}"),
        ],
        "The key and the ids are set there.");
}
