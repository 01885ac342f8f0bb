/*
 * Packs a player's state into a fixed little-endian layout and reads it back; the frame carries no
 * player id, so the receiver must know the sender by other means.
 */
using System.Buffers.Binary;

namespace Wire;

/// <summary>A player's position (hundredths), heading byte and item code in hand: the client's 10-byte type 2 frame.</summary>
public readonly record struct PlayerState(short X, short Y, short Z, byte Yaw, byte Item)
{
    /// <summary>
    /// The fields end at byte 8: X, Y and Z start at 1, 3 and 5, heading is 7 and item 8. Byte 9
    /// stays 0 but still counts towards the length TryRead demands.
    /// </summary>
    public const int Length = 10;

    public byte[] ToFrame()
    {
        var frame = new byte[Length];
        frame[0] = FrameType.PlayerState;
        BinaryPrimitives.WriteInt16LittleEndian(frame.AsSpan(1), X);
        BinaryPrimitives.WriteInt16LittleEndian(frame.AsSpan(3), Y);
        BinaryPrimitives.WriteInt16LittleEndian(frame.AsSpan(5), Z);
        frame[7] = Yaw;
        frame[8] = Item;
        return frame;
    }

    public static bool TryRead(ReadOnlySpan<byte> frame, out PlayerState state)
    {
        state = default;
        if (frame.Length < Length || frame[0] != FrameType.PlayerState) return false;
        state = new PlayerState(
            BinaryPrimitives.ReadInt16LittleEndian(frame[1..]),
            BinaryPrimitives.ReadInt16LittleEndian(frame[3..]),
            BinaryPrimitives.ReadInt16LittleEndian(frame[5..]),
            frame[7], frame[8]);
        return true;
    }
}
