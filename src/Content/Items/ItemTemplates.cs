using Engine.Physics;
using Engine.Rendering;
using Game.Player;
using Game.UI;
using Game.World;
using static Content.Items.ItemParts;

namespace Content.Items;

/// <summary>
/// The item templates under "Objects/": a model of primitives, the item class with its name, pick-up count, price and
/// flags, and for firearms the weapon data and muzzle. Each item lies with its base on its origin.
/// </summary>
public static class ItemTemplates
{
    private const float TriggerRadius = 0.6f;

    private static readonly Color AppleRed = new(0.78f, 0.1f, 0.08f);
    private static readonly Color Stalk = new(0.35f, 0.22f, 0.1f);
    private static readonly Color Leaf = new(0.2f, 0.55f, 0.15f);
    private static readonly Color ColaRed = new(0.72f, 0.06f, 0.1f);
    private static readonly Color Lid = new(0.92f, 0.92f, 0.9f);
    private static readonly Color MedWhite = new(0.93f, 0.93f, 0.9f);
    private static readonly Color MedCross = new(0.8f, 0.08f, 0.08f);
    private static readonly Color Gunmetal = new(0.16f, 0.17f, 0.19f);
    private static readonly Color Wood = new(0.45f, 0.26f, 0.12f);
    private static readonly Color PistolBox = new(0.3f, 0.42f, 0.25f);
    private static readonly Color RifleBox = new(0.45f, 0.38f, 0.2f);
    private static readonly Color Steel = new(0.62f, 0.64f, 0.68f);
    private static readonly Color Gold = new(0.95f, 0.78f, 0.2f);
    private static readonly Color Sack = new(0.5f, 0.36f, 0.22f);

    public static readonly Sprite AppleIcon = ItemIcons.Disc("apple", AppleRed);
    public static readonly Sprite ColaIcon = ItemIcons.Box("cupCola01", ColaRed, 0.4f, 0.75f);
    public static readonly Sprite MedIcon = ItemIcons.Medkit("med_small", MedWhite, MedCross);
    public static readonly Sprite PistolIcon = ItemIcons.Gun("glock_17", new Color(0.55f, 0.57f, 0.6f), 0.55f);
    public static readonly Sprite RifleIcon = ItemIcons.Gun("ak47", Wood, 1f);
    public static readonly Sprite PistolAmmoIcon = ItemIcons.Box("ammo_pistols", PistolBox, 0.7f, 0.45f);
    public static readonly Sprite RifleAmmoIcon = ItemIcons.Box("ammo_assaults", RifleBox, 0.8f, 0.5f);
    public static readonly Sprite AxeIcon = ItemIcons.Box("axe", Steel, 0.35f, 0.8f);
    public static readonly Sprite MoneyIcon = ItemIcons.Disc("Money", Gold);
    public static readonly Sprite BagIcon = ItemIcons.Disc("BagWithItem", Sack);

