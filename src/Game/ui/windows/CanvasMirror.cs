using Engine.Input;
using Game.Core;

namespace Game.UI;

/// <summary>The mirror window: the mirror's view instead of the HUD until closed (button or Escape); closing saves.</summary>
public class CanvasMirror : PausingWindow
{
    public static CanvasMirror? instance;

    public GameObject? _Camera;
    public GameObject? _SkinMirror;
    /// <summary>The HUD, hidden while the mirror is up.</summary>
    public GameObject? CanvasController;

    public override void Start()
    {
        instance = this;
        base.Start();
        _Camera?.SetActive(true);
        CanvasController = CanvasControll.instance.Alive() ? CanvasControll.instance!.gameObject : null;
        CanvasController?.SetActive(false);
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
        base.OnDestroy();
    }

    public void _Close()
    {
        if (!gameObject.activeSelf) return;
        CanvasController?.SetActive(true);
        _Camera?.SetActive(false);
        _SkinMirror?.SetActive(false);
        LoadSaveClass._SaveData();
        ModalWindow.CloseAndResume(gameObject);
    }
}
