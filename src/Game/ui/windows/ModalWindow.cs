using Engine.Input;
using Game.Core;

namespace Game.UI;

/// <summary>What the pausing note and reward windows share: the cursor while they are open and the way they close.</summary>
internal static class ModalWindow
{
    public const string ClickSound = "Sounds/Standart/click";

    /// <summary>An open window needs the pointer, whatever the player's controls did with it.</summary>
    public static void FreeCursor()
    {
        Cursor.lockState = CursorLockMode.None;
        Cursor.visible = true;
    }

    /// <summary>Gives the mouse back to looking around; phones have no cursor to lock.</summary>
    public static void LockCursorUnlessMobile()
    {
        if (Velmora._Device == "mobile") return;
        Cursor.lockState = CursorLockMode.Locked;
        Cursor.visible = false;
    }

    /// <summary>A window that opens joins the open list and stops the player walking on under it.</summary>
    public static void Join(GameObject window)
    {
        Velmora._openedWindows.Add(window);
        Velmora._FPSController?._ResetControllMove();
    }

    /// <summary>Every frame a pausing window is open: the pointer is free, the game stays paused and taps count as UI taps.</summary>
    public static void KeepOpen()
    {
        FreeCursor();
        Velmora._GamePause = true;
        Velmora._ClickUiTime = Time.time;
    }

    /// <summary>The game runs on and the mouse goes back to looking around.</summary>
    public static void Resume()
    {
        Velmora._GamePause = false;
        LockCursorUnlessMobile();
    }

    /// <summary>Closes a pausing window: the game runs on and the mouse goes back to looking around.</summary>
    public static void CloseAndResume(GameObject window)
    {
        Resume();
        CloseWithClick(window);
    }

    /// <summary>A destroyed window leaves the open list; the closing tap must not also act on the world object behind it.</summary>
    public static void Forget(GameObject window)
    {
        Velmora._openedWindows.Remove(window);
        Velmora._ClickUiTime = Time.time;
    }

    public static void CloseWithClick(GameObject window)
    {
        window.SetActive(false);
        EngineObject.Destroy(window);
        PrefabS._LoadAsync(ClickSound, window.transform.position, Quaternion.Identity);
    }
}
