using System.Collections;
using System.Globalization;
using Engine.UI;
using Game.Ads;
using Game.Core;
using Game.World;

namespace Game.UI;

/// <summary>
/// The win screen: the level goes up, the level's earnings are paid once more and saved, then the coins, the play
/// time and a victory line show; the way back to the menu appears a few seconds later.
/// </summary>
public class CanvasWinScene : Behaviour
{
    public const int FirstVictoryText = 129;
    public const int VictoryTexts = 5;
    public const int DoubleCoinsText = 106;
    public const int DoubleCoinsReward = 5;
    public const string MenuScene = "Main";
    public const float RevealWait = 2f;
    public const float SceneChangeWait = 2f;

    /// <summary>Set once this win has been paid; a game scene start clears it, so a screen shown again pays nothing.</summary>
    public static bool _WinPaid;

    public Text? _CoinsValue;
    public Text? _TimeGameValue;
    public Text? _Text;
    public GameObject? _Button;
    public GameObject? _Buttonx2;
    public CanvasReward? _messageReward;

    private const string MoneyEvent = "changeMoney";
    /// <summary>The money before this screen paid the win.</summary>
    private int _moneyBeforeWin;

    public override void Start()
    {
        SceneScreen.FreeCursor();
        CanvasControll._showCursorAlways = true;
        StartCoroutine(_ShowUI());
        if (!_WinPaid) Pay();
        _moneyBeforeWin = Velmora._Money - ControllerSceneWin._moneyWin;
        ShowCoins(null);
        // The doubled-coins reward pays on this screen too: the coins shown are all it has paid.
        EventManager.StartListening(MoneyEvent, ShowCoins);
        // Whole seconds: the clock format rounds its seconds, so 59.6 s would read as ":60".
        if (_TimeGameValue.Alive()) _TimeGameValue!.text = FFunc.__TimeFormatter(MathF.Floor(LoadGame._TimeGame), false);
        _Button?.SetActive(false);
        _Buttonx2?.SetActive(false);
        if (_Text.Alive()) _Text!.text = InterfaceText.Get(FirstVictoryText + Rng.Range(0, VictoryTexts));
    }

    public override void OnDestroy() => EventManager.StopListening(MoneyEvent, ShowCoins);

    private void ShowCoins(object? _)
    {
        if (_CoinsValue.Alive()) _CoinsValue!.text = "+" + (Velmora._Money - _moneyBeforeWin).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>What a win earns: a level when the level allows it, and the level's takings a second time (at least 1).</summary>
    private static void Pay()
    {
        _WinPaid = true;
        if (Velmora._changeLevelUp) Velmora._LevelPlayer += 1;
        ControllerSceneWin._moneyWin = Math.Max(1, Velmora._Money - LoadGame._StartMoney);
        Velmora._Money += ControllerSceneWin._moneyWin;
        LoadSaveClass._SaveData();
    }

    private IEnumerator _ShowUI()
    {
        yield return new WaitForSeconds(RevealWait);
        ADSVelmora.instance?._ShowInter();
        yield return new WaitForSeconds(RevealWait);
        _Button?.SetActive(true);
    }

    /// <summary>Offers the coins doubled for a rewarded ad, through one reward window at a time.</summary>
    public void _x2Coins()
    {
        RewardOffer.Table(DoubleCoinsReward, InterfaceText.Get(DoubleCoinsText));
        if (_messageReward.Alive()) return;
        _messageReward = RewardOffer.Window(null, this);
        _Buttonx2?.SetActive(false);
    }

    public void _ClickOk()
    {
        if (Velmora._ChangingScene) return;
        SceneScreen.Click(this);
        SceneChange.To(MenuScene, SceneChangeWait);
    }
}
