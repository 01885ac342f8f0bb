using System.Collections;
using Engine.Input;
using Engine.UI;
using Game.Core;
using Game.Player;

namespace Game.UI;

/// <summary>
/// The HUD root of a game scene: touch controls, crosshair, act hint, frame counter and online icons. Other code hides
/// and shows it, locks or frees the cursor through it and asks it whether a click may reach the world.
/// </summary>
public class CanvasControll : Behaviour
{
    public const string OnlineIconTemplate = "Engine/LoadWeb/CanvasControllPeoplesOnline";

    public static CanvasControll? instance;
    /// <summary>While true a click does not re-capture the cursor (menu scenes set it).</summary>
    public static bool _showCursorAlways;

    public GameObject? _buttonJump;
    public bool _stateJump = true;
    public GameObject? _buttonSit;
    public bool _stateSit = true;
    public Image[] _imagesMobile = [];
    public GameObject? _helpButtonClick;
    public Image? _Pricel;
    public GameObject? _FPS;
    public Transform? ContentPeoplesOnline;
    public Image? _ImgFixJoystick;
    public Image? _ImgMove;
    public bool _Click3DWorld = true;

    public override void Start()
    {
        instance = this;
        if (!IsMobile)
        {
            foreach (var image in _imagesMobile) image.enabled = false;
            // The cursor is taken at the start, but a free cursor asked for by a menu before stays asked for: the flag
            // belongs to the whole run and changes only when someone sets it.
            LockCursor();
        }
        _HideButtonClick();
    }

    public override void Update()
    {
        if (!IsMobile) InternalLockUpdate();
    }

    private static bool IsMobile => Velmora._Device == "mobile";

    private static void InternalLockUpdate()
    {
        if (Engine.Input.Input.GetMouseButtonUp(0) && !_showCursorAlways) LockCursor();
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void _Hide()
    {
        gameObject.SetActive(false);
        if (CanvasShoot.instance.Alive()) CanvasShoot.instance!.gameObject.SetActive(false);
    }

    public void _Show()
    {
        gameObject.SetActive(true);
        if (CanvasShoot.instance.Alive()) CanvasShoot.instance!.gameObject.SetActive(true);
    }

    public void _HideJump() => SetJump(false);

    public void _ShowJump() => SetJump(true);

    private void SetJump(bool shown)
    {
        _buttonJump?.SetActive(shown);
        _stateJump = shown;
    }

    public void _HideSit() => SetSit(false);

    public void _ShowSit() => SetSit(true);

    private void SetSit(bool shown)
    {
        _buttonSit?.SetActive(shown);
        _stateSit = shown;
    }

    public void _showCursor()
    {
        _showCursorAlways = true;
        UnlockCursor();
    }

    public void _hideCursor()
    {
        _showCursorAlways = false;
        LockCursor();
    }

    public static void LockCursor()
    {
        Cursor.lockState = CursorLockMode.Locked;
        Cursor.visible = false;
    }

    public static void UnlockCursor()
    {
        Cursor.lockState = CursorLockMode.None;
        Cursor.visible = true;
    }

    public void _ShowButtonClick() => _helpButtonClick?.SetActive(true);

    public void _HideButtonClick() => _helpButtonClick?.SetActive(false);

    public void _ShowFPS() => _FPS?.SetActive(true);

    public void _HideFPS() => _FPS?.SetActive(false);

    public void _BlockClick3DWorld()
    {
        _Click3DWorld = false;
        StartCoroutine(_EnebleClick3DWorld());
    }

    private IEnumerator _EnebleClick3DWorld()
    {
        yield return new WaitForSeconds(0.1f);
        _Click3DWorld = true;
    }

    public void _SetIconsOnlinePleoples(int _count)
    {
        if (ContentPeoplesOnline is null) return;
        foreach (var child in ContentPeoplesOnline.children.ToArray()) Destroy(child.gameObject);
        var template = Resources.Load(OnlineIconTemplate);
        if (template is null) return;
        var icons = Math.Max(0, _count) + 1;
        for (var i = 0; i < icons; i++) Instantiate(template, ContentPeoplesOnline, false);
    }
}
