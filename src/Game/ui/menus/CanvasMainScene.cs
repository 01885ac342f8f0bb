/*
 * Handles the main menu's buttons, mostly by handing the work to shared helpers for scene changes,
 * windows and links. _Play and _Policy leave the scene, so both first check Velmora._ChangingScene
 * and do nothing while a change is under way. The window buttons keep what their helper returns in
 * a field and hand it back on the next press.
 */
using Engine.Platform;
using Engine.UI;
using Game.Ads;
using Game.Core;

namespace Game.UI;

/// <summary>
/// The main menu: the version line, play alone or online, the achievements, the language menu, the community links,
/// the consent screen again and quitting.
/// </summary>
public class CanvasMainScene : Behaviour
{
    public const string AchievementsTemplate = "Engine/UI/CanvasAchivements";
    public const string LanguagesTemplate = "UI/CanvasLanguages";
    public const string OnlineTemplate = "Engine/Online/OnlineManager";
    public const string PolicyScene = "Policy";
    public const float SceneChangeWait = 1.46f;

    public Text? TextVersion;
    public GameObject? _languages;
    public GameObject? _OnlineSetup;
    public GameObject? _Achivement;

    public override void Start()
    {
        if (TextVersion.Alive()) TextVersion!.text = "Ver. " + Application.version;
    }

    public override void Update() => SceneScreen.FreeCursor();

    public void _Play()
    {
        // Checked before the click and the ad, so a repeated press during the change triggers
        // neither.
        if (Velmora._ChangingScene) return;
        Click();
        // With no ad instance the call is skipped and the chapter still starts.
        ADSVelmora.instance?._ShowInter();
        SceneChange.To(SetupMain._StartSceneMain, SceneChangeWait);
    }

    /// <summary>
    /// The field is both argument and result: the helper receives what the previous press returned,
    /// so it must not be cleared or reused elsewhere.
    /// </summary>
    public void _PlayOnline() => _OnlineSetup = IconWindow.OpenWhenBuilt(_OnlineSetup, OnlineTemplate, this, "Online play");

    public void _Achivements() => _Achivement = IconWindow.OpenOnce(_Achivement, AchievementsTemplate, this);

    public void _LanguagesVoid() => _languages = IconWindow.OpenWhenBuilt(_languages, LanguagesTemplate, this, "The language menu");

    public void _Youtube() => OpenLink(SetupMain._linkYotube);

    public void _Telegram() => OpenLink(SetupMain._linkTelegram);

    public void _Disqord() => OpenLink(SetupMain._linkDiscrod);

    public void _VK() => Click();

    public void _Instagram() => Click();

    public void _TelegramYandex() { }

    /// <summary>Withdraws the consent and shows the consent screen again.</summary>
    public void _Policy()
    {
        if (Velmora._ChangingScene) return;
        Click();
        // Withdrawn before the change is requested, so the consent screen does not open with the
        // old consent still in place.
        Core.Policy.Withdraw();
        SceneChange.To(PolicyScene, SceneChangeWait);
    }

    public void _Exit() => Application.Quit();

    private void OpenLink(string link)
    {
        Click();
        Application.OpenURL(link);
    }

    private void Click() => SceneScreen.Click(this);
}
