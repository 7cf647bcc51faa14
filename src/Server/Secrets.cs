using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Dromoria.Server;

/// <summary>Compares what a client offers with a secret, in a time that does not tell how much of it was right.</summary>
internal static class Secrets
{
    public static bool Match(string offered, string secret) =>
        CryptographicOperations.FixedTimeEquals(MemoryMarshal.AsBytes(offered.AsSpan()), MemoryMarshal.AsBytes(secret.AsSpan()));
}
