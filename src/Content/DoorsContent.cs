using Engine.Audio;
using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Online;
using Game.Player;
using Game.World;

namespace Content;

/// <summary>The hinged door, its creak and a small room to try it in ("Demo/Doors").</summary>
public static class DoorsContent
{
    public const string DoorTemplate = "World/Door";
    public const string DemoScene = "Demo/Doors";
    public const float Width = 1.2f;
    public const float Height = 2.1f;
    public const float Thickness = 0.08f;
    /// <summary>How far in front of and behind the closed panel a bot starts pushing it.</summary>
    public const float TriggerReach = 0.7f;

    public static void Register()
    {
        // The door's origin is its hinge: the panel reaches along local +X, so it turns about its edge.
        Resources.RegisterTemplate(DoorTemplate, root =>
        {
            Shapes.Visual(root, "Panel", PrimitiveType.Cube, new Vector3(Width / 2f, Height / 2f, 0f), new Vector3(Width, Height, Thickness), Palette.Wood);
            Shapes.Visual(root, "Handle", PrimitiveType.Sphere, new Vector3(Width - 0.12f, 1f, 0f), new Vector3(0.08f, 0.08f, 0.16f), Palette.Metal);
            var panel = root.AddComponent<BoxCollider>();
            panel.center = new Vector3(Width / 2f, Height / 2f, 0f);
            panel.size = new Vector3(Width, Height, Thickness);
            var trigger = root.AddComponent<BoxCollider>();
            trigger.isTrigger = true;
            trigger.center = panel.center;
            trigger.size = new Vector3(Width, Height, 2f * TriggerReach);
            // A body of its own keeps the panel out of the navigation bake, so bots plan through doorways and push the door.
            root.AddComponent<Rigidbody>().isKinematic = true;
            root.AddComponent<ObjectId>();
            root.AddComponent<Door>().Angle = 90f;
        });
        EffectContent.RegisterSound(Door.SoundTemplate, new SoundShape
        {
            Waveform = Waveform.Noise, Length = 0.35f, Attack = 0.02f, Decay = 0.2f, Sustain = 0.2f, Release = 0.1f, Volume = 0.6f, Seed = 11,
        });
        SceneManager.RegisterScene(DemoScene, BuildDemo);
    }

    /// <summary>A live door with its hinge at <paramref name="hinge"/>, turned to <paramref name="yaw"/>, shared online under <paramref name="id"/>.</summary>
    public static Door Place(Vector3 hinge, float yaw, int id, float angle = 90f)
    {
        var door = EngineObject.Instantiate(Resources.Load(DoorTemplate)!, hinge, Quat.Euler(0f, yaw, 0f));
        door.GetComponent<ObjectId>()!._id = id;
        var component = door.GetComponent<Door>()!;
        component.Angle = angle;
        return component;
    }

    /// <summary>A floor split by a wall with two doorways, and the player facing the first door.</summary>
    private static void BuildDemo()
    {
        new GameObject("LoadGame").AddComponent<LoadGame>();
        ChapterScene.Atmosphere();
        var room = new GameObject("Room");
        ChapterScene.Solid(room, "Floor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f), Palette.Grass, walkable: true);
        ChapterScene.Solid(room, "WallWest", new Vector3(-5.5f, 1.5f, 4f), new Vector3(9f, 3f, 0.2f), Palette.Wall);
        ChapterScene.Solid(room, "WallMiddle", new Vector3(1.6f, 1.5f, 4f), new Vector3(2.8f, 3f, 0.2f), Palette.Wall);
        ChapterScene.Solid(room, "WallEast", new Vector3(7.1f, 1.5f, 4f), new Vector3(5.8f, 3f, 0.2f), Palette.Wall);
        Place(new Vector3(-1f, 0f, 4f), yaw: 0f, id: 1);
        Place(new Vector3(3f, 0f, 4f), yaw: 0f, id: 2, angle: -90f);
        new GameObject("SpawnPlayer").AddComponent<SpawnPlayer>().transform.position = new Vector3(-0.5f, 0f, 1f);
    }
}
