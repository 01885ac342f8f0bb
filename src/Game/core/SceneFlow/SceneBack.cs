namespace Game.Core;

/// <summary>
/// The way back from a step on the road into the game (the dressing room, the difficulty choice, the character
/// selection): loads the screen before it the way its forward button loads the next one.
/// </summary>
public class SceneBack : Behaviour
{
    public const float SceneChangeWait = 1f;

    /// <summary>The screen before this one.</summary>
    public string _Scene = "";

    public void _Back()
    {
        if (Velmora._ChangingScene) return;
        SceneScreen.Click(this);
        SceneChange.To(_Scene, SceneChangeWait);
    }
}
