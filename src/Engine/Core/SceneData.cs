namespace Engine.Core;

/// <summary>The world's record of one loaded scene: its name and its root objects in order.</summary>
internal sealed class SceneData(string name, int handle)
{
    public string Name { get; } = name;
    public int Handle { get; } = handle;
    public bool IsLoaded { get; set; } = true;
    public List<GameObject> Roots { get; } = new();
}
