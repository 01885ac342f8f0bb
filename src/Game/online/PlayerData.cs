namespace Game.Online;

/// <summary>One remote player as the server's lists report it; the remote-player manager turns it into a scene object.</summary>
public struct PlayerData
{
    public GameObject? playerObject;
    public Vector3 position;
    public float rotationY;
    /// <summary>False once the server reported the player gone.</summary>
    public bool connected;
    public PlayerOnline? playerOnline;
    public int itemHand;
    public int isSitting;
    /// <summary>Set by every player list that mentioned the player; the manager's next pass clears it.</summary>
    public bool LastTimeFlag;
}
