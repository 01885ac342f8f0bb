using Engine.Input;
using Game.Core;

namespace Game.Player;

/// <summary>
/// An on-screen movement button that also listens to its key: a press waits in a flag until the controller takes it.
/// Presses closer together than 0.1 s count once, and nothing registers while the game is paused.
/// </summary>
public abstract class HudMoveButton : Behaviour
{
    public const float MinInterval = 0.1f;

    public float _timeInterval;

    protected abstract KeyCode Key { get; }

    protected abstract void SetPressed();

    public override void Start() => _timeInterval = Time.time;

    public void _Click()
    {
        if (Velmora._GamePause) return;
        if (Time.time - _timeInterval < MinInterval) return;
        // The tap belongs to the HUD: a world object behind the button must not take it too.
        Velmora._ClickUiTime = Time.time;
        _timeInterval = Time.time;
        SetPressed();
    }

    public override void Update()
    {
        if (!Velmora._GamePause && Engine.Input.Input.GetKeyDown(Key)) _Click();
    }
}
