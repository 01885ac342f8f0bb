using Engine.UI;
using Game.World;

namespace Game.Core;

/// <summary>The end screen after the last life: one of five closing lines and the way back to the menu.</summary>
public class ControllerSceneGameOver : Behaviour
{
    public const int FirstEndText = 124;
    public const int EndTexts = 5;
    public const string MenuScene = "Main";
    public const float ExitWait = 2f;

    public Text? _Text;

    public override void Start()
    {
        if (_Text.Alive()) _Text!.text = InterfaceText.Get(FirstEndText + Rng.Range(0, EndTexts));
    }

    public override void Update() => SceneScreen.FreeCursor();

    public void _ExitScene()
    {
        if (Velmora._ChangingScene) return;
        SceneScreen.Click(this);
        SceneChange.To(MenuScene, ExitWait);
    }
}
