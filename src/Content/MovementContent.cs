using Engine.Physics;
using Engine.Rendering;
using Game.Player;

namespace Content;

/// <summary>The map-edge wall segment and the water surface the game scenes place.</summary>
public static class MovementContent
{
    public const string MapEdgePath = "World/BlockMapWalk";
    public const string WaterPath = "World/Water";

    /// <summary>One wall segment: this long along its local X, this high, standing on its origin.</summary>
    public const float EdgeLength = 10f;
    public const float EdgeHeight = 6f;
    public const float EdgeThickness = 0.4f;
    /// <summary>How far the touch volume reaches out of the wall on each side: past the player's radius when he leans on it.</summary>
    public const float EdgeReach = 0.8f;

    private static readonly Material EdgeGlass = Palette.Make("MapEdge", 0.65f, 0.85f, 1f, 0.35f);

    public static void Register()
    {
        Resources.RegisterTemplate(MapEdgePath, BuildMapEdge);
        Resources.RegisterTemplate(WaterPath, BuildWater);
    }

    private static void BuildMapEdge(GameObject root)
    {
        var centre = new Vector3(0f, EdgeHeight / 2f, 0f);
        var solid = root.AddComponent<BoxCollider>();
        (solid.center, solid.size) = (centre, new Vector3(EdgeLength, EdgeHeight, EdgeThickness));
        var touch = root.AddComponent<BoxCollider>();
        touch.isTrigger = true;
        // Lifted off the ground so the ground under it never counts as touching.
        (touch.center, touch.size) = (centre + new Vector3(0f, 0.05f, 0f), new Vector3(EdgeLength, EdgeHeight - 0.1f, EdgeThickness + 2f * EdgeReach));
        var look = Shapes.Visual(root, "Glass", PrimitiveType.Cube, centre, new Vector3(EdgeLength, EdgeHeight, EdgeThickness), EdgeGlass);
        var renderer = look.GetComponent<MeshRenderer>()!;
        renderer.shadowCastingMode = ShadowCastingMode.Off;
        root.AddComponent<BlockMapWalk>()._Renderer = renderer;
    }

    /// <summary>A 1 × 1 water surface in the XZ plane (scale it to the pond), drawn with a rippled texture that slides.</summary>
    private static void BuildWater(GameObject root)
    {
        var surface = Shapes.Visual(root, "Surface", PrimitiveType.Plane, Vector3.Zero, new Vector3(0.1f, 1f, 0.1f), WaterMaterial());
        surface.GetComponent<MeshRenderer>()!.shadowCastingMode = ShadowCastingMode.Off;
        surface.AddComponent<WaterMovement>();
    }

    private static Material WaterMaterial() => new("Water")
    {
        color = new Color(0.55f, 0.75f, 0.95f, 0.85f),
        mainTexture = Ripples(64),
        mainTextureScale = new Vector2(3f, 3f),
    };

    /// <summary>Bands of light and deep blue that wrap at the edges, so the sliding texture shows no seam.</summary>
    private static Texture2D Ripples(int size)
    {
        var texture = new Texture2D(size, size, "Ripples");
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var wave = MathF.Sin(2f * MathF.PI * (x + 4f * MathF.Sin(2f * MathF.PI * y / size)) * 3f / size);
                var light = 0.5f + 0.5f * wave;
                texture.SetPixel(x, y, new Color(0.15f + 0.25f * light, 0.35f + 0.3f * light, 0.6f + 0.3f * light));
            }
        texture.Apply();
        return texture;
    }
}
