using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Wire;

/// <summary>The one way both sides write JSON: compact, and quotes inside nested JSON text escaped as \" rather than \u0022.</summary>
public static class Json
{
    public static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>One frame: the type byte and one compact JSON object.</summary>
    public static byte[] Frame(byte type, Action<Utf8JsonWriter> writeMembers) => Write(writeMembers, type);

    /// <summary>One compact JSON object as UTF-8 bytes.</summary>
    public static byte[] Object(Action<Utf8JsonWriter> writeMembers) => Write(writeMembers, null);

    private static byte[] Write(Action<Utf8JsonWriter> writeMembers, byte? type)
    {
        var buffer = new ArrayBufferWriter<byte>(256);
        if (type is { } first)
        {
            buffer.GetSpan(1)[0] = first;
            buffer.Advance(1);
        }
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            writeMembers(writer);
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }
}
