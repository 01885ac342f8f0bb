/*
 * Builds each shared material once, when the class is first used, and hands the same instance to
 * all who name it. Recolouring one therefore changes every model that wears it. Code that tints a
 * single figure, as the stranger's cloak does, calls Make for a material of its own.
 */
using Engine.Rendering;

namespace Content;

/// <summary>Shared materials of the chapter's primitive models, so every wall of a kind looks alike.</summary>
public static class Palette
{
    public static readonly Material Grass = Make("Grass", 0.33f, 0.52f, 0.25f);
    public static readonly Material Dirt = Make("Dirt", 0.42f, 0.33f, 0.22f);
    public static readonly Material Wall = Make("Wall", 0.78f, 0.72f, 0.6f);
    public static readonly Material Wood = Make("Wood", 0.5f, 0.34f, 0.2f);
    public static readonly Material Roof = Make("Roof", 0.55f, 0.2f, 0.16f);
    public static readonly Material Stone = Make("Stone", 0.5f, 0.5f, 0.52f);
    public static readonly Material Hazard = Make("Hazard", 0.75f, 0.1f, 0.08f, 0.85f);
    public static readonly Material Barrel = Make("Barrel", 0.8f, 0.25f, 0.1f);
    public static readonly Material Metal = Make("Metal", 0.3f, 0.32f, 0.35f);
    public static readonly Material Smoke = Make("Smoke", 0.25f, 0.25f, 0.25f, 0.8f);
    public static readonly Material BotSkin = Make("BotSkin", 0.85f, 0.7f, 0.55f);
    public static readonly Material BotCloth = Make("BotCloth", 0.35f, 0.4f, 0.3f);
    public static readonly Material Dark = Make("Dark", 0.12f, 0.12f, 0.14f);

    /// <summary>
    /// Colour parts run from 0 to 1, and leaving out the alpha gives 1. Nothing is cached, so two
    /// calls with one name give two separate materials.
    /// </summary>
    public static Material Make(string name, float r, float g, float b, float a = 1f) => new(name) { color = new Color(r, g, b, a) };
}
