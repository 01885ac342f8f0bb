namespace Game.Online;

/// <summary>The last health, animation, look and nickname another player reported.</summary>
public struct PlayerOnlineUpdate
{
    public int LifesFull;
    /// <summary>1 is the attack.</summary>
    public int _AnimID;
    /// <summary>Scene-clock time until which the animation runs.</summary>
    public float _AnimTimer;
    public string? _Skin;
    public string? _SkinMask;
    public string? _SkinBody;
    public string? _NickName;
}