    public static void Register()
    {
        Item<apple>("apple", AppleIcon, count: 1, price: 5, use: true, box: Box(0f, 0.05f, 0f, 0.1f, 0.1f, 0.1f), model: root =>
        {
            Part(root, "Fruit", PrimitiveType.Sphere, new Vector3(0f, 0.05f, 0f), new Vector3(0.1f, 0.095f, 0.1f), AppleRed);
            Part(root, "Stalk", PrimitiveType.Cylinder, new Vector3(0f, 0.105f, 0f), new Vector3(0.008f, 0.012f, 0.008f), Stalk);
            Part(root, "Leaf", PrimitiveType.Cube, new Vector3(0.015f, 0.11f, 0f), new Vector3(0.025f, 0.003f, 0.012f), Leaf, new Vector3(0f, 0f, 20f));
        });
        Item<cupCola01>("cupCola01", ColaIcon, count: 1, price: 10, use: true, box: Box(0f, 0.08f, 0f, 0.09f, 0.16f, 0.09f), model: root =>
        {
            Part(root, "Cup", PrimitiveType.Cylinder, new Vector3(0f, 0.07f, 0f), new Vector3(0.08f, 0.07f, 0.08f), ColaRed);
            Part(root, "Lid", PrimitiveType.Cylinder, new Vector3(0f, 0.145f, 0f), new Vector3(0.085f, 0.006f, 0.085f), Lid);
            Part(root, "Straw", PrimitiveType.Cylinder, new Vector3(0.01f, 0.18f, 0f), new Vector3(0.008f, 0.04f, 0.008f), Lid);
        });
        Item<med_small>("med_small", MedIcon, count: 1, price: 30, use: true, box: Box(0f, 0.05f, 0f, 0.18f, 0.1f, 0.12f), model: root =>
        {
            Part(root, "Box", PrimitiveType.Cube, new Vector3(0f, 0.05f, 0f), new Vector3(0.18f, 0.1f, 0.12f), MedWhite);
            Part(root, "CrossUp", PrimitiveType.Cube, new Vector3(0f, 0.05f, -0.061f), new Vector3(0.025f, 0.07f, 0.002f), MedCross);
            Part(root, "CrossSide", PrimitiveType.Cube, new Vector3(0f, 0.05f, -0.061f), new Vector3(0.07f, 0.025f, 0.002f), MedCross);
        });
        Item<glock_17>("glock_17", PistolIcon, count: 1, price: 300, use: true, box: Box(0f, 0.07f, 0.05f, 0.04f, 0.14f, 0.22f), model: root =>
        {
            Part(root, "Slide", PrimitiveType.Cube, new Vector3(0f, 0.1f, 0.06f), new Vector3(0.03f, 0.035f, 0.19f), Gunmetal);
            Part(root, "Grip", PrimitiveType.Cube, new Vector3(0f, 0.045f, -0.01f), new Vector3(0.028f, 0.1f, 0.045f), Gunmetal, new Vector3(-15f, 0f, 0f));
            Firearm(root, "pistols", magazine: 12, interval: 0.25f, reload: 1.5f, damage: 20, muzzle: new Vector3(0f, 0.1f, 0.16f));
        });
        Item<ak47>("ak47", RifleIcon, count: 1, price: 1200, use: true, box: Box(0f, 0.08f, 0.2f, 0.06f, 0.16f, 0.9f), model: root =>
        {
            Part(root, "Receiver", PrimitiveType.Cube, new Vector3(0f, 0.1f, 0.1f), new Vector3(0.045f, 0.07f, 0.36f), Gunmetal);
            Part(root, "Barrel", PrimitiveType.Cylinder, new Vector3(0f, 0.115f, 0.45f), new Vector3(0.018f, 0.17f, 0.018f), Gunmetal, new Vector3(90f, 0f, 0f));
            Part(root, "Handguard", PrimitiveType.Cube, new Vector3(0f, 0.1f, 0.36f), new Vector3(0.05f, 0.05f, 0.18f), Wood);
            Part(root, "Stock", PrimitiveType.Cube, new Vector3(0f, 0.085f, -0.2f), new Vector3(0.04f, 0.08f, 0.26f), Wood);
            Part(root, "Magazine", PrimitiveType.Cube, new Vector3(0f, 0.02f, 0.16f), new Vector3(0.03f, 0.14f, 0.06f), Gunmetal, new Vector3(15f, 0f, 0f));
            Part(root, "Grip", PrimitiveType.Cube, new Vector3(0f, 0.03f, -0.02f), new Vector3(0.03f, 0.09f, 0.04f), Wood, new Vector3(-20f, 0f, 0f));
            Firearm(root, "assaults", magazine: 30, interval: 0.1f, reload: 2.5f, damage: 25, muzzle: new Vector3(0f, 0.115f, 0.63f));
        });
        Item<ammo_pistols>("ammo_pistols", PistolAmmoIcon, count: 24, price: 50, use: true, trigger: true, box: Box(0f, 0.035f, 0f, 0.12f, 0.07f, 0.08f), model: root =>
            Part(root, "Box", PrimitiveType.Cube, new Vector3(0f, 0.035f, 0f), new Vector3(0.12f, 0.07f, 0.08f), PistolBox));
        Item<ammo_assaults>("ammo_assaults", RifleAmmoIcon, count: 30, price: 80, use: true, trigger: true, box: Box(0f, 0.045f, 0f, 0.16f, 0.09f, 0.1f), model: root =>
            Part(root, "Box", PrimitiveType.Cube, new Vector3(0f, 0.045f, 0f), new Vector3(0.16f, 0.09f, 0.1f), RifleBox));
        Item<axe>("axe", AxeIcon, count: 1, price: 150, use: true, box: Box(0f, 0.03f, 0.05f, 0.2f, 0.06f, 0.7f), model: root =>
        {
            Part(root, "Handle", PrimitiveType.Cylinder, new Vector3(0f, 0.03f, 0.05f), new Vector3(0.035f, 0.33f, 0.035f), Wood, new Vector3(90f, 0f, 0f));
            Part(root, "Head", PrimitiveType.Cube, new Vector3(0.06f, 0.03f, 0.34f), new Vector3(0.16f, 0.03f, 0.1f), Steel);
        });
        Item<money>(BackPack.MoneyName, MoneyIcon, count: 0, price: 0, use: false, box: Box(0f, 0.02f, 0f, 0.06f, 0.04f, 0.06f), model: root =>
            Part(root, "Coins", PrimitiveType.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(0.06f, 0.02f, 0.06f), Gold));
        Item<BagWithItem>("BagWithItem", BagIcon, count: 0, price: 0, use: false, box: Box(0f, 0.2f, 0f, 0.4f, 0.4f, 0.32f), model: root =>
        {
            Part(root, "Sack", PrimitiveType.Sphere, new Vector3(0f, 0.18f, 0f), new Vector3(0.4f, 0.36f, 0.32f), Sack);
            Part(root, "Neck", PrimitiveType.Cylinder, new Vector3(0f, 0.38f, 0f), new Vector3(0.1f, 0.04f, 0.1f), Sack);
        });
    }

