using Engine.Rendering;
using static Engine.Rendering.PrimitiveType;

namespace Content.Items.Catalogue;

/// <summary>
/// The shapes the catalogue's models are made of, one builder per kind of thing and parameterised by size and
/// colour. Every model lies or stands with its base on its origin; long things point along +Z.
/// </summary>
public static class ItemModels
{
    public static readonly Color Gunmetal = new(0.16f, 0.17f, 0.19f);
    public static readonly Color Steel = new(0.62f, 0.64f, 0.68f);
    public static readonly Color Wood = new(0.45f, 0.26f, 0.12f);
    public static readonly Color Polymer = new(0.1f, 0.1f, 0.11f);
    public static readonly Color Brass = new(0.85f, 0.68f, 0.25f);
    public static readonly Color Paper = new(0.93f, 0.92f, 0.88f);
    public static readonly Color Rubber = new(0.08f, 0.08f, 0.08f);
    public static readonly Color Glass = new(0.15f, 0.25f, 0.35f);
    public static readonly Color Bun = new(0.8f, 0.56f, 0.28f);
    public static readonly Color Red = new(0.8f, 0.1f, 0.08f);
    public static readonly Color Leaf = new(0.2f, 0.55f, 0.15f);

    private static readonly Vector3 AlongZ = new(90f, 0f, 0f);
    private static readonly Vector3 AlongX = new(0f, 0f, 90f);

    private static ModelPart P(string name, PrimitiveType type, float x, float y, float z, float sx, float sy, float sz, Color color,
        Vector3 euler = default) => new(name, type, new Vector3(x, y, z), new Vector3(sx, sy, sz), color, euler);

    /// <summary>A rod along Z from <paramref name="z0"/> to <paramref name="z1"/>.</summary>
    private static ModelPart Rod(string name, float x, float y, float z0, float z1, float thickness, Color color) =>
        P(name, Cylinder, x, y, (z0 + z1) / 2f, thickness, (z1 - z0) / 2f, thickness, color, AlongZ);

    /// <summary>A pistol: slide over a slanted grip; <paramref name="length"/> is the slide's.</summary>
    public static (ModelPart[] Parts, Vector3 Muzzle) Pistol(float length, Color body, Color grip) =>
    ([
        P("Slide", Cube, 0f, 0.1f, length / 2f - 0.05f, 0.03f, 0.035f, length, body),
        P("Frame", Cube, 0f, 0.075f, length / 2f - 0.06f, 0.026f, 0.02f, length * 0.85f, grip),
        P("Grip", Cube, 0f, 0.04f, -0.03f, 0.028f, 0.1f, 0.045f, grip, new Vector3(-15f, 0f, 0f)),
        P("Guard", Cube, 0f, 0.055f, 0.02f, 0.01f, 0.012f, 0.04f, grip),
    ], new Vector3(0f, 0.1f, length - 0.05f));

    /// <summary>
    /// A long gun: receiver, barrel (two for a shotgun), handguard, stock, magazine and grip; a scope on top for a
    /// sniper rifle. Lengths in units; a stock or magazine of 0 is left off.
    /// </summary>
    public static (ModelPart[] Parts, Vector3 Muzzle) LongGun(float receiver, float barrel, float stock, float magazine, Color body,
        Color furniture, bool scope = false, bool doubleBarrel = false)
    {
        const float y = 0.1f;
        var front = receiver / 2f;
        var parts = new List<ModelPart>
        {
            P("Receiver", Cube, 0f, y, 0f, 0.045f, 0.07f, receiver, body),
            P("Handguard", Cube, 0f, y, front + barrel * 0.2f, 0.05f, 0.05f, barrel * 0.4f, furniture),
            P("Grip", Cube, 0f, 0.03f, -receiver * 0.3f, 0.03f, 0.09f, 0.04f, furniture, new Vector3(-20f, 0f, 0f)),
        };
        if (doubleBarrel)
        {
            parts.Add(Rod("BarrelLeft", -0.012f, y + 0.012f, front, front + barrel, 0.022f, body));
            parts.Add(Rod("BarrelRight", 0.012f, y + 0.012f, front, front + barrel, 0.022f, body));
        }
        else
        {
            parts.Add(Rod("Barrel", 0f, y + 0.015f, front, front + barrel, 0.018f, body));
        }
        if (stock > 0f) parts.Add(P("Stock", Cube, 0f, y - 0.015f, -front - stock / 2f, 0.04f, 0.08f, stock, furniture));
        if (magazine > 0f) parts.Add(P("Magazine", Cube, 0f, y - 0.035f - magazine / 2f, receiver * 0.2f, 0.03f, magazine, 0.06f, body, new Vector3(15f, 0f, 0f)));
        if (scope)
        {
            parts.Add(Rod("Scope", 0f, y + 0.075f, -receiver * 0.3f, receiver * 0.35f, 0.04f, Polymer));
            parts.Add(Rod("ScopeLens", 0f, y + 0.075f, receiver * 0.35f, receiver * 0.35f + 0.01f, 0.046f, Glass));
            parts.Add(P("ScopeMountBack", Cube, 0f, y + 0.045f, -receiver * 0.15f, 0.02f, 0.03f, 0.02f, body));
            parts.Add(P("ScopeMountFront", Cube, 0f, y + 0.045f, receiver * 0.2f, 0.02f, 0.03f, 0.02f, body));
        }
        return (parts.ToArray(), new Vector3(0f, y + 0.015f, front + barrel));
    }

