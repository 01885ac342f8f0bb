/*
 * Registers the templates for the enemies, the civilian and the blood, each built when its path is
 * instantiated. A build starts with BotContent.Actor, which makes the bot and its model, and then
 * adds a collider and the settings particular to that kind. The wolf, the bear and the maniac all
 * finish in Enemy, which sets their layer, patrol wait, blood and network sender. The civilian is
 * no Predator and sets up its own collider and blood. Marker is separate and places level points
 * directly in the scene.
 */
using Engine.Physics;
using Engine.Rendering;
using Game.Bots;
using Game.Bots.Enemies;
using Game.Online;
using Game.Player;

namespace Content.Enemies;

/// <summary>
/// The enemies of the levels (the wolf, the bear and the maniac, each also a networked bot type), the fleeing
/// civilian, the blood they show when hit, and the level markers they walk between.
/// </summary>
public static class EnemiesContent
{
    public const string BotsFolder = "__RizaDazaduzezed/Bots/";
    /// <summary>
    /// Each type number is also the last part of that enemy's path below, so a new or changed type
    /// needs both edited together.
    /// </summary>
    public const short WolfType = 1;
    public const short BearType = 2;
    public const short ManiacType = 3;
    public const string WolfPath = BotsFolder + "1";
    public const string BearPath = BotsFolder + "2";
    public const string ManiacPath = BotsFolder + "3";
    public const string CivilianPath = "Bots/Civilian";
    public const string BloodPath = "Effects/Blood";
    public const float PointWait = 3f;
    public const float CivilianSpeed = 3.5f;

    public static readonly Material WolfFur = Palette.Make("WolfFur", 0.46f, 0.46f, 0.5f);
    public static readonly Material BearFur = Palette.Make("BearFur", 0.36f, 0.22f, 0.12f);
    private static readonly Material ManiacCloth = Palette.Make("ManiacCloth", 0.3f, 0.08f, 0.08f);
    private static readonly Material Mask = Palette.Make("HockeyMask", 0.95f, 0.95f, 0.9f);
    private static readonly Material Blade = Palette.Make("Blade", 0.78f, 0.8f, 0.84f);
    private static readonly Material CivilianCloth = Palette.Make("CivilianCloth", 0.2f, 0.45f, 0.8f);
    private static readonly Material Blood = Palette.Make("Blood", 0.6f, 0.03f, 0.03f);

    public static void Register()
    {
        Resources.RegisterTemplate(WolfPath, root => Animal<SnWolf0>(root, WolfType, WolfFur, new Vector3(1f, 1f, 1f), bulk: 1f, legs: 1f, pointedEars: true, tail: 0.5f));
        Resources.RegisterTemplate(BearPath, root => Animal<SnBear0>(root, BearType, BearFur, new Vector3(1.6f, 1.5f, 1.6f), bulk: 1.5f, legs: 0.75f, pointedEars: false, tail: 0f));
        Resources.RegisterTemplate(ManiacPath, root => Maniac(root));
        Resources.RegisterTemplate(CivilianPath, root => Civilian(root));
        Resources.RegisterTemplate(BloodPath, root =>
        {
            foreach (var (x, y, z) in new[] { (0f, 0f, 0f), (0.12f, 0.08f, 0.05f), (-0.1f, -0.06f, 0.08f) })
                Shapes.Visual(root, "Drop", PrimitiveType.Sphere, new Vector3(x, y, z), new Vector3(0.14f, 0.14f, 0.14f), Blood);
            root.AddComponent<Content.RemoveAfter>().seconds = 0.6f;
        });
        EnemiesDemo.Register();
    }

    /// <summary>
    /// Builds a wolf or a bear on root. Actor has to come first, because the navigation agent read
    /// below and the Damage that Enemy reads are expected to be there already.
    /// </summary>
    private static T Animal<T>(GameObject root, short type, Material fur, Vector3 scale, float bulk, float legs, bool pointedEars, float tail) where T : Predator, new()
    {
        // The eye point follows the scale by hand: (0, 0.9, 0.9) for the wolf and (0, 1.35, 1.44)
        // for the bear.
        var eye = new Vector3(0f, 0.9f * scale.Y, 0.9f * scale.Z);
        var animal = BotContent.Actor<T>(root, "BotEnemy", fur, nameText: -1,
            model: r => AnimalModel.Build(r, fur, Palette.Dark, scale, bulk, legs, pointedEars, tail), eyeAt: eye);
        root.GetComponent<Engine.Navigation.NavMeshAgent>()!.radius = 0.3f * scale.X;
        var body = root.AddComponent<BoxCollider>();
        // The collider sits on the unscaled root, not on the scaled model, so each measure is
        // multiplied here. The bear gets a box of 0.8 by 1.5 by 2.4. Its centre is at half its
        // height, which keeps the bottom on the ground; bulk and leg length do not enter into it.
        body.size = new Vector3(0.5f * scale.X, 1f * scale.Y, 1.5f * scale.Z);
        body.center = new Vector3(0f, 0.5f * scale.Y, 0.1f * scale.Z);
        return Enemy(animal, body, type);
    }

