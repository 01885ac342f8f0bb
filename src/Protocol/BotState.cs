/*
 * Packs a bot's state into a fixed little-endian layout and reads it back, so ToFrame and TryRead
 * must keep the same offsets.
 */
using System.Buffers.Binary;

namespace Wire;

/// <summary>A networked bot's id, position (hundredths), heading byte and type: the client's 15-byte type 3 frame.</summary>
public readonly record struct BotState(int BotId, short X, short Y, short Z, byte Yaw, short Type)
{
    /// <summary>
    /// The fields fill bytes 0 to 13: frame type, id at 1, X, Y and Z at 5, 7 and 9, heading at 11,
    /// bot type at 12. Byte 14 is never written and stays 0, yet TryRead requires it. Longer frames
    /// pass, their extra bytes ignored.
    /// </summary>
    public const int Length = 15;

    public byte[] ToFrame()
    {
        var frame = new byte[Length];
        frame[0] = FrameType.BotState;
        BinaryPrimitives.WriteInt32LittleEndian(frame.AsSpan(1), BotId);
        BinaryPrimitives.WriteInt16LittleEndian(frame.AsSpan(5), X);
        BinaryPrimitives.WriteInt16LittleEndian(frame.AsSpan(7), Y);
        BinaryPrimitives.WriteInt16LittleEndian(frame.AsSpan(9), Z);
        frame[11] = Yaw;
        BinaryPrimitives.WriteInt16LittleEndian(frame.AsSpan(12), Type);
        return frame;
    }

    public static bool TryRead(ReadOnlySpan<byte> frame, out BotState state)
    {
        state = default;
        if (frame.Length < Length || frame[0] != FrameType.BotState) return false;
        state = new BotState(
            BinaryPrimitives.ReadInt32LittleEndian(frame[1..]),
            BinaryPrimitives.ReadInt16LittleEndian(frame[5..]),
            BinaryPrimitives.ReadInt16LittleEndian(frame[7..]),
            BinaryPrimitives.ReadInt16LittleEndian(frame[9..]),
            frame[11],
            BinaryPrimitives.ReadInt16LittleEndian(frame[12..]));
        return true;
    }
}