    /// <summary>A box of cartridges with a few rounds standing on its lid.</summary>
    public static ModelPart[] AmmoBox(Color box, float width, float height, float depth, float round) =>
    [
        P("Box", Cube, 0f, height / 2f, 0f, width, height, depth, box),
        P("Label", Cube, 0f, height / 2f, -depth / 2f - 0.001f, width * 0.7f, height * 0.4f, 0.002f, Paper),
        P("Round1", Cylinder, -width * 0.25f, height + round, 0f, 0.014f, round, 0.014f, Brass),
        P("Round2", Cylinder, 0f, height + round, 0f, 0.014f, round, 0.014f, Brass),
        P("Round3", Cylinder, width * 0.25f, height + round, 0f, 0.014f, round, 0.014f, Brass),
    ];

    /// <summary>An axe lying flat: a handle and a head to one side of its end.</summary>
    public static ModelPart[] Axe(float length, Color handle, Color head) =>
    [
        Rod("Handle", 0f, 0.03f, -length / 2f, length / 2f, 0.035f, handle),
        P("Head", Cube, 0.06f * length / 0.66f, 0.03f, length / 2f - 0.05f, 0.16f * length / 0.66f, 0.03f, 0.1f * length / 0.66f, head),
    ];

    /// <summary>A hammer lying flat: a handle and a block across its end.</summary>
    public static ModelPart[] Hammer(float length, float head, Color handle, Color metal) =>
    [
        Rod("Handle", 0f, head / 2f, -length / 2f, length / 2f, 0.03f, handle),
        P("Head", Cube, 0f, head / 2f, length / 2f, head * 2.5f, head, head, metal),
    ];

    /// <summary>A pickaxe lying flat: a handle and a curved head of two points across its end.</summary>
    public static ModelPart[] Pickaxe(float length, Color handle, Color metal) =>
    [
        Rod("Handle", 0f, 0.03f, -length / 2f, length / 2f, 0.035f, handle),
        P("PointLeft", Cube, -0.11f, 0.03f, length / 2f - 0.03f, 0.24f, 0.03f, 0.035f, metal, new Vector3(0f, -15f, 0f)),
        P("PointRight", Cube, 0.11f, 0.03f, length / 2f - 0.03f, 0.24f, 0.03f, 0.035f, metal, new Vector3(0f, 15f, 0f)),
    ];

    /// <summary>A shovel lying flat: a T grip, a shaft and a broad blade.</summary>
    public static ModelPart[] Shovel(Color handle, Color blade) =>
    [
        P("Grip", Cube, 0f, 0.02f, -0.45f, 0.14f, 0.03f, 0.03f, handle),
        Rod("Shaft", 0f, 0.02f, -0.45f, 0.3f, 0.035f, handle),
        P("Blade", Cube, 0f, 0.02f, 0.43f, 0.22f, 0.012f, 0.28f, blade),
    ];

    /// <summary>A crowbar lying flat: a bar with a bent claw at its end.</summary>
    public static ModelPart[] Crowbar(Color metal) =>
    [
        Rod("Bar", 0f, 0.018f, -0.35f, 0.33f, 0.035f, metal),
        P("Claw", Cube, 0.04f, 0.015f, 0.36f, 0.1f, 0.022f, 0.025f, metal, new Vector3(0f, -35f, 0f)),
        P("Tip", Cube, 0f, 0.015f, -0.37f, 0.04f, 0.008f, 0.05f, metal),
    ];

