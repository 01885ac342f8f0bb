namespace Game.Core;

/// <summary>The scene's footstep-floor detector. For now only its place in the scene boot; the footstep work fills it in.</summary>
public class DetectModelsSteps : Behaviour
{
    public static DetectModelsSteps? instance;

    public void _Initialization() => instance = this;

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