    /// <summary>
    /// The last step for each networked enemy. It needs a bot that already has a Damage component,
    /// and a collider that is already on the object, which it lists in _BoxColliders.
    /// </summary>
    private static T Enemy<T>(T enemy, BoxCollider body, short type) where T : Predator
    {
        enemy.gameObject.layer = Layers.BotEnemy;
        enemy._BoxColliders.Add(body);
        enemy._TimePointWait = PointWait;
        // _FX takes a template path, not an object; Register puts the blood under this one.
        enemy.GetComponent<Damage>()!._FX = BloodPath;
        var network = enemy.gameObject.AddComponent<BotSendData>();
        // The bot and its sender refer to each other, so both links have to be set.
        network._Bot = enemy;
        network._TypeBot = type;
        enemy._BotSendData = network;
        return enemy;
    }

    /// <summary>
    /// A human figure dressed up as the maniac: the mask and the machete hang on the model Actor
    /// made, so they move with it, while the collider goes on the root.
    /// </summary>
    private static SnManiac0 Maniac(GameObject root)
    {
        var maniac = BotContent.Actor<SnManiac0>(root, "BotEnemy", ManiacCloth, SnManiac0.KillerNameText);
        var body = HumanBody(root);
        var model = maniac._Model!;
        Shapes.Visual(model, "Mask", PrimitiveType.Sphere, new Vector3(0f, 1.64f, 0.1f), new Vector3(0.24f, 0.28f, 0.14f), Mask);
        // The mask's curved front lies at about z = 0.162 at these points, and the eye holes reach
        // 0.175, so they show just in front of it.
        foreach (var side in new[] { -0.05f, 0.05f })
            Shapes.Visual(model, "EyeHole", PrimitiveType.Sphere, new Vector3(side, 1.67f, 0.165f), new Vector3(0.045f, 0.03f, 0.02f), Palette.Dark);
        maniac._Weapon = Machete(model);
        return Enemy(maniac, body, ManiacType);
    }

    /// <summary>A machete raised in the right hand, its flat toward whoever he faces; its collider stays off until it is thrown.</summary>
    private static GameObject Machete(GameObject model)
    {
        var machete = new GameObject("Machete");
        machete.transform.SetParent(model.transform, false);
        machete.transform.localPosition = new Vector3(0.33f, 0.88f, 0.16f);
        // The parts below are laid out along +Z from the grip, and this turn tips the whole
        // machete up.
        machete.transform.localRotation = Quat.Euler(-70f, 0f, 0f);
        Shapes.Visual(machete, "Handle", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.05f, 0.05f, 0.18f), Palette.Dark);
        Shapes.Visual(machete, "Guard", PrimitiveType.Cube, new Vector3(0f, 0f, 0.1f), new Vector3(0.14f, 0.05f, 0.02f), Palette.Metal);
        Shapes.Visual(machete, "Blade", PrimitiveType.Cube, new Vector3(0.015f, 0f, 0.45f), new Vector3(0.12f, 0.02f, 0.68f), Blade);
        // The box runs from z = -0.1 to 0.8 and so covers the handle, which starts at -0.09, and
        // the blade, which ends at 0.79.
        var box = machete.AddComponent<BoxCollider>();
        (box.size, box.center, box.enabled) = (new Vector3(0.14f, 0.06f, 0.9f), new Vector3(0f, 0f, 0.35f), false);
        return machete;
    }

    /// <summary>
    /// Enemy accepts only a Predator, so the collider and the blood are set here, and the civilian
    /// gets neither the enemy layer nor a BotSendData.
    /// </summary>
    private static BotAwayFromEnemyV2 Civilian(GameObject root)
    {
        var civilian = BotContent.Actor<BotAwayFromEnemyV2>(root, "Bot", CivilianCloth, nameText: -1);
        civilian._ValueSpeed = CivilianSpeed;
        civilian._BoxColliders.Add(HumanBody(root));
        civilian.GetComponent<Damage>()!._FX = BloodPath;
        return civilian;
    }

    /// <summary>
    /// Adds a box 1.8 tall centred at 0.9, so it stands on the root's origin; the maniac and the
    /// civilian share it.
    /// </summary>
    private static BoxCollider HumanBody(GameObject root)
    {
        var body = root.AddComponent<BoxCollider>();
        body.size = new Vector3(0.6f, 1.8f, 0.6f);
        body.center = new Vector3(0f, 0.9f, 0f);
        return body;
    }

    /// <summary>A level marker of kind <typeparamref name="T"/> (patrol and run points, or save points) at <paramref name="position"/>.</summary>
    public static GameObject Marker<T>(Vector3 position) where T : Behaviour, new()
    {
        var marker = new GameObject(typeof(T).Name);
        // Placed before the component is added, so that code running as it is added already finds
        // the marker in its position.
        marker.transform.position = position;
        marker.AddComponent<T>();
        return marker;
    }
}
