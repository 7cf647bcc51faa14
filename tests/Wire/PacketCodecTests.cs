/*
 * Holds the relay's in-place reading and rewriting of a call against full decoding and encoding.
 * Each row is encoded, damaged if it asks for that, and given to both Decode and TryReadCall. For
 * a sound row the target read in place must equal the first decoded value, and writing a sender
 * over it must give the same bytes as encoding the changed packet afresh.
 */
using System.Runtime.InteropServices;
using Dromoria.Wire;

namespace Dromoria.Tests.WireTests;

public sealed class PacketCodecTests
{
    /// <summary>
    /// Calls as a relay meets them, some damaged to make what it must refuse: at a byte, at its last value's tag (0), or
    /// its last float made not a number (1).
    /// </summary>
    public static TheoryData<string, Packet, int, byte, bool> Calls => new()
    {
        { "a pose", Pose(Quaternion.Identity), -1, 0, true },
        { "a rotation a little off", Pose(new Quaternion(0, 0, 0, 1.05f)), -1, 0, true },
        { "a float that is not a number", Pose(Quaternion.Identity), 1, 0, false },
        { "a rotation far off", Pose(new Quaternion(0, 0, 0, 1.5f)), -1, 0, false },
        { "an unknown tag", Pose(Quaternion.Identity), 0, 9, false },
        { "a name longer than the packet", Pose(Quaternion.Identity), 12, 0xFF, false },
        { "no name", new Packet(Op.Call, -1, 0, 5), -1, 0, false },
        { "another operation", new Packet(Op.Publish, -1, 0, "a"), -1, 0, false },
        { "too many values", new Packet(Op.Call, [-1, 0, "many", .. Enumerable.Repeat<object>(1, 30)]), -1, 0, false },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void ACallReadInPlaceIsWhatDecodingWouldMakeOfIt(string what, Packet call, int damageAt, byte damage, bool sound)
    {
        var bytes = Encoded(call);
        if (damageAt == 1)
        {
            MemoryMarshal.Write(bytes.AsSpan(bytes.Length - sizeof(float)), float.NaN);
        }
        else if (damageAt >= 0)
        {
            // The last value is a four-byte float, so its tag is the fifth byte from the end; any
            // other damageAt is a plain offset, and -1 leaves the bytes whole.
            bytes[damageAt == 0 ? bytes.Length - sizeof(float) - 1 : damageAt] = damage;
        }

        // Decoded before WriteCallSender changes the array, so the target is still there to
        // compare.
        var decoded = PacketCodec.Decode(bytes);

        Assert.True(sound == PacketCodec.TryReadCall(bytes, out var target), what);
        if (sound)
        {
            Assert.Equal(decoded!.Values[0], target);
            PacketCodec.WriteCallSender(bytes, 7);
            Assert.Equal(Encoded(decoded with { Values = [7, .. decoded.Values[1..]] }), bytes);
        }
    }

    private static Packet Pose(Quaternion turn) =>
        new(Op.Call, Protocol.ToOthers, 0, "syncTransform", 3, Vector3.One, turn, 1f);

    /// <summary>
    /// Trimmed to the encoded length, because the damage is placed by counting back from the end.
    /// </summary>
    private static byte[] Encoded(Packet packet)
    {
        var buffer = new byte[Protocol.MaxPacketBytes];
        return buffer[..PacketCodec.Encode(packet, buffer)];
    }
}
