namespace Content.Levels;

/// <summary>Puts a copy of an item where it stands when the level starts.</summary>
public sealed class LevelItemSpot : Behaviour
{
    public string item = "";

    public override void Start()
    {
        var template = Resources.Load(Game.World.Objects.TemplateFolder + item);
        if (template is null) Log.Error("No item " + item);
        else EngineObject.Instantiate(template, transform.position, transform.rotation);
    }
}
