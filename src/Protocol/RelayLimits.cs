namespace Wire;

/// <summary>
/// The largest relayed JSON message of each type that an honest client builds, with room to spare: a peer's frame above
/// it is not relayed and is cut down before it reaches any table, queue or log.
/// </summary>
public static class RelayLimits
{
    /// <summary>Bytes of one relayed frame of <paramref name="type"/>, type byte included.</summary>
    public static int MaxBytes(byte type) => type switch
    {
        FrameType.Chat => 512,
        FrameType.PlayerAction => 1024,
        FrameType.ObjectSync => 2048,
        FrameType.Look => 1024,
        FrameType.Revive => 64,
        FrameType.NickName => 256,
        _ => FrameType.MaxFrameBytes,
    };
}
