using System.Buffers.Binary;

namespace Wire;

/// <summary>Which player should move a bot: the client's 9-byte type 5 frame (bot id, then the nearest player's id).</summary>
public readonly record struct BotOwner(int BotId, int PlayerId)
{
    public const int Length = 9;

    public byte[] ToFrame()
    {
        var frame = new byte[Length];
        frame[0] = FrameType.BotOwner;
        BinaryPrimitives.WriteInt32LittleEndian(frame.AsSpan(1), BotId);
        BinaryPrimitives.WriteInt32LittleEndian(frame.AsSpan(5), PlayerId);
        return frame;
    }

    public static bool TryRead(ReadOnlySpan<byte> frame, out BotOwner owner)
    {
        owner = default;
        if (frame.Length < Length || frame[0] != FrameType.BotOwner) return false;
        owner = new BotOwner(BinaryPrimitives.ReadInt32LittleEndian(frame[1..]), BinaryPrimitives.ReadInt32LittleEndian(frame[5..]));
        return true;
    }
}
