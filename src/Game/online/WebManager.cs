using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Game.Online;

/// <summary>
/// Every outgoing online message passes here. Until online play is built the game has no socket and no player id,
/// so every frame is dropped; the message builders still produce the exact bytes the server relays.
/// </summary>
public class WebManager : Behaviour
{
    /// <summary>The relayed player action (the character 'j'): an action name and its data as JSON text.</summary>
    public const byte PlayerActionType = 106;

    /// <summary>The id the server gave this connection; -1 while offline.</summary>
    public static int playerId = -1;

    /// <summary>The server made this client the leader of its room: it reports who is nearest to each enemy.</summary>
    public static bool _isLeader;

    /// <summary>The socket client's writer: none until online play is built, and then every frame is dropped.</summary>
    public static Action<byte[]>? _socketSend;

    // Compact, and quotes inside the nested JSON text are escaped as \" rather than as \u0022.
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Hands one complete frame, type byte included, to the socket client; dropped while offline or without one.</summary>
    public static void _SendData(byte[] data)
    {
        if (playerId == -1) return;
        _socketSend?.Invoke(data);
    }

    /// <summary>
    /// A player action frame: the type byte, then {"a": action, "d": the inner object's JSON text as one string}.
    /// </summary>
    public static byte[] _PlayerActionFrame(string action, Action<Utf8JsonWriter> writeInner)
    {
        var inner = WriteObject(writeInner);
        var outer = WriteObject(writer =>
        {
            writer.WriteString("a", action);
            writer.WriteString("d", inner);
        });
        return Frame(PlayerActionType, outer);
    }

    /// <summary>Tells the other players to play a sound at a position; nothing is sent offline.</summary>
    public static void _SendSound(string path, Vector3 position)
    {
        if (playerId == -1) return;
        _SendData(_PlayerActionFrame("sound", inner =>
        {
            inner.WriteNumber("i", playerId);
            inner.WriteString("p", path);
            inner.WriteString("v", _PositionText(position));
        }));
    }

    /// <summary>One frame: the type byte followed by the message's JSON.</summary>
    internal static byte[] Frame(byte type, byte[] json)
    {
        var frame = new byte[json.Length + 1];
        frame[0] = type;
        json.CopyTo(frame, 1);
        return frame;
    }

    /// <summary>"x|y|z" in hundredths, each truncated toward zero and wrapped to a signed 16-bit number.</summary>
    public static string _PositionText(Vector3 position) =>
        string.Join('|', Hundredths(position.X), Hundredths(position.Y), Hundredths(position.Z));

    private static string Hundredths(float coordinate)
    {
        var scaled = coordinate * 100f;
        return unchecked((short)(int)scaled).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>One compact JSON object, quotes inside strings escaped as \".</summary>
    internal static byte[] WriteObject(Action<Utf8JsonWriter> writeMembers)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            writeMembers(writer);
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }
}
