using Engine.Rendering;
using Game.Core;

namespace Game.UI;

/// <summary>
/// The view from inside a hiding place and the button to come out. The game runs on while the player hides; coming
/// out gives him back his state, the HUD and the player's own view, and saves.
/// </summary>
public class CanvasHide : PausingWindow
{
    public const string Template = "UI/CanvasHide";

    public static CanvasHide? instance;

    /// <summary>The hiding place's camera, handed over by the place in the frame it opens the window.</summary>
    public Camera? _Camera;

    protected override bool Pauses => false;

    public override void Start()
    {
        instance = this;
        base.Start();
        _Camera?.gameObject.SetActive(true);
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
        base.OnDestroy();
    }

    /// <summary>Leaves the hiding place.</summary>
    public void _ShowMe()
    {
        Velmora._StatePlayer = StatePlayerConst._Norm;
        CanvasControll.instance?._Show();
        _Camera?.gameObject.SetActive(false);
        gameObject.SetActive(false);
        Destroy(gameObject);
        if (Velmora._Device != "mobile") CanvasControll.instance?._hideCursor();
        LoadSaveClass._SaveData();
        SceneScreen.Click(this);
    }
}
