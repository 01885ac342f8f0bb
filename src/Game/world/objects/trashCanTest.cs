using Game.Core;

namespace Game.World;

// A world object class is named after its object, lower case and all.
#pragma warning disable CS8981

/// <summary>Stocks the container on its object with a blue key and a box of shotgun cartridges.</summary>
public class trashCanTest : Behaviour
{
    public static readonly (string Item, int Count)[] Stock = [("key_blue", 1), ("ammo_shotguns", 21)];

    public override void Start()
    {
        var container = GetComponent<UniversalOpenObject>();
        if (container is null)
        {
            Log.Error("A trash can needs a container on its object", this);
            return;
        }
        foreach (var (name, count) in Stock)
        {
            var template = PrefabS._Load(Objects.TemplateFolder + name);
            if (template is null)
            {
                Log.Error($"No template \"{Objects.TemplateFolder + name}\"", this);
                continue;
            }
            var copy = Instantiate(template);
            copy.SetActive(false);
            if (copy.GetComponent<Objects>() is { } item) container._AddItemToObject(item, count);
            Destroy(copy);
        }
    }
}
#pragma warning restore CS8981
