using System.Collections;

namespace Game.Core;

/// <summary>The win scene: the win screen comes up after a short pause, with the pointer free.</summary>
public class ControllerSceneWin : Behaviour
{
    public const string ScreenTemplate = "Engine/Scenes/Win/CanvasWinScene";
    public const float Wait = 2f;

    /// <summary>The money paid on the last win screen; the reward that doubles it reads it.</summary>
    public static int _moneyWin;

    public override void Start() => StartCoroutine(ShowScreen());

    public override void Update() => SceneScreen.FreeCursor();

    private IEnumerator ShowScreen()
    {
        yield return new WaitForSeconds(Wait);
        SceneScreen.Show(ScreenTemplate, this);
    }
}
