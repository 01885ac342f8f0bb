using System.Buffers.Binary;

namespace Wire;

/// <summary>
/// A bot's (type 6) or a player's (type 7) animation: the client's 8-byte frame with the id, the animation (1 is the
/// attack, 255 anything else) and its duration in hundredths of a second.
/// </summary>
public readonly record struct Animation(byte Type, int Id, byte AnimationId, short Hundredths)
{
    public const int Length = 8;
    public const byte Attack = 1;
    public const byte Other = 255;

    public static Animation Of(byte type, int id, string name, float seconds) =>
        new(type, id, name == "attack" ? Attack : Other, WireNumbers.Hundredths(seconds));

    public byte[] ToFrame()
    {
        var frame = new byte[Length];
        frame[0] = Type;
        BinaryPrimitives.WriteInt32LittleEndian(frame.AsSpan(1), Id);
        frame[5] = AnimationId;
        BinaryPrimitives.WriteInt16LittleEndian(frame.AsSpan(6), Hundredths);
        return frame;
    }

    public static bool TryRead(ReadOnlySpan<byte> frame, out Animation animation)
    {
        animation = default;
        if (frame.Length < Length || frame[0] is not (FrameType.BotAnimation or FrameType.PlayerAnimation)) return false;
        animation = new Animation(frame[0], BinaryPrimitives.ReadInt32LittleEndian(frame[1..]), frame[5],
            BinaryPrimitives.ReadInt16LittleEndian(frame[6..]));
        return true;
    }
}
