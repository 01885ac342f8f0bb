using Engine.Audio;
using Engine.Physics;
using Engine.Rendering;
using Game.Bots;
using Game.Player;

namespace Content;

/// <summary>The shooting manager and the soldiers of both sides, armed with a rifle.</summary>
public static class SoldierContent
{
    public const string EnemyTemplate = "Bots/SoldierEnemy";
    public const string FriendTemplate = "Bots/SoldierFriend";
    public const int Coins = 100;
    public const float StayAtPoint = 3f;
    public const float ShotInterval = 1f;
    public const int RifleDamage = 10;

    public static void Register()
    {
        Resources.RegisterTemplate(ManagerBotsShooting.TemplatePath, root => root.AddComponent<ManagerBotsShooting>());
        Resources.RegisterTemplate(EnemyTemplate, root => Equip(root, "BotEnemy"));
        Resources.RegisterTemplate(FriendTemplate, root => Equip(root, "Bot"));
    }

    /// <summary>A soldier of the given side standing at <paramref name="position"/>, facing along <paramref name="yaw"/> degrees.</summary>
    public static SolderBot Soldier(string name, string tag, Vector3 position, float yaw) =>
        Equip(BotContent.Root(name, position, yaw), tag);

    /// <summary>Makes <paramref name="root"/> a soldier of the side <paramref name="tag"/> names.</summary>
    public static SolderBot Equip(GameObject root, string tag)
    {
        var cloth = tag == "Bot" ? Palette.BotCloth : Palette.Dark;
        var soldier = BotContent.Actor<SolderBot>(root, tag, cloth, BotContent.DummyNameText);
        var body = soldier.gameObject.AddComponent<BoxCollider>();
        body.size = new Vector3(0.6f, 1.8f, 0.6f);
        body.center = new Vector3(0f, 0.9f, 0f);
        soldier._BoxColliders.Add(body);
        soldier.gameObject.AddComponent<BotShootData>();
        soldier._AudioSource = soldier.gameObject.AddComponent<AudioSource>();
        soldier._Coins = Coins;
        soldier._StayTimePoint = StayAtPoint;
        soldier._WeaponPosition = new GameObject("WeaponPosition");
        soldier._WeaponPosition.transform.SetParent(soldier.transform, false);
        soldier._WeaponPosition.transform.localPosition = new Vector3(0.25f, 1.25f, 0.3f);
        soldier._Weapons = Rifle(soldier._WeaponPosition);
        return soldier;
    }

    /// <summary>A hostile soldier patrolling between two points 8 apart across <paramref name="post"/>.</summary>
    public static SolderBot Sentry(Vector3 post)
    {
        var soldier = Soldier("Sentry", "BotEnemy", post, 0f);
        foreach (var side in new[] { -4f, 4f })
        {
            var point = new GameObject("SentryPoint");
            point.transform.position = post + new Vector3(side, 0f, 0f);
            soldier._Waypoints.Add(point);
        }
        return soldier;
    }

    private static Weapons Rifle(GameObject mount)
    {
        var model = Shapes.Visual(mount, "Rifle", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.08f, 0.12f, 0.7f), Palette.Metal);
        // The model's own collider would block the soldier's shots; the soldier removes it when it starts.
        model.AddComponent<BoxCollider>();
        var weapon = model.AddComponent<Weapons>();
        weapon._speedShoot = ShotInterval;
        weapon._Damage = RifleDamage;
        weapon._typeAmmo = "assaults";
        var muzzle = new GameObject("PointFire");
        muzzle.transform.SetParent(model.transform, false);
        muzzle.transform.localPosition = new Vector3(0f, 0f, 0.5f);
        weapon._PointFire = muzzle;
        return weapon;
    }
}
