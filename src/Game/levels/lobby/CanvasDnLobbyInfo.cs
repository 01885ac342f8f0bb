/*
 * Keeps the game paused while the window is up: Update renews the pause and the free cursor each
 * frame, and _Close lifts them.
 */
using Game.Core;
using Game.UI;

namespace Game.Levels;

/// <summary>The lobby's information window, shown once a run: it holds the game until closed.</summary>
public class CanvasDnLobbyInfo : Behaviour
{
    public override void Start() => Velmora._openedWindows.Add(gameObject);

    public override void Update()
    {
        CanvasControll.UnlockCursor();
        Velmora._GamePause = true;
        Velmora._ClickUiTime = Time.time;
    }

    public void _Close()
    {
        Velmora._GamePause = false;
        if (Velmora._Device != "mobile") CanvasControll.LockCursor();
        // Deactivated first, so Update cannot set the pause again.
        gameObject.SetActive(false);
        Destroy(gameObject);
        LevelTemplates.Sound(LevelTemplates.UiClickSound, transform.position);
    }

    public override void OnDestroy()
    {
        // Done here and not in _Close, so a window destroyed any other way also leaves the list.
        Velmora._openedWindows.Remove(gameObject);
        Velmora._ClickUiTime = Time.time;
    }
}
