/*
 * Builds a small 3D scene in code for looking at rendering, text, animation and widgets. Build
 * sets the global render settings, places the main camera and the sun, and then calls BuildRoom,
 * which reports how many primitives it made. That number decides how many more shapes BuildField
 * adds to reach the requested total. With the overlay on, BuildTopCamera supplies the render
 * texture that TestRoomCanvas puts on screen.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;

namespace Content.TestRoom;

/// <summary>
/// A room to look at the engine with before the game's scenes exist: a floor, boxes, spheres, a walking capsule
/// character, fog, 3D texts, an outline, a second camera drawing the room from above into a render texture, and a
/// canvas with the widgets.
/// </summary>
public static class TestRoomScene
{
    public const string Name = "TestRoom";

    /// <summary>
    /// A request for 0 primitives never exceeds the room's own count, so the registered scene has
    /// no field of shapes, but it does have the overlay.
    /// </summary>
    public static void Register() => SceneManager.RegisterScene(Name, () => Build(0));

    /// <summary>
    /// Builds the room; with <paramref name="primitives"/> above the room's own count, a field of small shapes fills it
    /// up to that many. Without <paramref name="overlay"/> only the main camera draws: no top view, no canvas.
    /// </summary>
    public static void Build(int primitives, bool overlay = true)
    {
        // The render settings are static and shared by all scenes, so they are reset before this
        // room's values go in; a reset any later would wipe them.
        RenderSettings.Reset();
        RenderSettings.fog = true;
        RenderSettings.fogMode = FogMode.Linear;
        // Linear fog is absent up to 8 units and complete from 40. The north wall, 21 units ahead
        // of the main camera, gets (21 - 8) / 32, about 41%.
        RenderSettings.fogStartDistance = 8f;
        RenderSettings.fogEndDistance = 40f;
        RenderSettings.fogColor = new Color(0.32f, 0.35f, 0.42f);
        // The background has the fog's colour, so distant things fade into it without a visible
        // edge.
        RenderSettings.skyboxColor = RenderSettings.fogColor;
        RenderSettings.ambientLight = new Color(0.35f, 0.36f, 0.42f);

        var main = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        main.transform.position = new Vector3(0f, 2.4f, -9f);
        main.transform.LookAt(new Vector3(0f, 1f, 3f));
        main.AddComponent<Camera>();

        var sun = new GameObject("Sun");
        sun.transform.eulerAngles = new Vector3(50f, -30f, 0f);
        var light = sun.AddComponent<Light>();
        light.color = new Color(1f, 0.96f, 0.88f);
        light.intensity = 0.9f;
        light.shadows = LightShadows.Soft;

        var count = BuildRoom();
        // BuildRoom makes 17 primitives, so a request for 100 adds 83, while one for 17 or fewer
        // adds none. The check also keeps BuildField from being called with zero.
        if (primitives > count) BuildField(primitives - count);
        // The top camera is created only as the argument of this call, so without the overlay no
        // second view is drawn.
        if (overlay) TestRoomCanvas.Build(BuildTopCamera());
    }

    /// <summary>
    /// Returns the number of primitives made, which Build subtracts from the requested total. The
    /// 3D texts are not part of it.
    /// </summary>
    private static int BuildRoom()
    {
        var count = 0;
        // Counts as it creates, so a primitive added to the room by another way would be missing
        // from the total.
        GameObject Shape(PrimitiveType type, string name, Vector3 position, Vector3 scale, Color color, Vector3 euler = default)
        {
            var go = PrimitiveFactory.CreatePrimitive(type);
            go.name = name;
            go.transform.position = position;
            go.transform.eulerAngles = euler;
            go.transform.localScale = scale;
            // Each shape gets a material of its own, which is why the floor can be given a texture
            // below without changing anything else.
            go.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(name) { color = color };
            count++;
            return go;
        }

        var floor = Shape(PrimitiveType.Plane, "Floor", Vector3.Zero, new Vector3(3f, 1f, 3f), Color.white);
        var floorMaterial = floor.GetComponent<MeshRenderer>()!.sharedMaterial!;
        // The floor's colour is white so that it doesn't tint the texture. With 8 cells per tile
        // and 6 tiles each way, 48 cells run along each side.
        floorMaterial.mainTexture = Checker(64, 8, new Color(0.55f, 0.52f, 0.47f), new Color(0.38f, 0.36f, 0.33f));
        floorMaterial.mainTextureScale = new Vector2(6f, 6f);

        var wall = new Color(0.5f, 0.48f, 0.5f);
        Shape(PrimitiveType.Cube, "Wall North", new Vector3(0f, 2f, 12f), new Vector3(24f, 4f, 0.4f), wall);
        Shape(PrimitiveType.Cube, "Wall West", new Vector3(-12f, 2f, 0f), new Vector3(0.4f, 4f, 24f), wall);
        Shape(PrimitiveType.Cube, "Wall East", new Vector3(12f, 2f, 0f), new Vector3(0.4f, 4f, 24f), wall);

        Shape(PrimitiveType.Cube, "Crate", new Vector3(-3f, 0.5f, 2f), Vector3.One, new Color(0.62f, 0.42f, 0.22f), new Vector3(0f, 20f, 0f));
        // The lower crate's top is at height 1, so half of this one's 0.7 puts its centre at 1.35.
        Shape(PrimitiveType.Cube, "Crate Top", new Vector3(-3f, 1.35f, 2f), new Vector3(0.7f, 0.7f, 0.7f), new Color(0.7f, 0.5f, 0.28f), new Vector3(0f, 50f, 0f));
        var spinning = Shape(PrimitiveType.Cube, "Spinning Box", new Vector3(4f, 0.75f, 5f), new Vector3(1.5f, 1.5f, 1.5f), new Color(0.25f, 0.45f, 0.7f));
        spinning.AddComponent<Rotator>().speed = 45f;
        var outlined = Shape(PrimitiveType.Cube, "Outlined Box", new Vector3(-5f, 0.6f, 7f), new Vector3(1.2f, 1.2f, 1.2f), new Color(0.6f, 0.2f, 0.2f), new Vector3(0f, -15f, 0f));
        var outline = outlined.AddComponent<Outline>();
        outline.OutlineColor = Color.yellow;
        outline._TimeDelete = float.MaxValue;
        Shape(PrimitiveType.Cube, "Far Box", new Vector3(8f, 1f, 10f), new Vector3(2f, 2f, 2f), new Color(0.8f, 0.8f, 0.2f));

        Shape(PrimitiveType.Sphere, "Ball Red", new Vector3(-1f, 0.5f, 0f), Vector3.One, new Color(0.85f, 0.2f, 0.2f));
        Shape(PrimitiveType.Sphere, "Ball Green", new Vector3(1.5f, 0.35f, -1f), new Vector3(0.7f, 0.7f, 0.7f), new Color(0.2f, 0.75f, 0.3f));
        Shape(PrimitiveType.Sphere, "Ball White", new Vector3(0.5f, 0.25f, 6f), new Vector3(0.5f, 0.5f, 0.5f), Color.white);
        Shape(PrimitiveType.Cylinder, "Pillar", new Vector3(6f, 1.5f, 1f), new Vector3(0.8f, 1.5f, 0.8f), new Color(0.6f, 0.6f, 0.65f));
        // The north wall's near face is at 12 - 0.2 = 11.8; the poster at 11.75 and the sign at
        // 11.7 stay just in front of it.
        Shape(PrimitiveType.Quad, "Poster", new Vector3(-6f, 2.2f, 11.75f), new Vector3(2f, 1.4f, 1f), new Color(0.9f, 0.6f, 0.2f));

        var body = Shape(PrimitiveType.Capsule, "Character", new Vector3(2f, 1f, 3f), Vector3.One, new Color(0.3f, 0.6f, 0.55f), new Vector3(0f, 150f, 0f));
        foreach (var side in new[] { -1f, 1f })
        {
            // The position and scale passed here are replaced once the eye is attached to the
            // body. The two sides mirror it to x = -0.17 and 0.17, on the body's local front.
            var eye = Shape(PrimitiveType.Sphere, "Eye", Vector3.Zero, Vector3.One, new Color(0.05f, 0.05f, 0.05f));
            eye.transform.SetParent(body.transform, false);
            eye.transform.localPosition = new Vector3(0.17f * side, 0.55f, 0.4f);
            eye.transform.localScale = new Vector3(0.15f, 0.15f, 0.15f);
        }
        var walk = new AnimatorController("Character");
        walk.AddState("Walk", 0.8f);
        body.AddComponent<Animator>().runtimeAnimatorController = walk;
        // Parented to the body, so the text follows it, 1.4 above its centre.
        Label("Character Label", "Capsule", body.transform, new Vector3(0f, 1.4f, 0f), 40, 0.06f, billboard: true);

        var sign = new GameObject("Sign");
        sign.transform.position = new Vector3(0f, 3.2f, 11.7f);
        Label("Sign Text", "Velmora · Ελληνικά · Кириллица · Čeština", sign.transform, Vector3.Zero, 48, 0.08f, billboard: false);
        return count;
    }

    private static void Label(string name, string text, Transform parent, Vector3 localPosition, int fontSize, float characterSize, bool billboard)
    {
        var go = new GameObject(name);
        // The parent is set without keeping the world position, so the offset that follows is
        // measured from the parent.
        go.transform.SetParent(parent, false);
        go.transform.localPosition = localPosition;
        var mesh = go.AddComponent<TextMesh>();
        mesh.text = text;
        mesh.fontSize = fontSize;
        mesh.characterSize = characterSize;
        mesh.anchor = TextAnchor.MiddleCenter;
        mesh.alignment = TextAlignment.Center;
        mesh.color = new Color(0.95f, 0.93f, 0.85f);
        mesh.billboard = billboard;
        go.AddComponent<MeshRenderer>();
    }

    /// <summary>Small shapes in rows on the floor in front of the main camera, all in its view.</summary>
    private static void BuildField(int count)
    {
        // The field is 14 wide and 10 deep, hence the factor 1.4, which makes the gaps about equal
        // both ways. For 83 shapes, the root of 116.2 is about 10.8, giving 11 columns.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(count * 1.4f));
        // Whole-number division rounded up: (83 + 10) / 11 = 8 rows, the last one holding 6. A
        // count of zero would give no columns and a division by zero.
        var rows = (count + columns - 1) / columns;
        var kinds = new[] { PrimitiveType.Cube, PrimitiveType.Sphere, PrimitiveType.Cylinder, PrimitiveType.Capsule };
        // Eight materials are shared by the whole field, unlike the one per shape in the room. The
        // colour steps stay within 0 to 1 for these eight; a tenth material would push red past 1.
        var materials = new Material[8];
        for (var i = 0; i < materials.Length; i++)
            materials[i] = new Material($"Field {i}") { color = new Color(0.3f + 0.08f * i, 0.8f - 0.07f * i, 0.4f + 0.05f * (i % 3)) };
        for (var i = 0; i < count; i++)
        {
            // As 8 is a multiple of 4, a given material always lands on the same kind of shape:
            // materials 0 and 4 only on cubes, for instance.
            var go = PrimitiveFactory.CreatePrimitive(kinds[i % kinds.Length]);
            var (column, row) = (i % columns, i / columns);
            // Spreads x from -7 to 7 and z from -2 to 8. One or two shapes make a single row,
            // where rows - 1 is 0, so the divisor is held at 1 or more.
            go.transform.position = new Vector3(-7f + 14f * column / Math.Max(1, columns - 1), 0.2f, -2f + 10f * row / Math.Max(1, rows - 1));
            go.transform.localScale = new Vector3(0.22f, 0.22f, 0.22f);
            go.GetComponent<MeshRenderer>()!.sharedMaterial = materials[i % materials.Length];
        }
    }

    private static RenderTexture BuildTopCamera()
    {
        var top = new GameObject("Top Camera");
        top.transform.position = new Vector3(0f, 16f, 3f);
        // A pitch of 90 degrees points the camera straight down from 16 above the floor.
        top.transform.eulerAngles = new Vector3(90f, 0f, 0f);
        var camera = top.AddComponent<Camera>();
        // Cameras of lower depth draw first, so the texture can be filled before the main view is
        // drawn.
        camera.depth = -1f;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = new Color(0.1f, 0.1f, 0.12f);
        // The size equals that of the overlay's picture, so the view is neither stretched nor
        // cropped there.
        camera.targetTexture = new RenderTexture(480, 270, 24, "TestRoomTop");
        return camera.targetTexture;
    }

    private static Texture2D Checker(int size, int cells, Color a, Color b)
    {
        var texture = new Texture2D(size, size, "Checker");
        // Whole-number division: 64 / 8 gives cells of 8 pixels. More cells than pixels would give
        // 0 and make the divisions below fail.
        var cell = size / cells;
        // The colour follows the parity of the cell's column plus row: pixel (9, 3) lies in column
        // 1, row 0, an odd sum, so it takes the second colour.
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
                texture.SetPixel(x, y, (x / cell + y / cell) % 2 == 0 ? a : b);
        // The pixels set above take effect in the drawn texture only once they are applied.
        texture.Apply();
        return texture;
    }
}
