using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Wire;

/// <summary>The one way both sides write JSON: compact, and quotes inside nested JSON text escaped as \" rather than \u0022.</summary>
public static class Json
{
    public static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    // Frames are written many times a second: each thread keeps its buffer and writer, and only the finished bytes
    // are a new array. A frame written while another is being written (a writer that writes one itself) gets its own.
    [ThreadStatic] private static ArrayBufferWriter<byte>? _buffer;
    [ThreadStatic] private static Utf8JsonWriter? _writer;
    [ThreadStatic] private static bool _writing;

    /// <summary>One frame: the type byte and one compact JSON object.</summary>
    public static byte[] Frame(byte type, Action<Utf8JsonWriter> writeMembers) => Write(writeMembers, type);

    /// <summary>One compact JSON object as UTF-8 bytes.</summary>
    public static byte[] Object(Action<Utf8JsonWriter> writeMembers) => Write(writeMembers, null);

    private static byte[] Write(Action<Utf8JsonWriter> writeMembers, byte? type)
    {
        if (_writing) return WriteWith(new ArrayBufferWriter<byte>(256), null, writeMembers, type);
        _writing = true;
        try
        {
            var buffer = _buffer ??= new ArrayBufferWriter<byte>(256);
            buffer.ResetWrittenCount();
            return WriteWith(buffer, _writer ??= new Utf8JsonWriter(buffer, WriterOptions), writeMembers, type);
        }
        finally
        {
            _writing = false;
        }
    }

    private static byte[] WriteWith(ArrayBufferWriter<byte> buffer, Utf8JsonWriter? kept, Action<Utf8JsonWriter> writeMembers, byte? type)
    {
        if (type is { } first)
        {
            buffer.GetSpan(1)[0] = first;
            buffer.Advance(1);
        }
        var writer = kept ?? new Utf8JsonWriter(buffer, WriterOptions);
        try
        {
            writer.Reset(buffer);
            writer.WriteStartObject();
            writeMembers(writer);
            writer.WriteEndObject();
            writer.Flush();
        }
        finally
        {
            if (kept is null) writer.Dispose();
        }
        return buffer.WrittenSpan.ToArray();
    }
}
