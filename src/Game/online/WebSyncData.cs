/*
 * Lets an object's component apply the states WebObjectsManager dequeues for it.
 */
namespace Game.Online;

/// <summary>
/// When SyncData throws, WebObjectsManager logs it and drops that message.
/// </summary>
public interface WebSyncData { void SyncData(string Data); }
