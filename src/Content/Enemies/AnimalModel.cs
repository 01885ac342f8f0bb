/*
 * Builds an animal's visible body from primitives under one scaled root and returns that root. Leg
 * height and body thickness are worked out first, and the height of the back, the chest, the hump
 * and the head follows from them. The measures are those of a wolf-sized animal, and the root's
 * scale enlarges them together. Only visuals and an animator are made here; EnemiesContent adds
 * the collider and sizes it by the same scale.
 */
using Engine.Animation;
using Engine.Rendering;

namespace Content.Enemies;

/// <summary>
/// A four-legged animal of primitives, facing +Z with its feet at the origin: a long body on four legs, a head with
/// a snout, ears and eyes, and a tail. <paramref name="scale"/> grows a wolf-sized animal; <paramref name="bulk"/>
/// thickens its body and <paramref name="legs"/> lengthens or shortens its legs, so a bear stands heavy and low.
/// </summary>
public static class AnimalModel
{
    private static readonly Material Eyes = Palette.Make("AnimalEyes", 0.95f, 0.8f, 0.2f);

    public static GameObject Build(GameObject parent, Material fur, Material dark, Vector3 scale, float bulk, float legs, bool pointedEars, float tailLength)
    {
        var root = new GameObject("Model");
        root.transform.SetParent(parent.transform, false);
        root.transform.localScale = scale;
        root.AddComponent<Animator>().runtimeAnimatorController = AnimatorControllers.Bot;

        // For the wolf (bulk 1, legs 1) this gives legs of 0.5, a thickness of 0.42 and a back at
        // 0.647; for the bear (1.5 and 0.75) it gives 0.375, 0.63 and about 0.596, all before the
        // root's scale.
        var legHeight = 0.5f * legs;
        var thickness = 0.42f * bulk;
        var back = legHeight + thickness * 0.35f;
        // A capsule stands along Y, so the 90 degree turn lays it along Z; at scale 0.55 it is 1.1
        // long.
        Shapes.Visual(root, "Body", PrimitiveType.Capsule, new Vector3(0f, back, 0f), new Vector3(thickness, 0.55f, thickness * 1.05f), fur, new Vector3(90f, 0f, 0f));
        Shapes.Visual(root, "Chest", PrimitiveType.Sphere, new Vector3(0f, back + 0.04f, 0.32f), new Vector3(thickness * 1.1f, thickness * 1.2f, 0.5f), fur);
        if (bulk > 1.2f)
            Shapes.Visual(root, "Hump", PrimitiveType.Sphere, new Vector3(0f, back + thickness * 0.45f, 0.18f), new Vector3(thickness * 0.9f, thickness * 0.6f, 0.45f), fur);
        // Leg width and spacing grow with the square root of bulk, more slowly than the body: at
        // 1.5 they gain about 22 percent while the thickness gains 50.
        var legWidth = 0.13f * MathF.Sqrt(bulk);
        foreach (var (x, z) in new[] { (-0.13f, 0.36f), (0.13f, 0.36f), (-0.13f, -0.36f), (0.13f, -0.36f) })
        {
            var side = x * MathF.Sqrt(bulk);
            // Half the leg height serves as both centre and scale: the capsule is two units tall
            // at scale 1, so it reaches from the ground to legHeight.
            Shapes.Visual(root, "Leg", PrimitiveType.Capsule, new Vector3(side, legHeight / 2f, z), new Vector3(legWidth, legHeight / 2f, legWidth), fur);
            Shapes.Visual(root, "Paw", PrimitiveType.Cube, new Vector3(side, 0.03f, z + 0.03f), new Vector3(legWidth * 1.1f, 0.06f, 0.18f), dark);
        }
        var head = new GameObject("Head");
        head.transform.SetParent(root.transform, false);
        head.transform.localPosition = new Vector3(0f, back + 0.24f, 0.66f);
        Shapes.Visual(head, "Skull", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.32f, 0.3f, 0.34f), fur);
        Shapes.Visual(head, "Snout", PrimitiveType.Cube, new Vector3(0f, -0.05f, 0.22f), new Vector3(0.15f, 0.13f, 0.24f), fur);
        Shapes.Visual(head, "Nose", PrimitiveType.Sphere, new Vector3(0f, -0.01f, 0.34f), new Vector3(0.07f, 0.06f, 0.06f), dark);
        foreach (var side in new[] { -1f, 1f })
        {
            Shapes.Visual(head, "Eye", PrimitiveType.Sphere, new Vector3(side * 0.08f, 0.05f, 0.15f), new Vector3(0.05f, 0.05f, 0.04f), Eyes);
            if (pointedEars)
                Shapes.Visual(head, "Ear", PrimitiveType.Cube, new Vector3(side * 0.09f, 0.19f, -0.02f), new Vector3(0.07f, 0.14f, 0.04f), fur, new Vector3(0f, 0f, side * -12f));
            else
                Shapes.Visual(head, "Ear", PrimitiveType.Sphere, new Vector3(side * 0.12f, 0.14f, -0.02f), new Vector3(0.09f, 0.09f, 0.05f), dark);
        }
        // A length of zero builds no tail. A longer one is moved back by a third of its length, so
        // it grows mainly backwards: at 0.5 its centre lies at z = -0.787.
        if (tailLength > 0f)
            Shapes.Visual(root, "Tail", PrimitiveType.Capsule, new Vector3(0f, 0.6f, -0.62f - tailLength / 3f), new Vector3(0.08f, tailLength / 2f, 0.08f), fur, new Vector3(-55f, 0f, 0f));
        return root;
    }
}
