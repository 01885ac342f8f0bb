namespace Game.Bots;

/// <summary>How the walking-to-a-point bots start their animation.</summary>
public static class CrowdAnimation
{
    /// <summary>
    /// Shows the animation and starts it somewhere in its cycle on the first layer, so that a crowd of such bots
    /// does not move in step; a given speed replaces the model's own.
    /// </summary>
    public static void Begin(Bots bot, string animation, float? speed = null)
    {
        if (speed is { } s && bot._Animator is not null) bot._Animator.speed = s;
        bot.SetAnimate(animation);
        bot._Animator?.Play(animation, 0, Rng.value);
    }
}
