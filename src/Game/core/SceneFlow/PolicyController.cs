namespace Game.Core;

/// <summary>The consent scene: the fade, then the consent screen.</summary>
public class PolicyController : Behaviour
{
    public const string ScreenTemplate = "Engine/Scenes/Policy/CanvasPolicy";

    public override void Start()
    {
        SceneScreen.Show(SceneScreen.FadeTemplate, this);
        SceneScreen.Show(ScreenTemplate, this);
    }
}
