namespace Game.Online;

/// <summary>
/// A shared object whose messages tell of things that happened (a kill to pay), not only of its latest state: every
/// message received for it is applied in order, and none replaces another still waiting.
/// </summary>
public interface WebSyncEvents : WebSyncData
{
}
