using Game.Core;

namespace Game.Online;

/// <summary>
/// Reports the local player to the room: position, heading and item in hand five times a second, health every 5 s,
/// and the room request until the server has confirmed the room. Outside a room (a chapter) it sends nothing.
/// </summary>
public class PlayerSendData : Behaviour
{
    public const float StateInterval = 0.2f;
    public const float LifesInterval = 5f;

    public float _timerSendData;
    public float _timerSendLifes;

    public override void Update()
    {
        string room, confirmed;
        lock (NetworkLock.Gate) (room, confirmed) = (WebManager._Room, WebManager._RoomReceived);
        if (room == "") return;
        if (Time.time - _timerSendData >= StateInterval)
        {
            _timerSendData = Time.time;
            WebManager._SendPlayerState(transform.position, transform.eulerAngles.Y, WebObjectsCode.GetCodeObjectFromHand());
            if (room != confirmed) WebManager._SendRoom();
        }
        if (Time.time - _timerSendLifes >= LifesInterval)
        {
            _timerSendLifes = Time.time;
            WebManager._SendLifes(Velmora._LifesFull);
        }
    }

    public override void OnDestroy() => WebManager.PlayerSendDataScript = false;
}
