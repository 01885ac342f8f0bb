using System.Globalization;
using System.Text;

namespace Game.Core.Save;

/// <summary>
/// The plain text inside the sealed file: one entry per line, a type letter ('s' string, 'i' int, 'f' float), then
/// the key and the value, each as its UTF-8 byte length, ':' and the bytes. Lengths make any key or value safe,
/// newlines and separators included. Numbers are always invariant-culture text; floats round-trip exactly.
/// </summary>
internal static class SavePayload
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Whether the save can hold the entry; a string with half a character (a lone surrogate) has no UTF-8 form.</summary>
    public static bool CanHold(string key, object value, out string reason)
    {
        reason = value is string or int or float ? "" : $"the save cannot hold a {value.GetType().Name}";
        if (reason == "" && (!TextElements.IsWellFormed(key) || (value is string text && !TextElements.IsWellFormed(text))))
            reason = "the text holds half of a character";
        return reason == "";
    }

    public static byte[] Encode(IEnumerable<KeyValuePair<string, object>> entries)
    {
        var text = new StringBuilder();
        foreach (var (key, value) in entries)
        {
            var (type, valueText) = value switch
            {
                string s => ('s', s),
                int i => ('i', i.ToString(CultureInfo.InvariantCulture)),
                float f => ('f', f.ToString("R", CultureInfo.InvariantCulture)),
                _ => throw new ArgumentException($"the save cannot hold a {value.GetType().Name} (key {key})"),
            };
            text.Append(type);
            AppendField(text, key);
            AppendField(text, valueText);
            text.Append('\n');
        }
        return Utf8.GetBytes(text.ToString());
    }

    /// <exception cref="SaveFileException">the payload is not well formed</exception>
    public static Dictionary<string, object> Decode(ReadOnlySpan<byte> payload)
    {
        var entries = new Dictionary<string, object>(StringComparer.Ordinal);
        var position = 0;
        while (position < payload.Length)
        {
            var type = (char)payload[position++];
            var key = ReadField(payload, ref position);
            var text = ReadField(payload, ref position);
            if (position >= payload.Length || payload[position++] != '\n') throw Malformed(key);
            entries[key] = type switch
            {
                's' => text,
                'i' when int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var i) => i,
                'f' when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) => f,
                _ => throw Malformed(key),
            };
        }
        return entries;
    }

    private static void AppendField(StringBuilder text, string value) =>
        text.Append(Utf8.GetByteCount(value).ToString(CultureInfo.InvariantCulture)).Append(':').Append(value);

    private static string ReadField(ReadOnlySpan<byte> payload, ref int position)
    {
        var length = 0;
        var digits = 0;
        while (position < payload.Length && payload[position] is >= (byte)'0' and <= (byte)'9' && digits < 9)
        {
            length = length * 10 + (payload[position++] - '0');
            digits++;
        }
        if (digits == 0 || position >= payload.Length || payload[position++] != ':' || length > payload.Length - position)
            throw Malformed(null);
        try
        {
            var value = Utf8.GetString(payload.Slice(position, length));
            position += length;
            return value;
        }
        catch (DecoderFallbackException)
        {
            throw Malformed(null);
        }
    }

    private static SaveFileException Malformed(string? key) =>
        new(key is null ? "the saved entries are malformed" : $"the saved entry {key} is malformed");
}
