using System.Text;

namespace Wire;

/// <summary>A type byte followed by UTF-8 text (the room request, the time reply and every JSON message).</summary>
public static class TextFrame
{
    public static byte[] Write(byte type, string text)
    {
        var frame = new byte[1 + Encoding.UTF8.GetByteCount(text)];
        frame[0] = type;
        Encoding.UTF8.GetBytes(text, frame.AsSpan(1));
        return frame;
    }

    public static byte[] Write(byte type, ReadOnlySpan<byte> utf8)
    {
        var frame = new byte[1 + utf8.Length];
        frame[0] = type;
        utf8.CopyTo(frame.AsSpan(1));
        return frame;
    }

    public static string Read(ReadOnlySpan<byte> frame) => frame.Length <= 1 ? "" : Encoding.UTF8.GetString(frame[1..]);
}
