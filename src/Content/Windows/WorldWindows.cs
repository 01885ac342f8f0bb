using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.UI;

namespace Content.Windows;

/// <summary>
/// The world objects that open these windows: the mirror booth, the wardrobe to hide in and the notice board about
/// pets and enemies. Each is placed by a scene at a point and a heading; its front faces the heading.
/// </summary>
public static class WorldWindows
{
    private static readonly Material Frame = Palette.Make("BoothFrame", 0.3f, 0.22f, 0.16f);
    private static readonly Material MirrorGlass = Palette.Make("MirrorGlass", 0.7f, 0.82f, 0.9f);
    private static readonly Material Paper = Palette.Make("NoticePaper", 0.93f, 0.9f, 0.8f);

    /// <summary>A booth with a mirror on its back wall; stepping in shows the player's look in it.</summary>
    public static GameObject MirrorBooth(Vector3 at, float yaw)
    {
        var booth = Placed("MirrorBooth", at, yaw);
        ChapterScene.Solid(booth, "Back", new Vector3(0f, 1.2f, 1.1f), new Vector3(2f, 2.4f, 0.15f), Frame);
        ChapterScene.Solid(booth, "SideL", new Vector3(-1f, 1.2f, 0.4f), new Vector3(0.15f, 2.4f, 1.5f), Frame);
        ChapterScene.Solid(booth, "SideR", new Vector3(1f, 1.2f, 0.4f), new Vector3(0.15f, 2.4f, 1.5f), Frame);
        Shapes.Visual(booth, "Mirror", PrimitiveType.Cube, new Vector3(0f, 1.2f, 1.02f), new Vector3(1.2f, 1.9f, 0.02f), MirrorGlass);

        var mirror = booth.AddComponent<TriggerMirror>();
        var zone = booth.AddComponent<BoxCollider>();
        (zone.isTrigger, zone.center, zone.size) = (true, new Vector3(0f, 1f, 0.3f), new Vector3(1.6f, 2f, 1f));
        var spot = new GameObject("SpawnMovePlayer");
        spot.transform.SetParent(booth.transform, false);
        spot.transform.localPosition = new Vector3(0f, 1f, 0.1f);
        mirror._SpawnMovePlayer = spot.transform;

        // The figure wearing his look stands where he is put; the mirror's camera looks back at it.
        var figure = Shops.DisplayFigure.Build(booth, "SkinMirror");
        figure.transform.localPosition = new Vector3(0f, 0f, 0.1f);
        figure.transform.localRotation = Quat.Euler(0f, 0f, 0f);
        mirror._SkinMirror = figure;
        // It stands behind the glass, far enough to see him from head to foot; its near plane starts past the wall.
        var mirrorView = ViewCamera(booth, "MirrorCamera", new Vector3(0.15f, 1.3f, 2.3f), new Vector3(0f, 0.95f, 0.1f));
        mirrorView.nearClipPlane = 1.45f;
        mirror._Camera = mirrorView.gameObject;
        return booth;
    }

    /// <summary>A wardrobe to hide in: inside, the player looks out through the gap of its doors.</summary>
    public static GameObject Wardrobe(Vector3 at, float yaw)
    {
        var wardrobe = Placed("Wardrobe", at, yaw);
        var hide = wardrobe.AddComponent<HideTo>();
        var body = wardrobe.AddComponent<BoxCollider>();
        (body.center, body.size) = (new Vector3(0f, 1.1f, 0f), new Vector3(1.4f, 2.2f, 0.7f));
        Shapes.Visual(wardrobe, "Body", PrimitiveType.Cube, new Vector3(0f, 1.1f, 0f), new Vector3(1.4f, 2.2f, 0.7f), Palette.Wood);
        foreach (var x in new[] { -0.35f, 0.35f })
        {
            Shapes.Visual(wardrobe, "Door", PrimitiveType.Cube, new Vector3(x, 1.1f, -0.36f), new Vector3(0.66f, 2.05f, 0.03f), Frame);
            Shapes.Visual(wardrobe, "Handle", PrimitiveType.Sphere, new Vector3(x * 0.2f, 1.1f, -0.39f), new Vector3(0.06f, 0.06f, 0.06f), Palette.Metal);
        }
        hide._Camera = ViewCamera(wardrobe, "HideCamera", new Vector3(0f, 1.55f, -0.25f), new Vector3(0f, 1.4f, -5f));
        return wardrobe;
    }

    /// <summary>A notice board that opens the help about pets and enemies.</summary>
    public static GameObject NoticeBoard(Vector3 at, float yaw)
    {
        var board = Placed("NoticeBoard", at, yaw);
        var collider = board.AddComponent<BoxCollider>();
        (collider.center, collider.size) = (new Vector3(0f, 1.3f, 0f), new Vector3(1.4f, 1f, 0.2f));
        foreach (var x in new[] { -0.6f, 0.6f })
            Shapes.Visual(board, "Post", PrimitiveType.Cylinder, new Vector3(x, 0.9f, 0.05f), new Vector3(0.08f, 0.9f, 0.08f), Palette.Wood);
        Shapes.Visual(board, "Board", PrimitiveType.Cube, new Vector3(0f, 1.3f, 0f), new Vector3(1.4f, 1f, 0.06f), Palette.Wood);
        Shapes.Visual(board, "Notice", PrimitiveType.Cube, new Vector3(0f, 1.3f, -0.035f), new Vector3(1.1f, 0.75f, 0.01f), Paper);
        var title = UiParts.Text3D("Title", board.transform, 60, 0.025f, new Color(0.15f, 0.12f, 0.1f));
        title.text = "PETS & ENEMIES";
        title.transform.localPosition = new Vector3(0f, 1.45f, -0.045f);
        board.AddComponent<WindowSpot>()._Template = WindowTemplates.InfoTemplate;
        return board;
    }

    private static GameObject Placed(string name, Vector3 at, float yaw)
    {
        var placed = new GameObject(name);
        placed.transform.position = at;
        placed.transform.rotation = Quat.Euler(0f, yaw, 0f);
        return placed;
    }

    /// <summary>A camera that replaces the player's view while its window is up; his own body stays out of it.</summary>
    private static Camera ViewCamera(GameObject parent, string name, Vector3 position, Vector3 target)
    {
        var view = new GameObject(name);
        view.transform.SetParent(parent.transform, false);
        view.transform.localPosition = position;
        view.transform.LookAt(parent.transform.TransformPoint(target));
        var camera = view.AddComponent<Camera>();
        camera.depth = 5f;
        camera.nearClipPlane = 0.05f;
        camera.cullingMask = ~(1 << Layers.Skins | 1 << Layers.FX);
        return camera;
    }
}
