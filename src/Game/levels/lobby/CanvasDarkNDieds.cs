using System.Collections;
using System.Globalization;
using Engine.UI;
using Game.Core;

namespace Game.Levels;

/// <summary>The end of a level run when nobody is left (or the hunt is lost): a five-second count, then the main menu.</summary>
public class CanvasDarkNDieds : Behaviour
{
    public const int NoSurvivorsText = 11;
    public const string MenuScene = "Main";

    public Text? _Text;
    public Text? _TextCounter;
    public string _SetText = "";
    public float _TimerLeft = 5f;
    public int _State;

    public override void Start()
    {
        if (_TextCounter is not null) _TextCounter.text = "5";
        if (_Text is not null) _Text.text = _SetText == "" ? LevelTexts.Game(NoSurvivorsText) : _SetText;
        LoadSaveClass._SaveData();
    }

    public override void Update()
    {
        _TimerLeft -= Time.deltaTime;
        // A set text arrives after the first frame when the hunt's loss names it.
        if (_Text is not null && _SetText != "") _Text.text = _SetText;
        // Whole seconds still to wait, so the count reads 5, 4, 3, 2, 1 and then 0 as the menu is asked for.
        if (_TextCounter is not null) _TextCounter.text = ((int)MathF.Ceiling(Math.Max(0f, _TimerLeft))).ToString(CultureInfo.InvariantCulture);
        if (_TimerLeft > 0f || _State != 0) return;
        _State = 1;
        StartCoroutine(_LoadMainMenu());
    }

    public IEnumerator _LoadMainMenu()
    {
        Velmora._CreateLoading();
        yield return new WaitForSeconds(0.2f);
        LevelNetwork.LeaveRoom();
        LevelScenes.Load(MenuScene);
    }
}
