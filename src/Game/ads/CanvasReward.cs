namespace Game.Ads;

/// <summary>The reward window. Stand-in until rewards are built: only the registration the controller checks.</summary>
public class CanvasReward : Behaviour
{
    public static CanvasReward? instance;
}