    /// <summary>A blade lying flat: handle, an optional cross guard and a blade of the given length and width.</summary>
    public static ModelPart[] Blade(float blade, float width, float handle, Color edge, Color grip, bool guard) =>
    [
        P("Handle", Cube, 0f, 0.012f, -handle / 2f, 0.025f, 0.022f, handle, grip),
        P("Guard", Cube, 0f, 0.012f, 0.005f, guard ? width * 2.5f : width * 1.2f, 0.018f, 0.012f, guard ? Brass : grip),
        P("Blade", Cube, 0f, 0.012f, 0.01f + blade / 2f, width, 0.005f, blade, edge),
        P("Point", Cube, width * 0.2f, 0.012f, 0.01f + blade, width * 0.7f, 0.005f, width * 0.7f, edge, new Vector3(0f, 45f, 0f)),
    ];

    /// <summary>A baseball bat lying flat: a thin handle with a knob growing into a thick barrel.</summary>
    public static ModelPart[] Bat(Color body, Color tape, bool spikes = false)
    {
        var parts = new List<ModelPart>
        {
            P("Knob", Cylinder, 0f, 0.035f, -0.42f, 0.05f, 0.01f, 0.05f, body, AlongZ),
            Rod("Handle", 0f, 0.035f, -0.41f, -0.15f, 0.03f, tape),
            Rod("Taper", 0f, 0.035f, -0.15f, 0.05f, 0.045f, body),
            Rod("Barrel", 0f, 0.035f, 0.05f, 0.42f, 0.07f, body),
        };
        if (spikes)
            for (var i = 0; i < 4; i++)
                parts.Add(P("Spike", Cube, i % 2 == 0 ? 0.045f : -0.045f, 0.035f, 0.12f + i * 0.08f, 0.04f, 0.008f, 0.008f, Steel));
        return parts.ToArray();
    }

    /// <summary>A key lying flat: a round bow (or a plastic head for a car key), a shank and teeth.</summary>
    public static ModelPart[] Key(Color metal, Color head, bool carKey = false) =>
    [
        carKey
            ? P("Head", Cube, 0f, 0.004f, -0.025f, 0.03f, 0.008f, 0.035f, head)
            : P("Bow", Cylinder, 0f, 0.002f, -0.025f, 0.035f, 0.002f, 0.035f, head),
        P("Shank", Cube, 0f, 0.002f, 0.02f, 0.008f, 0.003f, 0.06f, metal),
        P("Tooth1", Cube, 0.007f, 0.002f, 0.03f, 0.008f, 0.003f, 0.006f, metal),
        P("Tooth2", Cube, 0.006f, 0.002f, 0.042f, 0.006f, 0.003f, 0.005f, metal),
    ];

    /// <summary>An access card lying flat: the coloured card with a dark stripe and a chip.</summary>
    public static ModelPart[] Card(Color color) =>
    [
        P("Card", Cube, 0f, 0.001f, 0f, 0.054f, 0.002f, 0.085f, color),
        P("Stripe", Cube, 0f, 0.0021f, -0.025f, 0.054f, 0.0005f, 0.012f, Rubber),
        P("Chip", Cube, -0.012f, 0.0021f, 0.015f, 0.012f, 0.0005f, 0.012f, Brass),
    ];

    /// <summary>A fuel canister standing upright: the can, its handle on top, a spout and the pressed cross on its side.</summary>
    public static ModelPart[] Canister(Color color) =>
    [
        P("Can", Cube, 0f, 0.16f, 0f, 0.12f, 0.32f, 0.24f, color),
        P("Handle", Cube, 0f, 0.34f, -0.04f, 0.03f, 0.03f, 0.12f, color),
        P("Spout", Cylinder, 0f, 0.34f, 0.09f, 0.035f, 0.03f, 0.035f, Polymer, new Vector3(30f, 0f, 0f)),
        P("CrossA", Cube, -0.061f, 0.16f, 0f, 0.004f, 0.03f, 0.3f, Color.Lerp(color, Color.black, 0.3f), new Vector3(50f, 0f, 0f)),
        P("CrossB", Cube, -0.061f, 0.16f, 0f, 0.004f, 0.03f, 0.3f, Color.Lerp(color, Color.black, 0.3f), new Vector3(-50f, 0f, 0f)),
    ];

    /// <summary>A wheel standing on its tread, its axle along X.</summary>
    public static ModelPart[] Wheel() =>
    [
        P("Tyre", Cylinder, 0f, 0.3f, 0f, 0.6f, 0.1f, 0.6f, Rubber, AlongX),
        P("Rim", Cylinder, 0f, 0.3f, 0f, 0.36f, 0.105f, 0.36f, Steel, AlongX),
        P("Hub", Cylinder, 0f, 0.3f, 0f, 0.1f, 0.11f, 0.1f, Gunmetal, AlongX),
    ];