    /// <summary>A collider's centre and size.</summary>
    private static (Vector3 Centre, Vector3 Size) Box(float x, float y, float z, float width, float height, float depth) =>
        (new Vector3(x, y, z), new Vector3(width, height, depth));

    /// <summary>
    /// The box collider is what the action ray hits and what a held copy loses; an item picked up by walking into it
    /// also has a trigger sphere around it.
    /// </summary>
    private static void Item<T>(string name, Sprite icon, int count, int price, bool use, (Vector3 Centre, Vector3 Size) box,
        Action<GameObject> model, bool trigger = false) where T : Objects, new()
    {
        Resources.RegisterTemplate(Objects.TemplateFolder + name, root =>
        {
            model(root);
            var solid = root.AddComponent<BoxCollider>();
            (solid.center, solid.size) = box;
            if (trigger)
            {
                var reach = root.AddComponent<SphereCollider>();
                reach.isTrigger = true;
                reach.center = box.Centre;
                reach.radius = TriggerRadius;
            }
            var item = root.AddComponent<T>();
            item._Name = name;
            item._Ico = icon;
            item._Count = count;
            item.price = price;
            item.backPackUse = use;
            item.triggerOn = trigger;
            item._MeshRenderer = root.GetComponentInChildren<MeshRenderer>();
        });
    }

    private static void Firearm(GameObject root, string category, int magazine, float interval, float reload, int damage, Vector3 muzzle)
    {
        var weapon = root.AddComponent<Weapons>();
        weapon._typeAmmo = category;
        weapon._magazinCount = magazine;
        weapon._speedShoot = interval;
        weapon._timeReload = reload;
        weapon._Damage = damage;
        weapon._PointFire = Point(root, "Muzzle", muzzle);
        weapon._PointDamage = Point(root, "PointDamage", muzzle + new Vector3(0f, 0.04f, -0.1f));
        weapon._PointSpeed = Point(root, "PointSpeed", muzzle);
        weapon._PointCrit = Point(root, "PointCrit", muzzle + new Vector3(0f, -0.03f, -0.1f));
    }
}
