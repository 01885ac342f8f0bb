using Game.UI;

namespace Game.Core;

/// <summary>The difficulty scene: frees the pointer and puts up the difficulty window.</summary>
public class GameModeVelmora : Behaviour
{
    public const string WindowTemplate = "Engine/Scenes/GameMode/CanvasGameMode";

    public override void Start()
    {
        SceneScreen.FreeCursor();
        CanvasControll._showCursorAlways = true;
        SceneScreen.Show(WindowTemplate, this);
    }
}
