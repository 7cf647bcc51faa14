using System.Text;
using Dromoria.Wire;

namespace Dromoria.Workbench.Net;

/// <summary>Makes bad input. Most of it starts out nearly right, since pure noise never gets past the first check.</summary>
internal sealed class Mangler(int seed)
{
    private static readonly object[] OddValues =
    [
        0, 1, 2, -1, -2, 7, int.MaxValue, int.MinValue, true, false, 0.5f, float.NaN, float.PositiveInfinity,
        "", "global", "pose", "$seats", "'; DROP TABLE scores; --", "\0", "\u202e\U0001F697",
        new string('x', 300), new string('y', 3000),
        Vector3.One, new Vector3(float.NaN), new Vector3(float.MaxValue), Quaternion.Identity, default(Quaternion),
    ];

    private static readonly Packet[] Models =
    [
        new(Op.Welcome, 1, "127.0.0.1:1"),
        new(Op.Call, Protocol.ToOthers, 0, "pose", 1, Vector3.One, Quaternion.Identity, 1f),
        new(Op.Call, 1, 0, "pose", 1, Vector3.One, Quaternion.Identity, 1f),
        new(Op.Call, 1, 0, "$seats", 1, 2),
        new(Op.SetProperties, "CarID", 1),
        new(Op.JoinRandom),
        new(Op.JoinNamed, "room"),
        new(Op.CreateRoom, 6),
        new(Op.RoomAccess, true, true),
        new(Op.Refused, (int)Op.JoinRandom),
        new(Op.Player, 1, "Ann", "CarID", 1),
        new(Op.PlayerLeft, 1, 2),
        new(Op.Entered, "room", 2, 1, true),
        new(Op.Subscribe, "global"),
        new(Op.Publish, "global", "text"),
        new(Op.Published, "global", "Ann", "text"),
    ];

    private readonly Random random = new(seed);

    public bool OneIn(int count) => random.Next(count) == 0;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public string OddText() => $"{Pick(OddValues)}";

    /// <summary>Random bytes: mostly few, now and then more than any packet may have.</summary>
    public byte[] Noise()
    {
        var bytes = new byte[1 + random.Next(OneIn(50) ? Protocol.MaxPacketBytes + 200 : 64)];
        random.NextBytes(bytes);
        return bytes;
    }

    /// <summary>A packet that is out of place, has odd values, is damaged, or is none at all.</summary>
    public byte[] Packet()
    {
        var model = Pick(Models);
        var buffer = new byte[Protocol.MaxPacketBytes];
        var odd = model with { Values = [.. model.Values.Select(value => OneIn(4) ? Pick(OddValues) : value)] };
        var bytes = buffer[..PacketCodec.Encode(odd, buffer)];
        return bytes is [] || OneIn(10) ? Noise() : OneIn(4) ? Damaged(bytes) : bytes;
    }

    public byte[] Damaged(string text) => Damaged(Encoding.UTF8.GetBytes(text));

    private byte[] Damaged(byte[] bytes)
    {
        bytes[random.Next(bytes.Length)] = (byte)random.Next(byte.MaxValue + 1);
        return OneIn(3) ? bytes[..(1 + random.Next(bytes.Length))] : bytes;
    }
}
