using System.Runtime.CompilerServices;
using Engine.Animation;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// What one world has to draw: the renderers, cameras, texts, outlines, lights and animators enabled right now.
/// Components join in OnEnable and leave in OnDisable, so a frame's walk never visits disabled objects.
/// </summary>
public sealed class RenderWorld
{
    private static readonly ConditionalWeakTable<World, RenderWorld> Worlds = new();

    internal readonly List<Renderer> Renderers = new();
    internal readonly List<Camera> Cameras = new();
    internal readonly List<TextMesh> Texts = new();
    internal readonly List<Outline> Outlines = new();
    internal readonly List<Light> Lights = new();
    internal readonly List<Animator> Animators = new();

    public static RenderWorld Current => Of(World.Current);

    public static RenderWorld Of(World world) => Worlds.GetValue(world, static _ => new RenderWorld());

    internal static RenderWorld Of(Component component) => Of(component.gameObject.World ?? World.Current);

    /// <summary>The first enabled light: the sun of the scene, or none.</summary>
    public Light? sun => Lights.Count > 0 ? Lights[0] : null;
}
