namespace Game.Online;

/// <summary>The last lifes reported for a bot.</summary>
public struct BotOnlineUpdate
{
    public int LifesFull;
}
