using Game.Core;

namespace Game.World;

/// <summary>Opens the overlay or window a world object needs by template path.</summary>
public static class WorldTemplate
{
    /// <summary>A fresh copy of the template's component; none (and an error naming the asker) when the template is missing or lacks it.</summary>
    public static T? Open<T>(string path, EngineObject asker) where T : Component
    {
        var template = PrefabS._Load(path);
        var opened = template is null ? null : EngineObject.Instantiate(template).GetComponent<T>();
        if (opened is null) Log.Error($"No template \"{path}\" with a {typeof(T).Name}", asker);
        return opened;
    }
}
