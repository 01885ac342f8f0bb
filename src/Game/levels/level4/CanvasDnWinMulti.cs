using System.Collections;
using Engine.UI;
using Game.Core;
using Game.UI;

namespace Game.Levels;

/// <summary>The chain's final victory: one of five closing lines, and a button back to the main menu.</summary>
public class CanvasDnWinMulti : Behaviour
{
    public const int FirstLine = 129;
    public const float LoadDelay = 1.46f;
    public const string MenuScene = "Main";

    public Text? _Text;

    public override void Start()
    {
        if (_Text is not null) _Text.text = LevelTexts.Interface(FirstLine + Rng.Range(0, 5));
    }

    public override void Update()
    {
        CanvasControll.UnlockCursor();
        Velmora._GamePause = true;
        Velmora._ClickUiTime = Time.time;
    }

    public void _MainMenu()
    {
        StartCoroutine(_LoadScene(MenuScene));
        LevelTemplates.Sound(LevelTemplates.UiClickSound, transform.position);
    }

    public IEnumerator _LoadScene(string _name)
    {
        Velmora._CreateLoading();
        yield return new WaitForSeconds(LoadDelay);
        // The chain is over: the menu is no room, and whoever was leader of the last one is not anymore.
        LevelNetwork.LeaveRoom();
        Velmora._GamePause = false;
        LevelScenes.Load(_name);
    }
}
