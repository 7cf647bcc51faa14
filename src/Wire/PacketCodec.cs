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

    /// <summary>Where a call's target lies: after the operation's byte and the tag of the first value.</summary>
    private const int TargetAt = 2;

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

    /// <summary>
    /// Reads a call's target where it lies, for a relay that passes calls on as they came. Only a call that
    /// <see cref="Decode"/> would take, with a target, a level and a name, is read; its rotations are made whole in place
    /// as decoding makes them, so that it goes on as a decoded call would be encoded again.
    /// </summary>
    public static bool TryReadCall(Span<byte> bytes, out int target)
    {
        target = 0;
        if (bytes is not [(byte)Op.Call, (byte)Tag.Int, _, _, _, _, (byte)Tag.Int, _, _, _, _, (byte)Tag.Text, ..]
            || bytes.Length > Protocol.MaxPacketBytes)
        {
            return false;
        }

        var count = 0;
        for (var rest = bytes[1..]; !rest.IsEmpty; count++)
        {
            if (count == Protocol.MaxValues || !TidyValue(ref rest))
            {
                return false;
            }
        }

        target = MemoryMarshal.Read<int>(bytes[TargetAt..]);
        return true;
    }

    /// <summary>Puts the sender's id in place of a call's target, which <see cref="TryReadCall"/> has read.</summary>
    public static void WriteCallSender(Span<byte> bytes, int sender) => MemoryMarshal.Write(bytes[TargetAt..], in sender);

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

    private static object? ReadValue(ref ReadOnlySpan<byte> rest) => Take<Tag>(ref rest) switch
    {
        Tag.False => false,
        Tag.True => true,
        Tag.Int => Take<int>(ref rest),
        Tag.Float when Take<float>(ref rest) is { } number && IsSound(number) => number,
        Tag.Text => TakeText(ref rest),
        Tag.Vector when Take<Vector3>(ref rest) is { } vector && IsSound(vector) => vector,
        Tag.Rotation when Take<Quaternion>(ref rest) is { } rotation && IsSound(rotation) => Quaternion.Normalize(rotation),
        _ => null,
    };

    /// <summary>Judges a value as <see cref="ReadValue"/> does, without making it, and makes a rotation whole in place.</summary>
    private static bool TidyValue(ref Span<byte> rest)
    {
        ReadOnlySpan<byte> unread = rest;
        var sound = Take<Tag>(ref unread) switch
        {
            Tag.False or Tag.True => true,
            Tag.Int => Take<int>(ref unread) is not null,
            Tag.Float => Take<float>(ref unread) is { } number && IsSound(number),
            Tag.Text => Take<ushort>(ref unread) is { } length && length <= unread.Length && Skip(ref unread, length),
            Tag.Vector => Take<Vector3>(ref unread) is { } vector && IsSound(vector),
            Tag.Rotation => Take<Quaternion>(ref unread) is { } rotation && IsSound(rotation)
                && MemoryMarshal.TryWrite(rest[1..], Quaternion.Normalize(rotation)),
            _ => false,
        };
        rest = rest[(rest.Length - unread.Length)..];
        return sound;
    }

    private static bool Skip(ref ReadOnlySpan<byte> rest, int length)
    {
        rest = rest[length..];
        return true;
    }

    // The comparisons are written so that NaN fails them.
    private static bool IsSound(float number) => float.IsFinite(number);

    private static bool IsSound(Vector3 vector) => vector.Length() < MaxVectorLength;

    private static bool IsSound(Quaternion rotation) => Math.Abs(rotation.Length() - 1) < RotationLengthTolerance;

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
