using System.Collections;

namespace Game.Core;

/// <summary>The game-over scene: the profile is saved before the end screen comes up, so quitting there loses nothing.</summary>
public class ControllerGameOver : Behaviour
{
    public const string ScreenTemplate = "Engine/Scenes/GameOver/CanvasGameOver";
    public const float Wait = 1f;

    public override void Start() => StartCoroutine(SaveThenShow());

    private IEnumerator SaveThenShow()
    {
        yield return new WaitForSeconds(Wait);
        LoadSaveClass._SaveData();
        yield return new WaitForSeconds(Wait);
        SceneScreen.Show(ScreenTemplate, this);
    }
}
