using System.Buffers.Binary;

namespace Wire;

/// <summary>The server's player id (type 1) and player gone (type 4) frames: the type byte, then the id most significant byte first.</summary>
public static class IdFrame
{
    public const int Length = 5;

    public static byte[] Write(byte type, int id)
    {
        var frame = new byte[Length];
        frame[0] = type;
        BinaryPrimitives.WriteInt32BigEndian(frame.AsSpan(1), id);
        return frame;
    }

    public static bool TryRead(ReadOnlySpan<byte> frame, out int id)
    {
        id = 0;
        if (frame.Length < Length) return false;
        id = BinaryPrimitives.ReadInt32BigEndian(frame[1..]);
        return true;
    }
}
