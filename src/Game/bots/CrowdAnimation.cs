namespace Game.Bots;

/// <summary>How the walking-to-a-point bots start their animation.</summary>
public static class CrowdAnimation
{
    /// <summary>
    /// Shows the animation and starts it somewhere in its cycle on the first layer, so that a crowd of such bots
    /// does not move in step.
    /// </summary>
    public static void Begin(Bots bot, string animation)
    {
        bot.SetAnimate(animation);
        bot._Animator?.Play(animation, 0, Rng.value);
    }
}