    /// <summary>A log lying along Z with pale cut ends.</summary>
    public static ModelPart[] Log(Color bark, Color cut) =>
    [
        Rod("Log", 0f, 0.06f, -0.25f, 0.25f, 0.12f, bark),
        Rod("EndFront", 0f, 0.06f, 0.25f, 0.255f, 0.1f, cut),
        Rod("EndBack", 0f, 0.06f, -0.255f, -0.25f, 0.1f, cut),
    ];

    /// <summary>Binoculars lying flat: two tubes joined by a bridge, dark lenses at the front.</summary>
    public static ModelPart[] Binoculars() =>
    [
        Rod("TubeLeft", -0.035f, 0.025f, -0.06f, 0.06f, 0.05f, Polymer),
        Rod("TubeRight", 0.035f, 0.025f, -0.06f, 0.06f, 0.05f, Polymer),
        P("Bridge", Cube, 0f, 0.025f, -0.01f, 0.05f, 0.02f, 0.04f, Gunmetal),
        Rod("LensLeft", -0.035f, 0.025f, 0.06f, 0.065f, 0.042f, Glass),
        Rod("LensRight", 0.035f, 0.025f, 0.06f, 0.065f, 0.042f, Glass),
    ];

    /// <summary>A first-aid kit: a box with a cross on its lid and its front.</summary>
    public static ModelPart[] Medkit(float width, float height, float depth, Color box, Color cross) =>
    [
        P("Box", Cube, 0f, height / 2f, 0f, width, height, depth, box),
        P("CrossLidUp", Cube, 0f, height + 0.001f, 0f, width * 0.14f, 0.002f, depth * 0.6f, cross),
        P("CrossLidSide", Cube, 0f, height + 0.001f, 0f, depth * 0.6f, 0.002f, width * 0.14f, cross),
        P("CrossUp", Cube, 0f, height / 2f, -depth / 2f - 0.001f, width * 0.14f, height * 0.7f, 0.002f, cross),
        P("CrossSide", Cube, 0f, height / 2f, -depth / 2f - 0.001f, height * 0.7f, width * 0.14f, 0.002f, cross),
        P("Handle", Cube, 0f, height + 0.008f, 0f, width * 0.4f, 0.016f, 0.015f, cross),
    ];

    /// <summary>A bandage roll lying on its side with a loose end.</summary>
    public static ModelPart[] Bandage(float width, float diameter) =>
    [
        P("Roll", Cylinder, 0f, diameter / 2f, 0f, diameter, width / 2f, diameter, Paper, AlongX),
        P("Core", Cylinder, 0f, diameter / 2f, 0f, diameter * 0.35f, width / 2f + 0.001f, diameter * 0.35f, new Color(0.7f, 0.68f, 0.6f), AlongX),
        P("End", Cube, 0f, 0.001f, diameter * 0.6f, width * 0.95f, 0.002f, diameter * 0.8f, Paper),
    ];

    /// <summary>A pill bottle: an orange bottle with a white cap and a label.</summary>
    public static ModelPart[] PillBottle() =>
    [
        P("Bottle", Cylinder, 0f, 0.04f, 0f, 0.045f, 0.04f, 0.045f, new Color(0.95f, 0.55f, 0.1f, 1f)),
        P("Cap", Cylinder, 0f, 0.087f, 0f, 0.05f, 0.008f, 0.05f, Paper),
        P("Label", Cylinder, 0f, 0.04f, 0f, 0.047f, 0.018f, 0.047f, Paper),
    ];

    /// <summary>A round fruit with its stalk and a leaf.</summary>
    public static ModelPart[] Fruit(float size, Color skin, Color stalk) =>
    [
        P("Fruit", Sphere, 0f, size / 2f, 0f, size, size * 0.95f, size, skin),
        P("Stalk", Cylinder, 0f, size * 1.05f, 0f, 0.008f, size * 0.12f, 0.008f, stalk),
        P("Leaf", Cube, size * 0.15f, size * 1.1f, 0f, size * 0.25f, 0.003f, size * 0.12f, Leaf, new Vector3(0f, 0f, 20f)),
    ];

    /// <summary>An eaten apple: the pale core between the skin left at the top and the bottom.</summary>
    public static ModelPart[] AppleCore(Color skin) =>
    [
        P("Core", Cylinder, 0f, 0.045f, 0f, 0.035f, 0.03f, 0.035f, new Color(0.95f, 0.9f, 0.7f)),
        P("Top", Sphere, 0f, 0.08f, 0f, 0.07f, 0.03f, 0.07f, skin),
        P("Bottom", Sphere, 0f, 0.012f, 0f, 0.06f, 0.025f, 0.06f, skin),
        P("Stalk", Cylinder, 0f, 0.1f, 0f, 0.007f, 0.012f, 0.007f, new Color(0.35f, 0.22f, 0.1f)),
    ];

