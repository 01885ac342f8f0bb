namespace Game.Online;

/// <summary>The lowest lifes reported for a bot (bots never heal).</summary>
public struct BotOnlineUpdate
{
    public int LifesFull;
}
