namespace Game.Bots;

/// <summary>What a bot's shot event carries: who fired and the point it aimed at.</summary>
public class FriendBotShoot
{
    public Bots? _Me;
    public Vector3 _TargetPos;
}
