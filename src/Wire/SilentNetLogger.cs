using LiteNetLib;

namespace Dromoria.Wire;

/// <summary>Mutes the transport, which would otherwise print a line for every stray datagram anyone cares to send.</summary>
internal sealed class SilentNetLogger : INetLogger
{
    public void WriteNet(NetLogLevel level, string str, params object[] args)
    {
    }
}
