using System.Collections;
using Engine.UI;
using Game.Core;
using Game.I18n;

namespace Game.UI;

/// <summary>
/// The life-lost window. Stand-in until the status windows are built: it keeps the game paused, shows the lives left
/// and, once its OK button appears, gives the player full health back and the game again.
/// </summary>
public class CanvasLifeMinus : Behaviour
{
    public const string FadeTemplate = "UI/CanvasFxBlackWhite";

    public Button? _ButtonOk;
    public Text? _Text;

    public override void Start()
    {
        var fade = Resources.Load(FadeTemplate);
        if (fade is not null) Instantiate(fade);
        _ButtonOk?.gameObject.SetActive(false);
        StartCoroutine(ShowData());
        var cheer = InterfaceText(118 + Rng.Range(0, 5));
        if (_Text is not null) _Text.text = cheer + "\n" + InterfaceText(123) + " " + Velmora._Lifes;
        EventManager.TriggerEvent("CanvasLifeMinus");
    }

    public override void Update()
    {
        CanvasControll.UnlockCursor();
        Velmora._GamePause = true;
    }

    private IEnumerator ShowData()
    {
        yield return new WaitForSeconds(4f);
        _ButtonOk?.gameObject.SetActive(true);
    }

    public void _CloseWindow()
    {
        Velmora._GamePause = false;
        Velmora._StatePlayer = StatePlayerConst._Norm;
        Velmora._LifesFull = 100;
        EventManager.TriggerEvent("changeLifes");
        CanvasControll.instance?._Show();
        gameObject.SetActive(false);
        Destroy(gameObject);
        if (Velmora._Device != "mobile") CanvasControll.instance?._hideCursor();
    }

    private static string InterfaceText(int id) =>
        id < VelmoraTranslateConts._Translate.Count ? VelmoraTranslateConts._Translate[id] : "";
}
