/*
 * Starts as a warm-up helper or prints the help, both before any settings load, or else runs the
 * game until the player quits.
 */
using Dromoria.Content;
using Dromoria.Core;
using Dromoria.Desktop;
using Dromoria.Desktop.Graphics;
using Dromoria.Engine.Net;
using Dromoria.Server;
using Dromoria.Wire;

if (args is [BackgroundWarmUp.Flag, var states])
{
    return BackgroundWarmUp.Serve(states);
}

if (SettingsSource.AsksForHelp(args))
{
    Console.Write(Config.Help);
    return 0;
}

try
{
    // Comes first because only threads started afterwards share the heaps.
    ProcessMemory.ShareHeaps();
    Config.Load(args);
    Network.CheckSettings();
    var host = new WindowHost();
    FrameLoop.Start(host);
    SaveGuard.Check();
    // Disposed when Run returns, or when a later step throws, before the catch reports it.
    using var server = new EmbeddedServer(Network.Server, Config.DataDirectory, Log.Info);
    ContentCatalog.Register();
    host.Run(ContentCatalog.FirstScene);
    return 0;
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
