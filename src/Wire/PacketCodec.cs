using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Dromoria.Wire;

/// <summary>Turns packets into bytes and back: the operation's byte, then a type tag and the bytes of each value.</summary>
public static class PacketCodec
{
    /// <summary>Far outside any world, yet small enough that arithmetic on a position cannot overflow.</summary>
    private const float MaxVectorLength = 1e6f;

    private const float RotationLengthTolerance = 0.1f;

    [ThreadStatic]
    private static object[]? gathered;

    private enum Tag : byte { False, True, Int, Float, Text, Vector, Rotation }

    /// <summary>Writes the packet and returns its length, or 0 when it does not fit.</summary>
    public static int Encode(Packet packet, Span<byte> buffer)
    {
        buffer[0] = (byte)packet.Op;
        var free = buffer[1..];
        foreach (var value in packet.Values)
        {
            if (!TryWrite(ref free, value))
            {
                return 0;
            }
        }
        return buffer.Length - free.Length;
    }

    /// <summary>Returns null for anything malformed or oversized, and for numbers that are not finite.</summary>
    public static Packet? Decode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length is 0 or > Protocol.MaxPacketBytes)
        {
            return null;
        }

        // A relay decodes tens of thousands of packets a second: the values gather in a buffer of the thread's own, so
        // that each packet costs only its array.
        var values = gathered ??= new object[Protocol.MaxValues];
        var count = 0;
        try
        {
            for (var rest = bytes[1..]; !rest.IsEmpty; count++)
            {
                if (count == Protocol.MaxValues || ReadValue(ref rest) is not { } value)
                {
                    return null;
                }

                values[count] = value;
            }

            return new Packet((Op)bytes[0], values[..count]);
        }
        finally
        {
            Array.Clear(values, 0, count);
        }
    }

    private static bool TryWrite(ref Span<byte> free, object value) => value switch
    {
        bool flag => Put(ref free, flag ? Tag.True : Tag.False),
        int number => Put(ref free, Tag.Int) && Put(ref free, number),
        float number => Put(ref free, Tag.Float) && Put(ref free, number),
        string text => Put(ref free, Tag.Text) && PutText(ref free, text),
        Vector3 vector => Put(ref free, Tag.Vector) && Put(ref free, vector),
        Quaternion rotation => Put(ref free, Tag.Rotation) && Put(ref free, rotation),
        _ => throw new ArgumentException($"A packet cannot carry {value?.GetType().Name ?? "null"}."),
    };

    // The comparisons are written so that NaN fails them.
    private static object? ReadValue(ref ReadOnlySpan<byte> rest) => Take<Tag>(ref rest) switch
    {
        Tag.False => false,
        Tag.True => true,
        Tag.Int => Take<int>(ref rest),
        Tag.Float when Take<float>(ref rest) is { } number && float.IsFinite(number) => number,
        Tag.Text => TakeText(ref rest),
        Tag.Vector when Take<Vector3>(ref rest) is { } vector && vector.Length() < MaxVectorLength => vector,
        Tag.Rotation when Take<Quaternion>(ref rest) is { } rotation && Math.Abs(rotation.Length() - 1) < RotationLengthTolerance
            => Quaternion.Normalize(rotation),
        _ => null,
    };

    private static bool Put<T>(ref Span<byte> free, T value) where T : unmanaged
    {
        if (!MemoryMarshal.TryWrite(free, in value))
        {
            return false;
        }

        free = free[Unsafe.SizeOf<T>()..];
        return true;
    }

    private static bool PutText(ref Span<byte> free, string text)
    {
        if (!Put(ref free, (ushort)Encoding.UTF8.GetByteCount(text)) || !Encoding.UTF8.TryGetBytes(text, free, out int length))
        {
            return false;
        }

        free = free[length..];
        return true;
    }

    private static T? Take<T>(ref ReadOnlySpan<byte> rest) where T : unmanaged
    {
        if (!MemoryMarshal.TryRead(rest, out T value))
        {
            return null;
        }

        rest = rest[Unsafe.SizeOf<T>()..];
        return value;
    }

    private static string? TakeText(ref ReadOnlySpan<byte> rest)
    {
        if (Take<ushort>(ref rest) is not { } length || length > rest.Length)
        {
            return null;
        }

        string text = Encoding.UTF8.GetString(rest[..length]);
        rest = rest[length..];
        return text;
    }
}
