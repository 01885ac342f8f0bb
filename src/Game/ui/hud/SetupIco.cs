using Engine.Input;
using Game.Core;

namespace Game.UI;

/// <summary>The HUD icon that opens the settings window. On desktop, where the cursor is locked while playing, Escape presses it.</summary>
public class SetupIco : Behaviour
{
    public const string SetupTemplate = "UI/CanvasSetup";

    public GameObject? _Setup;

    public override void Update()
    {
        // On release, as the window closes: the press that opens it must not also close it. Any open window keeps
        // Escape for itself.
        if (Velmora._Device == "mobile" || !Input.GetKeyUp(KeyCode.Escape)) return;
        if (Velmora._openedWindows.Count == 0 && !EscapeButton.AnyOpen && !EscapeButton.PressedThisFrame && !Velmora._ChangingScene) _CLick();
    }

    public void _CLick() => _Setup = IconWindow.OpenOnce(_Setup, SetupTemplate, this);
}
