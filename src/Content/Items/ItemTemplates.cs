using Engine.Physics;
using Engine.Rendering;
using Game.Player;
using Game.UI;
using Game.World;
using Content.Items.Catalogue;
using static Content.Items.ItemParts;

namespace Content.Items;

/// <summary>
/// The item templates under "Objects/": a model of primitives, the item class with its name, icon, pick-up count, price
/// and flags, and for firearms the weapon data and muzzle. Each item lies with its base on its origin.
/// </summary>
public static class ItemTemplates
{
    private const float TriggerRadius = 0.6f;

    private static readonly Color Sack = new(0.5f, 0.36f, 0.22f);
    private static readonly Dictionary<string, Sprite> Icons = new();

    public static void Register()
    {
        foreach (var look in CatalogueLooks.All) Register(look);
        Item(static () => typeof(BagWithItem), "BagWithItem", count: 0, price: 0, use: false, trade: false, BagModel, extra: SettlesWhereItFalls);
    }

    /// <summary>The icon painted from the item's model, made once and shared by every copy.</summary>
    public static Sprite Icon(string name, IReadOnlyList<ModelPart> model)
    {
        if (!Icons.TryGetValue(name, out var icon)) Icons[name] = icon = ModelIcon.Paint(name, model);
        return icon;
    }

    /// <summary>The item class of a catalogue name: the class is named after the item, the money row's class is "money".</summary>
    public static Type ItemClass(string name)
    {
        var className = name == BackPack.MoneyName ? nameof(money) : name;
        return typeof(Objects).Assembly.GetType(typeof(Objects).Namespace + "." + className)
            ?? throw new InvalidOperationException($"No item class \"{className}\"");
    }

    /// <summary>
    /// The sack hangs below its origin by the height it is raised when it settles: dropped at someone's feet it
    /// settles at once, standing on the ground.
    /// </summary>
    private static readonly ModelPart[] BagModel =
    [
        new("Sack", PrimitiveType.Sphere, new Vector3(0f, 0.18f - RigidbodyObjectSpawn.Raise, 0f), new Vector3(0.4f, 0.36f, 0.32f), Sack),
        new("Neck", PrimitiveType.Cylinder, new Vector3(0f, 0.38f - RigidbodyObjectSpawn.Raise, 0f), new Vector3(0.1f, 0.04f, 0.1f), Sack),
    ];

    /// <summary>A dropped bag falls until its feeler touches something, and goes if it touches nothing for a while.</summary>
    private static void SettlesWhereItFalls(GameObject root)
    {
        var feeler = root.AddComponent<SphereCollider>();
        (feeler.isTrigger, feeler.center, feeler.radius) = (true, new Vector3(0f, 0.05f - RigidbodyObjectSpawn.Raise, 0f), 0.1f);
        root.AddComponent<RigidbodyObjectSpawn>();
    }

    /// <summary>
    /// The item's class is found by name when the item is first built, not here: finding every catalogue item's class
    /// at start-up was about a tenth of the time to the first frame.
    /// </summary>
    private static void Register(ItemLook look)
    {
        Type? itemClass = null;
        Item(() => itemClass ??= ItemClass(look.Name), look.Name, look.Count, look.Price, look.Use, look.Trade, look.Model, look.Trigger, root =>
        {
            if (look.Firearm is { } data) Firearm(root, data, look.Muzzle);
            if (look.InHand is { } inHand)
            {
                var placement = root.AddComponent<HandPlacement>();
                (placement.position, placement.rotation) = inHand;
            }
        });
    }

    /// <summary>
    /// The model's box is what the action ray hits and what a held copy loses; an item picked up by walking into it
    /// also has a trigger sphere around it.
    /// </summary>
    private static void Item(Func<Type> itemClass, string name, int count, int price, bool use, bool trade, IReadOnlyList<ModelPart> model,
        bool trigger = false, Action<GameObject>? extra = null)
    {
        Resources.RegisterTemplate(Objects.TemplateFolder + name, root =>
        {
            foreach (var part in model) Part(root, part.Name, part.Type, part.Position, part.Scale, part.Color, part.Euler);
            var (min, max) = ModelPart.Bounds(model);
            var solid = root.AddComponent<BoxCollider>();
            (solid.center, solid.size) = ((min + max) / 2f, max - min);
            if (trigger)
            {
                var touch = root.AddComponent<SphereCollider>();
                touch.isTrigger = true;
                touch.center = solid.center;
                touch.radius = TriggerRadius;
            }
            extra?.Invoke(root);
            var item = (Objects)root.AddComponent(itemClass());
            item._Name = name;
            item._Ico = Icon(name, model);
            item._Count = count;
            item.price = price;
            item.backPackUse = use;
            item.triggerOn = trigger;
            item._Trade = trade;
            item._MeshRenderer = root.GetComponentInChildren<MeshRenderer>();
        });
    }

    private static void Firearm(GameObject root, FirearmData data, Vector3 muzzle)
    {
        var weapon = root.AddComponent<Weapons>();
        weapon._typeAmmo = data.Category;
        weapon._magazinCount = data.Magazine;
        weapon._speedShoot = data.Interval;
        weapon._timeReload = data.Reload;
        weapon._Damage = data.Damage;
        weapon._PointFire = Point(root, "Muzzle", muzzle);
        weapon._PointDamage = Point(root, "PointDamage", muzzle + new Vector3(0f, 0.04f, -0.1f));
        weapon._PointSpeed = Point(root, "PointSpeed", muzzle);
        weapon._PointCrit = Point(root, "PointCrit", muzzle + new Vector3(0f, -0.03f, -0.1f));
    }
}
