using System.Globalization;
using System.Text.Json;
using Game.UI;
using Wire;

namespace Game.Online;

/// <summary>Every message the client sends, each with its exact byte layout or JSON keys; all go through <see cref="_SendData"/>.</summary>
public partial class WebManager
{
    /// <summary>The relayed player action (the character 'j'): an action name and its data as JSON text.</summary>
    public const byte PlayerActionType = FrameType.PlayerAction;

    /// <summary>The local player's position, heading and item code in hand.</summary>
    public static void _SendPlayerState(Vector3 position, float headingDegrees, int itemCode) =>
        _SendData(new PlayerState(WireNumbers.Hundredths(position.X), WireNumbers.Hundredths(position.Y), WireNumbers.Hundredths(position.Z),
            WireNumbers.YawByte(headingDegrees), unchecked((byte)itemCode)).ToFrame());

    /// <summary>A bot this client moves: its id, position, heading (taken modulo 360) and type.</summary>
    public static void _SendBotState(int botId, Vector3 position, float headingDegrees, short botType) =>
        _SendData(new BotState(botId, WireNumbers.Hundredths(position.X), WireNumbers.Hundredths(position.Y), WireNumbers.Hundredths(position.Z),
            WireNumbers.YawByte(headingDegrees % 360f), botType).ToFrame());

    /// <summary>Tells the server which player is nearest to a bot, so that player moves it.</summary>
    public static void _SendBotOwner(int botId, int nearestPlayerId) => _SendData(new BotOwner(botId, nearestPlayerId).ToFrame());

    /// <summary>A bot's animation: "attack" travels as 1, anything else as 255.</summary>
    public static void _SendBotAnimation(int botId, string animation, float seconds) =>
        _SendData(Animation.Of(FrameType.BotAnimation, botId, animation, seconds).ToFrame());

    /// <summary>Asks the server for the room this client wants.</summary>
    public static void _SendRoom()
    {
        string room;
        lock (NetworkLock.Gate) room = _Room;
        _SendData(TextFrame.Write(FrameType.Room, room));
    }

    public static void _SendChat(string name, string text) => _SendData(_ChatFrame(name, text));

    /// <summary>A chat line: {"n": sender name, "m": text}.</summary>
    public static byte[] _ChatFrame(string name, string text) => Json.Frame(FrameType.Chat, writer =>
    {
        writer.WriteString("n", name);
        writer.WriteString("m", text);
    });

    /// <summary>The local player's health.</summary>
    public static void _SendLifes(int lifes) => _SendData(_LifesFrame("lifes", playerId, lifes));

    public static void _SendBotLifes(int botId, int lifes) => _SendData(_LifesFrame("lifesb", botId, lifes));

    /// <summary>A player's ("lifes") or a bot's ("lifesb") health: {"i": id, "l": health} inside a player action.</summary>
    public static byte[] _LifesFrame(string action, int id, int lifes) => _PlayerActionFrame(action, inner =>
    {
        inner.WriteNumber("i", id);
        inner.WriteNumber("l", lifes);
    });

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

    /// <summary>Asks the leader for a bot this client was given but does not know yet.</summary>
    public static void _SendGetBot(int botId) => _SendData(_PlayerActionFrame("getBot", inner => inner.WriteNumber("i", botId)));

    /// <summary>Asks another player for its look.</summary>
    public static void _SendLookRequest(int id) => _SendData(Json.Frame(FrameType.Look, writer =>
    {
        writer.WriteString("a", "g");
        writer.WriteNumber("i", id);
    }));

    /// <summary>The local look; "h" carries the skin a second time, as peers expect.</summary>
    public static void _SendLook() => _SendData(Json.Frame(FrameType.Look, writer =>
    {
        writer.WriteString("a", "s");
        writer.WriteNumber("i", playerId);
        writer.WriteString("s", MySkin._PrefabPlayer);
        writer.WriteString("b", MySkin._PrefabPlayerBody);
        writer.WriteString("m", MySkin._PrefabPlayerMask);
        writer.WriteString("h", MySkin._PrefabPlayer);
    }));

    /// <summary>Lifts a fallen player.</summary>
    public static void _SendRevive(int id) => _SendData(Json.Frame(FrameType.Revive, writer => writer.WriteNumber("i", id)));

    /// <summary>Asks another player for its nickname.</summary>
    public static void _SendNickNameRequest(int id) => _SendData(Json.Frame(FrameType.NickName, writer =>
    {
        writer.WriteString("a", "g");
        writer.WriteNumber("i", id);
        writer.WriteString("n", "");
    }));

    /// <summary>
    /// A player action frame: the type byte, then {"a": action, "d": the inner object's JSON text as one string}.
    /// </summary>
    public static byte[] _PlayerActionFrame(string action, Action<Utf8JsonWriter> writeInner)
    {
        var inner = Json.Object(writeInner);
        return Json.Frame(PlayerActionType, writer =>
        {
            writer.WriteString("a", action);
            writer.WriteString("d", inner);
        });
    }

    /// <summary>One frame: the type byte followed by the message's JSON.</summary>
    internal static byte[] Frame(byte type, byte[] json) => TextFrame.Write(type, json);

    /// <summary>One compact JSON object, quotes inside strings escaped as \".</summary>
    internal static byte[] WriteObject(Action<Utf8JsonWriter> writeMembers) => Json.Object(writeMembers);

    /// <summary>"x|y|z" in hundredths, each truncated toward zero and wrapped to a signed 16-bit number.</summary>
    public static string _PositionText(Vector3 position) =>
        string.Join('|', Hundredths(position.X), Hundredths(position.Y), Hundredths(position.Z));

    private static string Hundredths(float coordinate) => WireNumbers.Hundredths(coordinate).ToString(CultureInfo.InvariantCulture);
}