    /// <summary>A banana lying flat: three pieces bending round, with brown tips.</summary>
    public static ModelPart[] Banana() =>
    [
        P("Middle", Capsule, 0f, 0.02f, 0f, 0.04f, 0.05f, 0.04f, new Color(0.95f, 0.85f, 0.2f), AlongZ),
        P("Left", Capsule, 0.02f, 0.02f, -0.075f, 0.036f, 0.045f, 0.036f, new Color(0.95f, 0.85f, 0.2f), new Vector3(90f, -30f, 0f)),
        P("Right", Capsule, 0.02f, 0.02f, 0.075f, 0.036f, 0.045f, 0.036f, new Color(0.95f, 0.85f, 0.2f), new Vector3(90f, 30f, 0f)),
        P("TipLeft", Sphere, 0.06f, 0.02f, -0.125f, 0.016f, 0.016f, 0.016f, new Color(0.35f, 0.25f, 0.1f)),
        P("TipRight", Sphere, 0.06f, 0.02f, 0.125f, 0.016f, 0.016f, 0.016f, new Color(0.35f, 0.25f, 0.1f)),
    ];

    /// <summary>A cluster of small berries.</summary>
    public static ModelPart[] Berries(Color berry)
    {
        var parts = new List<ModelPart>();
        for (var i = 0; i < 7; i++)
        {
            var angle = i * MathF.PI * 2f / 6f;
            var (x, z) = i == 6 ? (0f, 0f) : (MathF.Cos(angle) * 0.03f, MathF.Sin(angle) * 0.03f);
            parts.Add(P("Berry", Sphere, x, i == 6 ? 0.04f : 0.018f, z, 0.035f, 0.035f, 0.035f, berry));
        }
        parts.Add(P("Leaf", Cube, 0f, 0.058f, 0f, 0.05f, 0.003f, 0.02f, Leaf, new Vector3(0f, 30f, 0f)));
        return parts.ToArray();
    }

    /// <summary>A mushroom: a pale stem under a red cap with white spots.</summary>
    public static ModelPart[] Mushroom() =>
    [
        P("Stem", Cylinder, 0f, 0.03f, 0f, 0.035f, 0.03f, 0.035f, Paper),
        P("Cap", Sphere, 0f, 0.065f, 0f, 0.1f, 0.05f, 0.1f, Red),
        P("Spot1", Sphere, 0.02f, 0.088f, 0.01f, 0.018f, 0.008f, 0.018f, Color.white),
        P("Spot2", Sphere, -0.022f, 0.085f, -0.012f, 0.015f, 0.008f, 0.015f, Color.white),
        P("Spot3", Sphere, -0.005f, 0.09f, 0.025f, 0.012f, 0.006f, 0.012f, Color.white),
    ];

    /// <summary>A burger: bun, patty, cheese, lettuce and the domed top bun.</summary>
    public static ModelPart[] Burger() =>
    [
        P("BunBottom", Cylinder, 0f, 0.012f, 0f, 0.11f, 0.012f, 0.11f, Bun),
        P("Patty", Cylinder, 0f, 0.032f, 0f, 0.115f, 0.009f, 0.115f, new Color(0.35f, 0.18f, 0.08f)),
        P("Cheese", Cube, 0f, 0.043f, 0f, 0.1f, 0.004f, 0.1f, new Color(0.98f, 0.78f, 0.15f), new Vector3(0f, 45f, 0f)),
        P("Lettuce", Cylinder, 0f, 0.049f, 0f, 0.12f, 0.003f, 0.12f, Leaf),
        P("BunTop", Sphere, 0f, 0.055f, 0f, 0.11f, 0.06f, 0.11f, Bun),
    ];

    /// <summary>A hot dog lying along Z: the sausage in its bun with a line of mustard.</summary>
    public static ModelPart[] HotDog() =>
    [
        P("Bun", Capsule, 0f, 0.02f, 0f, 0.05f, 0.08f, 0.04f, Bun, AlongZ),
        P("Sausage", Capsule, 0f, 0.035f, 0f, 0.025f, 0.1f, 0.025f, new Color(0.7f, 0.25f, 0.12f), AlongZ),
        P("Mustard", Cube, 0f, 0.048f, 0f, 0.006f, 0.003f, 0.14f, new Color(0.95f, 0.8f, 0.1f)),
    ];

