namespace Game.Levels;

/// <summary>
/// A level's win canvas. Until the scene changes it tells the room once a second that the level is won, so a player
/// who missed the winning state, or joined late, follows within a second.
/// </summary>
public abstract class CanvasDnWin : Behaviour
{
    public float _timerSendData;
    private bool _sentOnce;

    protected abstract LevelWinRow Row { get; }

    public override void Update()
    {
        if (_sentOnce && Time.time < _timerSendData + 1f) return;
        _sentOnce = true;
        _timerSendData = Time.time;
        WebSendData();
    }

    public void WebSendData() => LevelWin.SendGoalState(Row.Level, Row.BroadcastValue);
}
