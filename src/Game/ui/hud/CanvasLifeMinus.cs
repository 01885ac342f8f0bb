using System.Collections;
using System.Globalization;
using Engine.UI;
using Game.Ads;
using Game.Core;
using Game.World;

namespace Game.UI;

/// <summary>The window after a lost life: a word of encouragement, the attempts left, and an OK button 4 s later that brings the player back.</summary>
public class CanvasLifeMinus : Behaviour
{
    public const string FadeTemplate = "UI/CanvasFxBlackWhite";
    public const string ClickSound = "Sounds/Standart/click";
    private const int FirstEncouragementText = 118;
    private const int EncouragementTexts = 5;
    private const int AttemptsText = 123;

    public Button? _ButtonOk;
    public Text? _Text;

    public override void Start()
    {
        var fade = PrefabS._Load(FadeTemplate);
        if (fade is not null) Instantiate(fade);
        _ButtonOk?.gameObject.SetActive(false);
        StartCoroutine(ShowData());
        var encouragement = InterfaceText.Get(FirstEncouragementText + Rng.Range(0, EncouragementTexts));
        if (_Text is not null)
            _Text.text = encouragement + "\n" + InterfaceText.Get(AttemptsText) + " " + Velmora._Lifes.ToString(CultureInfo.InvariantCulture);
        EventManager.TriggerEvent("CanvasLifeMinus");
    }

    // Set again every frame: the window keeps the game paused whatever else clears the pause.
    public override void Update()
    {
        CanvasControll.UnlockCursor();
        Velmora._GamePause = true;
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
        PrefabS._LoadAsync(ClickSound, transform.position, Quaternion.Identity);
    }

    private IEnumerator ShowData()
    {
        yield return new WaitForSeconds(2f);
        ADSVelmora.instance?._ShowInter();
        yield return new WaitForSeconds(2f);
        _ButtonOk?.gameObject.SetActive(true);
    }
}
