namespace Wire;

/// <summary>
/// The first byte of every frame, both ways. The JSON messages 105 to 110 are the codes of the letters i to n.
/// </summary>
public static class FrameType
{
    public const byte PlayerId = 1;
    public const byte PlayerState = 2;
    public const byte BotState = 3;
    public const byte PlayerGone = 4;
    public const byte BotOwner = 5;
    public const byte BotAnimation = 6;
    public const byte PlayerAnimation = 7;
    public const byte Room = 103;
    public const byte Time = 104;
    public const byte Chat = (byte)'i';
    public const byte PlayerAction = (byte)'j';
    public const byte ObjectSync = (byte)'k';
    public const byte Look = (byte)'l';
    public const byte Revive = (byte)'m';
    public const byte NickName = (byte)'n';
    public const byte Ping = 255;

    /// <summary>The largest frame either side takes; a peer that sends more is refused.</summary>
    public const int MaxFrameBytes = 64 * 1024;

    /// <summary>The types the server relays to the whole room as they came (after stamping the sender where it names one).</summary>
    public static bool IsRelayed(byte type) => type is >= Chat and <= NickName;
}
