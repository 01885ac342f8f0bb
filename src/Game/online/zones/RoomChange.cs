using System.Collections;
using Game.Core;

namespace Game.Online;

/// <summary>
/// How a zone takes the player into a room: the loading overlay, the room asked for (and not yet confirmed), a short
/// wait, leadership dropped, and the scene loaded in its place.
/// </summary>
public static class RoomChange
{
    public static IEnumerator Go(string room, string scene, float waitSeconds)
    {
        Velmora._CreateLoading();
        lock (NetworkLock.Gate)
        {
            WebManager._Room = room;
            WebManager._RoomReceived = "";
        }
        yield return new WaitForSeconds(waitSeconds);
        lock (NetworkLock.Gate) WebManager._isLeader = false;
        SceneManager.LoadScene(scene);
    }
}