    /// <summary>A sandwich: two slices of bread with ham and lettuce between them.</summary>
    public static ModelPart[] Sandwich() =>
    [
        P("BreadBottom", Cube, 0f, 0.008f, 0f, 0.1f, 0.016f, 0.1f, new Color(0.95f, 0.88f, 0.7f)),
        P("Lettuce", Cube, 0f, 0.019f, 0f, 0.105f, 0.006f, 0.105f, Leaf),
        P("Ham", Cube, 0f, 0.026f, 0f, 0.098f, 0.008f, 0.098f, new Color(0.9f, 0.5f, 0.5f)),
        P("BreadTop", Cube, 0f, 0.038f, 0f, 0.1f, 0.016f, 0.1f, new Color(0.95f, 0.88f, 0.7f)),
        P("Crust", Cube, 0f, 0.038f, -0.05f, 0.1f, 0.017f, 0.004f, Bun),
    ];

    /// <summary>A chocolate bar lying flat, half unwrapped.</summary>
    public static ModelPart[] ChocolateBar() =>
    [
        P("Chocolate", Cube, 0f, 0.006f, 0.02f, 0.05f, 0.012f, 0.09f, new Color(0.3f, 0.16f, 0.07f)),
        P("Wrapper", Cube, 0f, 0.007f, -0.035f, 0.054f, 0.014f, 0.07f, new Color(0.75f, 0.1f, 0.15f)),
        P("Groove", Cube, 0f, 0.0125f, 0.03f, 0.05f, 0.002f, 0.004f, new Color(0.2f, 0.1f, 0.05f)),
    ];

    /// <summary>A round cookie with dark chips.</summary>
    public static ModelPart[] Cookie(Color dough, Color chips) =>
    [
        P("Cookie", Cylinder, 0f, 0.006f, 0f, 0.07f, 0.006f, 0.07f, dough),
        P("Chip1", Sphere, 0.015f, 0.012f, 0.01f, 0.012f, 0.006f, 0.012f, chips),
        P("Chip2", Sphere, -0.015f, 0.012f, 0.012f, 0.01f, 0.006f, 0.01f, chips),
        P("Chip3", Sphere, 0f, 0.012f, -0.018f, 0.012f, 0.006f, 0.012f, chips),
    ];

    /// <summary>A drink can: the coloured can, its silver lid and a band round its middle.</summary>
    public static ModelPart[] Can(float height, Color can, Color band) =>
    [
        P("Can", Cylinder, 0f, height / 2f, 0f, 0.066f, height / 2f, 0.066f, can),
        P("Band", Cylinder, 0f, height * 0.55f, 0f, 0.067f, height * 0.1f, 0.067f, band),
        P("Lid", Cylinder, 0f, height + 0.002f, 0f, 0.056f, 0.002f, 0.056f, Steel),
    ];

    /// <summary>A paper cup with its lid and a straw.</summary>
    public static ModelPart[] Cup(Color cup) =>
    [
        P("Cup", Cylinder, 0f, 0.07f, 0f, 0.08f, 0.07f, 0.08f, cup),
        P("Lid", Cylinder, 0f, 0.145f, 0f, 0.085f, 0.006f, 0.085f, Paper),
        P("Straw", Cylinder, 0.01f, 0.18f, 0f, 0.008f, 0.04f, 0.008f, Paper),
    ];

    /// <summary>A small juice carton with a straw.</summary>
    public static ModelPart[] Carton(Color carton) =>
    [
        P("Carton", Cube, 0f, 0.05f, 0f, 0.06f, 0.1f, 0.04f, carton),
        P("Label", Cube, 0f, 0.05f, -0.0205f, 0.04f, 0.04f, 0.001f, Paper),
        P("Straw", Cylinder, 0.015f, 0.12f, 0f, 0.006f, 0.025f, 0.006f, Paper),
    ];

    /// <summary>A coin lying flat with a raised rim.</summary>
    public static ModelPart[] Coin(Color gold) =>
    [
        P("Coin", Cylinder, 0f, 0.003f, 0f, 0.05f, 0.003f, 0.05f, gold),
        P("Face", Cylinder, 0f, 0.0035f, 0f, 0.036f, 0.003f, 0.036f, Color.Lerp(gold, Color.white, 0.25f)),
    ];

    /// <summary>A short stack of coins.</summary>
    public static ModelPart[] CoinStack(Color gold) =>
    [
        P("Coins", Cylinder, 0f, 0.02f, 0f, 0.06f, 0.02f, 0.06f, gold),
        P("Top", Cylinder, 0.015f, 0.045f, 0f, 0.06f, 0.004f, 0.06f, Color.Lerp(gold, Color.white, 0.2f)),
    ];

