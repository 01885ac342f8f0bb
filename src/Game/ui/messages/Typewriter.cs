namespace Game.UI;

/// <summary>The typing of messages and bubbles: at most one more character per frame, once the letter delay has passed.</summary>
public static class Typewriter
{
    /// <summary>Advances the typed text of <paramref name="full"/>; true when a character was added.</summary>
    public static bool Step(string full, ref string current, ref int index, ref float timer, float delay, float deltaTime)
    {
        if (index >= full.Length) return false;
        timer += deltaTime;
        if (timer < delay) return false;
        current += full[index];
        timer = 0f;
        index++;
        return true;
    }
}
