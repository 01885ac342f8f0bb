using Engine.Animation;
using Engine.Rendering;
using Game.UI;

namespace Content;

/// <summary>
/// A standing figure of primitives, 1.8 units tall with its feet at the origin: legs, a body, arms and a head, in a
/// male and a female cut so a skin can show either. The animator drives it by its state names.
/// </summary>
public sealed class CharacterModel
{
    public required GameObject Root { get; init; }
    public required Renderer HeadMan { get; init; }
    public required Renderer HeadWoman { get; init; }
    public required Renderer BodyMan { get; init; }
    public required Renderer BodyWoman { get; init; }
    public required Transform HatPoint { get; init; }
    public required Transform HairPoint { get; init; }

    /// <summary>Gives <paramref name="owner"/> the look that dresses this figure in the player's skin and clothing.</summary>
    public MySkin AddLook(GameObject owner)
    {
        var look = owner.AddComponent<MySkin>();
        look._SkinnedMeshHeadMan = HeadMan;
        look._SkinnedMeshHeadWoo = HeadWoman;
        look._SkinnedMeshBody = BodyMan;
        look._SkinnedMeshBodyWoo = BodyWoman;
        look._pointHat = HatPoint;
        look._pointHair = HairPoint;
        return look;
    }

    /// <summary>Builds the figure under <paramref name="parent"/>, showing the male cut or the female one.</summary>
    public static CharacterModel Build(GameObject parent, string name, Material skin, Material cloth, AnimatorController controller, bool isMan = true)
    {
        var root = new GameObject(name);
        root.transform.SetParent(parent.transform, false);
        root.AddComponent<Animator>().runtimeAnimatorController = controller;

        Shapes.Visual(root, "LegL", PrimitiveType.Capsule, new Vector3(-0.12f, 0.45f, 0f), new Vector3(0.18f, 0.45f, 0.18f), Palette.Dark);
        Shapes.Visual(root, "LegR", PrimitiveType.Capsule, new Vector3(0.12f, 0.45f, 0f), new Vector3(0.18f, 0.45f, 0.18f), Palette.Dark);
        var bodyMan = Shapes.Visual(root, "BodyMan", PrimitiveType.Capsule, new Vector3(0f, 1.15f, 0f), new Vector3(0.46f, 0.36f, 0.28f), cloth);
        var bodyWoman = Shapes.Visual(root, "BodyWoman", PrimitiveType.Capsule, new Vector3(0f, 1.13f, 0f), new Vector3(0.4f, 0.36f, 0.26f), cloth);
        Shapes.Visual(root, "ArmL", PrimitiveType.Capsule, new Vector3(-0.3f, 1.15f, 0f), new Vector3(0.13f, 0.32f, 0.13f), skin);
        Shapes.Visual(root, "ArmR", PrimitiveType.Capsule, new Vector3(0.3f, 1.15f, 0f), new Vector3(0.13f, 0.32f, 0.13f), skin);
        var headMan = Shapes.Visual(root, "HeadMan", PrimitiveType.Sphere, new Vector3(0f, 1.63f, 0f), new Vector3(0.3f, 0.32f, 0.3f), skin);
        var headWoman = Shapes.Visual(root, "HeadWoman", PrimitiveType.Sphere, new Vector3(0f, 1.62f, 0f), new Vector3(0.27f, 0.3f, 0.27f), skin);
        var hat = new GameObject("PointHat");
        hat.transform.SetParent(root.transform, false);
        hat.transform.localPosition = new Vector3(0f, 1.8f, 0f);
        var hair = new GameObject("PointHair");
        hair.transform.SetParent(root.transform, false);
        hair.transform.localPosition = new Vector3(0f, 1.7f, -0.02f);

        foreach (var part in new[] { headMan, bodyMan }) part.GetComponent<MeshRenderer>()!.enabled = isMan;
        foreach (var part in new[] { headWoman, bodyWoman }) part.GetComponent<MeshRenderer>()!.enabled = !isMan;

        return new CharacterModel
        {
            Root = root,
            HeadMan = headMan.GetComponent<MeshRenderer>()!,
            HeadWoman = headWoman.GetComponent<MeshRenderer>()!,
            BodyMan = bodyMan.GetComponent<MeshRenderer>()!,
            BodyWoman = bodyWoman.GetComponent<MeshRenderer>()!,
            HatPoint = hat.transform,
            HairPoint = hair.transform,
        };
    }
}