    /// <summary>A book lying flat: the cover, the pages showing on three sides and the spine.</summary>
    public static ModelPart[] Book(Color cover) =>
    [
        P("Cover", Cube, 0f, 0.02f, 0f, 0.15f, 0.04f, 0.21f, cover),
        P("Pages", Cube, 0.004f, 0.02f, 0f, 0.146f, 0.032f, 0.212f, Paper),
        P("Spine", Cube, -0.074f, 0.02f, 0f, 0.01f, 0.042f, 0.21f, Color.Lerp(cover, Color.black, 0.3f)),
    ];

    /// <summary>A loaf of bread lying along Z with cuts across its crust.</summary>
    public static ModelPart[] Loaf() =>
    [
        P("Loaf", Capsule, 0f, 0.06f, 0f, 0.12f, 0.14f, 0.11f, Bun, AlongZ),
        P("Cut1", Cube, 0f, 0.115f, -0.05f, 0.07f, 0.006f, 0.01f, new Color(0.95f, 0.85f, 0.6f), new Vector3(0f, 20f, 0f)),
        P("Cut2", Cube, 0f, 0.118f, 0f, 0.07f, 0.006f, 0.01f, new Color(0.95f, 0.85f, 0.6f), new Vector3(0f, 20f, 0f)),
        P("Cut3", Cube, 0f, 0.115f, 0.05f, 0.07f, 0.006f, 0.01f, new Color(0.95f, 0.85f, 0.6f), new Vector3(0f, 20f, 0f)),
    ];

    /// <summary>A briefcase standing on its edge: the case, its handle and two brass latches.</summary>
    public static ModelPart[] Briefcase(Color leather) =>
    [
        P("Case", Cube, 0f, 0.16f, 0f, 0.44f, 0.32f, 0.1f, leather),
        P("Handle", Cube, 0f, 0.34f, 0f, 0.12f, 0.03f, 0.03f, Polymer),
        P("LatchLeft", Cube, -0.12f, 0.29f, -0.051f, 0.03f, 0.02f, 0.004f, Brass),
        P("LatchRight", Cube, 0.12f, 0.29f, -0.051f, 0.03f, 0.02f, 0.004f, Brass),
    ];

    /// <summary>A reel of wire: two flanges and the wound wire between them.</summary>
    public static ModelPart[] Spool(Color wire, Color flange) =>
    [
        P("FlangeBottom", Cylinder, 0f, 0.004f, 0f, 0.12f, 0.004f, 0.12f, flange),
        P("Wire", Cylinder, 0f, 0.04f, 0f, 0.09f, 0.032f, 0.09f, wire),
        P("FlangeTop", Cylinder, 0f, 0.076f, 0f, 0.12f, 0.004f, 0.12f, flange),
        P("End", Cube, 0.06f, 0.04f, 0f, 0.04f, 0.004f, 0.004f, wire),
    ];

    /// <summary>A roll of tape lying flat with its hole.</summary>
    public static ModelPart[] TapeRoll(Color tape) =>
    [
        P("Roll", Cylinder, 0f, 0.0125f, 0f, 0.1f, 0.0125f, 0.1f, tape),
        P("Hole", Cylinder, 0f, 0.0126f, 0f, 0.06f, 0.013f, 0.06f, new Color(0.75f, 0.7f, 0.6f)),
        P("Inside", Cylinder, 0f, 0.0127f, 0f, 0.05f, 0.0135f, 0.05f, Color.white),
    ];

    /// <summary>A football: a white ball with dark patches.</summary>
    public static ModelPart[] Ball()
    {
        var parts = new List<ModelPart> { P("Ball", Sphere, 0f, 0.11f, 0f, 0.22f, 0.22f, 0.22f, Color.white) };
        foreach (var (x, y, z) in new[] { (0f, 0.22f, 0f), (0.1f, 0.14f, 0f), (-0.1f, 0.14f, 0f), (0f, 0.14f, 0.1f), (0f, 0.14f, -0.1f), (0.06f, 0.05f, -0.07f), (-0.06f, 0.05f, 0.07f) })
            parts.Add(P("Patch", Sphere, x * 0.93f, 0.11f + (y - 0.11f) * 0.93f, z * 0.93f, 0.07f, 0.07f, 0.07f, Rubber));
        return parts.ToArray();
    }

