namespace Game.Player;

/// <summary>
/// Instantiates the windows, effects and sounds the player's code names by path, skipping paths that have no
/// template; each is built from its template, never from a prototype nobody reads.
/// </summary>
public static class PlayerTemplates
{
    public static GameObject? Spawn(string path)
    {
        var template = Resources.LoadTemplate(path);
        return template is null ? null : EngineObject.Instantiate(template);
    }

    public static GameObject? Spawn(string path, Vector3 position)
    {
        var template = Resources.LoadTemplate(path);
        return template is null ? null : EngineObject.Instantiate(template, position, Quaternion.Identity);
    }
}
