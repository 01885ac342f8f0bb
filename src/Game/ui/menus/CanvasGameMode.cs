/*
 * Keeps the chosen difficulty in Velmora._GameMode, which the opening choice and the four select
 * handlers all write through Choose. Start selects "norm" silently, replacing whatever mode was
 * stored before, so pressing play without choosing still starts with a defined mode. _Play passes
 * no mode along: it only requests the scene change.
 */
using Engine.UI;
using Game.Core;
using Game.I18n;

namespace Game.UI;

/// <summary>The difficulty window: one of four difficulties with its description, "norm" whenever it opens, then the chapter.</summary>
public class CanvasGameMode : Behaviour
{
    public const float SceneChangeWait = 2f;

    public GameObject? _checkImg;
    public GameObject? _buttonNorm;
    public GameObject? checkGhost, checkEasy, checkNormal, checkHard;
    public Text? _DesckMode;

    public override void Start() => Choose(GameModeStates._Norm, SetupMain._IdTranslateDescNorm, checkNormal, click: false);

    public override void Update() => SceneScreen.FreeCursor();

    /// <summary>
    /// The pressed button passed in is ignored; the mark goes to the place held in checkGhost, and
    /// likewise in the other three handlers.
    /// </summary>
    public void _selectGhost(GameObject? _button) => Choose(GameModeStates._Ghost, SetupMain._IdTranslateDescGhost, checkGhost);

    public void _selectEasy(GameObject? _button) => Choose(GameModeStates._Easy, SetupMain._IdTranslateDescEasy, checkEasy);

    public void _selectNorm(GameObject? _button) => Choose(GameModeStates._Norm, SetupMain._IdTranslateDescNorm, checkNormal);

    public void _selectHard(GameObject? _button) => Choose(GameModeStates._Hard, SetupMain._IdTranslateDescHard, checkHard);

    public void _Play()
    {
        if (Velmora._ChangingScene) return;
        SceneChange.To(SetupMain._StartSceneGameMode, SceneChangeWait);
        SceneScreen.Click(this);
    }

    private void Choose(string mode, int description, GameObject? place, bool click = true)
    {
        // Stored before the text and the mark are touched, so the choice counts even when either
        // of them is missing.
        Velmora._GameMode = mode;
        if (_DesckMode.Alive()) _DesckMode!.text = Translate.Text(description);
        // Parented to the button, the mark stays on it however the window is laid out.
        if (_checkImg.Alive() && place.Alive()) _checkImg!.transform.SetParent(place!.transform, false);
        if (click) SceneScreen.Click(this);
    }
}
