using Game.Core;

namespace Game.UI;

/// <summary>
/// A window over the game: it joins the open list while it lives (world actions wait for it), keeps the pointer free
/// and marks every frame as a UI frame; most also hold the game paused.
/// </summary>
public abstract class PausingWindow : Behaviour
{
    /// <summary>False for the windows the game runs on under, such as the hiding place's view.</summary>
    protected virtual bool Pauses => true;

    public override void Start() => ModalWindow.Join(gameObject);

    public override void Update()
    {
        if (Pauses)
        {
            ModalWindow.KeepOpen();
            return;
        }
        ModalWindow.FreeCursor();
        Velmora._ClickUiTime = Time.time;
    }

    public override void OnDestroy() => ModalWindow.Forget(gameObject);
}
