using Engine.Rendering;
using Game.Core;

namespace Content.Menus;

/// <summary>
/// The scenery behind the menu screens: a clearing at dusk with the house, trees and a lantern, seen by a still
/// camera. Each screen tints the sky and fog to its mood.
/// </summary>
public static class MenuBackdrop
{
    public static readonly Color Dusk = new(0.32f, 0.36f, 0.46f);
    public static readonly Color Blood = new(0.34f, 0.1f, 0.1f);
    public static readonly Color Dawn = new(0.86f, 0.7f, 0.5f);

    private static readonly Material Leaves = Palette.Make("MenuLeaves", 0.16f, 0.3f, 0.18f);
    private static readonly Material Glow = Palette.Make("MenuLantern", 1f, 0.8f, 0.4f);

    /// <summary>
    /// Registers a menu scene: the scenery under <paramref name="sky"/> with the scene's controller, then
    /// <paramref name="furnish"/> if given; and the template of the screen that controller opens.
    /// </summary>
    public static void Register<TController>(string sceneName, Color sky, string screenTemplate, Action<GameObject> buildScreen,
        Action? furnish = null) where TController : Component, new()
    {
        SceneManager.RegisterScene(sceneName, () =>
        {
            Stage<TController>(sky);
            furnish?.Invoke();
        });
        Resources.RegisterTemplate(screenTemplate, buildScreen);
    }

    /// <summary>The scenery under <paramref name="sky"/> with the scene's controller on an object of its own name.</summary>
    public static void Stage<TController>(Color sky) where TController : Component, new()
    {
        Build(sky);
        new GameObject(typeof(TController).Name).AddComponent<TController>();
    }

    /// <summary>Boots the core services without a player and builds the scenery under <paramref name="sky"/>.</summary>
    public static void Build(Color sky)
    {
        new GameObject("LoadPromo").AddComponent<LoadPromo>();
        SceneMusic.PlayMenu();
        RenderSettings.Reset();
        RenderSettings.fog = true;
        RenderSettings.fogMode = FogMode.Linear;
        RenderSettings.fogStartDistance = 8f;
        RenderSettings.fogEndDistance = 45f;
        RenderSettings.fogColor = sky;
        RenderSettings.skyboxColor = sky;
        RenderSettings.ambientLight = new Color(0.35f, 0.36f, 0.42f);
        var moon = new GameObject("Moon");
        moon.transform.eulerAngles = new Vector3(35f, -60f, 0f);
        moon.AddComponent<Light>().intensity = 0.8f;

        var view = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        view.transform.position = new Vector3(0f, 1.7f, -6f);
        view.transform.LookAt(new Vector3(2f, 1.6f, 8f));
        var camera = view.AddComponent<Camera>();
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = sky;

        var scenery = new GameObject("Scenery");
        Shapes.Visual(scenery, "Ground", PrimitiveType.Plane, Vector3.Zero, new Vector3(10f, 1f, 10f), Palette.Grass);
        Shapes.Visual(scenery, "Path", PrimitiveType.Cube, new Vector3(1.5f, 0.01f, 3f), new Vector3(1.4f, 0.02f, 12f), Palette.Dirt);
        House(scenery, new Vector3(5f, 0f, 10f));
        foreach (var (x, z, h) in new[] { (-4f, 4f, 1f), (-7f, 10f, 1.3f), (-2f, 14f, 1.1f), (9f, 5f, 1.2f), (11f, 14f, 1f), (-10f, 2f, 0.9f) })
            Tree(scenery, new Vector3(x, 0f, z), h);
        var post = Shapes.Visual(scenery, "LanternPost", PrimitiveType.Cylinder, new Vector3(2.6f, 1.1f, 3f), new Vector3(0.08f, 1.1f, 0.08f), Palette.Metal);
        Shapes.Visual(post, "Lantern", PrimitiveType.Sphere, new Vector3(0f, 1.1f, 0f), new Vector3(3f, 0.25f, 3f), Glow);
    }

    private static void House(GameObject parent, Vector3 at)
    {
        var house = new GameObject("House");
        house.transform.SetParent(parent.transform, false);
        house.transform.localPosition = at;
        Shapes.Visual(house, "Walls", PrimitiveType.Cube, new Vector3(0f, 1.5f, 0f), new Vector3(6f, 3f, 5f), Palette.Wall);
        Shapes.Visual(house, "Roof", PrimitiveType.Cube, new Vector3(0f, 3.3f, 0f), new Vector3(6.6f, 0.6f, 5.6f), Palette.Roof);
        Shapes.Visual(house, "Door", PrimitiveType.Cube, new Vector3(-1f, 1.05f, -2.52f), new Vector3(1f, 2.1f, 0.05f), Palette.Wood);
        Shapes.Visual(house, "Window", PrimitiveType.Cube, new Vector3(1.5f, 1.7f, -2.52f), new Vector3(1.2f, 0.9f, 0.05f), Glow);
    }

    private static void Tree(GameObject parent, Vector3 at, float height)
    {
        Shapes.Visual(parent, "Trunk", PrimitiveType.Cylinder, at + new Vector3(0f, 1.5f * height, 0f), new Vector3(0.35f, 1.5f * height, 0.35f), Palette.Wood);
        Shapes.Visual(parent, "Crown", PrimitiveType.Sphere, at + new Vector3(0f, 3.6f * height, 0f), new Vector3(2.4f, 2.6f, 2.4f) * height, Leaves);
    }
}
