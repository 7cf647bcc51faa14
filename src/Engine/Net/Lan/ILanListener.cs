namespace Dromoria.Engine.Net;

/// <summary>The notices of a LAN game.</summary>
public interface ILanListener : INetListener
{
    void OnServerStarted() { }

    void OnConnectedToHost() { }
}
