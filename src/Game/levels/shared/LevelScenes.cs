namespace Game.Levels;

/// <summary>Scene changes of the levels to scenes other parts of the game build.</summary>
public static class LevelScenes
{
    /// <summary>Loads the scene; one that is not there yet is logged and the player stays where he is.</summary>
    public static void Load(string scene)
    {
        if (SceneManager.IsRegistered(scene)) SceneManager.LoadScene(scene);
        else Log.Warning($"No scene \"{scene}\" to go to yet");
    }
}