    /// <summary>A table lamp: round foot, stem and a shade.</summary>
    public static ModelPart[] Lamp(Color shade) =>
    [
        P("Foot", Cylinder, 0f, 0.01f, 0f, 0.16f, 0.01f, 0.16f, Brass),
        P("Stem", Cylinder, 0f, 0.15f, 0f, 0.025f, 0.14f, 0.025f, Brass),
        P("Shade", Cylinder, 0f, 0.32f, 0f, 0.26f, 0.09f, 0.26f, shade),
        P("Bulb", Sphere, 0f, 0.26f, 0f, 0.06f, 0.06f, 0.06f, new Color(1f, 0.95f, 0.7f)),
    ];

    /// <summary>An old telephone: the body with its dial in front and the handset across the top.</summary>
    public static ModelPart[] Telephone(Color body) =>
    [
        P("Body", Cube, 0f, 0.05f, 0f, 0.2f, 0.1f, 0.18f, body),
        P("Dial", Cylinder, 0f, 0.06f, -0.091f, 0.11f, 0.004f, 0.11f, Paper, AlongZ),
        P("DialCentre", Cylinder, 0f, 0.06f, -0.094f, 0.04f, 0.004f, 0.04f, body, AlongZ),
        P("Handset", Capsule, 0f, 0.12f, 0f, 0.045f, 0.13f, 0.05f, body, AlongX),
    ];

    /// <summary>A frying pan lying flat with its handle along Z.</summary>
    public static ModelPart[] Pan(Color metal) =>
    [
        P("Pan", Cylinder, 0f, 0.02f, 0f, 0.26f, 0.02f, 0.26f, metal),
        P("Inside", Cylinder, 0f, 0.0215f, 0f, 0.22f, 0.02f, 0.22f, Color.Lerp(metal, Color.black, 0.4f)),
        P("Handle", Cube, 0f, 0.025f, -0.23f, 0.03f, 0.02f, 0.22f, Polymer),
    ];

    /// <summary>A radio: a box with a round speaker and dial in front and an aerial.</summary>
    public static ModelPart[] Radio(Color body) =>
    [
        P("Body", Cube, 0f, 0.09f, 0f, 0.3f, 0.18f, 0.1f, body),
        P("Speaker", Cylinder, -0.06f, 0.09f, -0.051f, 0.12f, 0.003f, 0.12f, Gunmetal, AlongZ),
        P("Dial", Cube, 0.08f, 0.11f, -0.051f, 0.09f, 0.04f, 0.003f, Paper),
        P("Knob", Cylinder, 0.08f, 0.05f, -0.052f, 0.03f, 0.006f, 0.03f, Polymer, AlongZ),
        P("Aerial", Cylinder, 0.12f, 0.26f, 0f, 0.008f, 0.09f, 0.008f, Steel, new Vector3(0f, 0f, -20f)),
    ];

    /// <summary>A toaster: a silver box with two slots, its lever and dial on the front.</summary>
    public static ModelPart[] Toaster(Color body) =>
    [
        P("Body", Cube, 0f, 0.09f, 0f, 0.26f, 0.18f, 0.14f, body),
        P("Slot1", Cube, -0.05f, 0.181f, 0f, 0.03f, 0.002f, 0.1f, Rubber),
        P("Slot2", Cube, 0.05f, 0.181f, 0f, 0.03f, 0.002f, 0.1f, Rubber),
        P("Lever", Cube, 0.09f, 0.12f, -0.075f, 0.04f, 0.015f, 0.015f, Polymer),
        P("Dial", Cylinder, -0.08f, 0.06f, -0.072f, 0.03f, 0.004f, 0.03f, Polymer, AlongZ),
        P("Base", Cube, 0f, 0.005f, 0f, 0.27f, 0.01f, 0.15f, Polymer),
    ];

    /// <summary>A television: a cabinet with its screen facing -Z, on a stand.</summary>
    public static ModelPart[] Television(Color cabinet) =>
    [
        P("Cabinet", Cube, 0f, 0.28f, 0f, 0.6f, 0.42f, 0.3f, cabinet),
        P("Screen", Cube, -0.05f, 0.28f, -0.151f, 0.42f, 0.32f, 0.003f, new Color(0.2f, 0.3f, 0.35f)),
        P("Knob1", Cylinder, 0.22f, 0.35f, -0.152f, 0.04f, 0.004f, 0.04f, Paper, AlongZ),
        P("Knob2", Cylinder, 0.22f, 0.25f, -0.152f, 0.04f, 0.004f, 0.04f, Paper, AlongZ),
        P("Stand", Cube, 0f, 0.035f, 0f, 0.3f, 0.07f, 0.2f, Polymer),
    ];
}
