/*
 * Builds the level 0 template: atmosphere, van, intro director, fallen tree and an axe to pick up.
 * The van is made before the intro, which needs its object as _Car and a separate start point as
 * _PointSpawn. The van carries LevelWin.GoalId and the tree its own ObjectIdTree, so the two stay
 * distinct. The axe is only a spot here; its LevelItemSpot creates the item when the level starts.
 */
using Engine.Physics;
using Engine.Rendering;
using Game.Levels;

namespace Content.Levels;

/// <summary>
/// Level 0: the road north is blocked by a fallen tree; the van waits behind the players, an axe lies by the road.
/// </summary>
public static class Level0Template
{
    public const string Path = "__RizaDazaduzezed/Levels/0/0";
    public static readonly Vector3 Start = new(2f, 0f, 0f);
    public static readonly Vector3 TreeAt = new(0f, 0f, 14f);
    public static readonly Vector3 VanAt = new(-1.2f, 0f, 7f);
    public static readonly Vector3 AxeAt = new(3f, 0.1f, 3f);
    private static readonly Material Bark = Palette.Make("Bark", 0.36f, 0.24f, 0.14f);

    public static void Register() => Resources.RegisterTemplate(Path, root =>
    {
        root.AddComponent<LevelAtmosphere>();
        var van = Van0(root);
        var intro = LevelParts.Child(root, "Intro", Vector3.Zero).AddComponent<DnPromoLevel0>();
        intro._Car = van.gameObject;
        intro._PointSpawn = LevelParts.Child(root, "Start", Start);
        Tree(root);
        LevelItems.Place(root, "axe", AxeAt);
    });

    private static DnVanLevel0 Van0(GameObject root)
    {
        var go = LevelParts.Child(root, "Van", VanAt);
        Vehicles.Van(go);
        LevelParts.Label(go, "Van", new Vector3(0f, 3.4f, 0f));
        return LevelParts.Id(go.AddComponent<DnVanLevel0>(), LevelWin.GoalId);
    }

    /// <summary>
    /// Keeps the visible model in a child and the collider on the parent, so DnTreeDead0 holds each
    /// separately and can change one without the other. Returns the component so that a caller can
    /// go on using the tree.
    /// </summary>
    public static DnTreeDead0 Tree(GameObject root)
    {
        var go = LevelParts.Child(root, "FallenTree", TreeAt);
        var model = LevelParts.Child(go, "Model", Vector3.Zero);
        // The 90 degree turn about Z lays the cylinder's long Y axis along X, across the road.
        Shapes.Visual(model, "Trunk", PrimitiveType.Cylinder, new Vector3(0f, 0.45f, 0f), new Vector3(0.9f, 5f, 0.9f), Bark, new Vector3(0f, 0f, 90f));
        Shapes.Visual(model, "Stump", PrimitiveType.Cylinder, new Vector3(-5.5f, 0.5f, 0.3f), new Vector3(1f, 0.5f, 1f), Bark);
        foreach (var x in new[] { 1.5f, 3.5f })
            Shapes.Visual(model, "Branch", PrimitiveType.Sphere, new Vector3(x, 1.1f, 0f), new Vector3(1.8f, 1.4f, 1.8f), Palette.Make("TreeLeaves", 0.2f, 0.38f, 0.18f));
        var collider = go.AddComponent<BoxCollider>();
        // Spans x from -5.5 to 5.5, wider than the 6-unit road. With its centre at 0.9, half the
        // height, it reaches from the ground to 1.8.
        collider.size = new Vector3(11f, 1.8f, 1.4f);
        collider.center = new Vector3(0f, 0.9f, 0f);
        var tree = LevelParts.Id(go.AddComponent<DnTreeDead0>(), DnTreeDead0.ObjectIdTree);
        tree._Model = model;
        tree._Collider = collider;
        LevelParts.HitBox(go, go);
        // Parented to the model rather than the tree object, so the hint disappears whenever the
        // model is switched off.
        LevelParts.Label(model, "Chop with an axe", new Vector3(0f, 2.4f, 0f));
        return tree;
    }
}
