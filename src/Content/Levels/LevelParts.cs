using Engine.Physics;
using Engine.Rendering;
using Game.Bots;
using Game.Online;
using Game.Player;
using Game.World;

namespace Content.Levels;

/// <summary>The pieces the level templates share: ids, points, labels, hit boxes and the objects to act on.</summary>
public static class LevelParts
{
    public static GameObject Child(GameObject parent, string name, Vector3 at)
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent.transform, false);
        child.transform.localPosition = at;
        return child;
    }

    public static T Id<T>(T component, int id) where T : Component
    {
        component.gameObject.AddComponent<ObjectId>()._id = id;
        return component;
    }

    public static GameObject[] Points(GameObject parent, string name, params Vector3[] places) =>
        places.Select(p => Child(parent, name, p)).ToArray();

    /// <summary>Patrol points the enemies walk between.</summary>
    public static void Patrol(GameObject parent, params Vector3[] places)
    {
        foreach (var place in places) Child(parent, "PatrolPoint", place).AddComponent<ClassPoints0>();
    }

    /// <summary>A floating caption above an object, so the player knows what it is for.</summary>
    public static void Label(GameObject parent, string text, Vector3 at, float size = 0.05f)
    {
        var label = UiParts.Text3D("Label", parent.transform, 40, size, UiParts.Ink);
        label.text = text;
        label.billboard = true;
        label.transform.localPosition = at;
    }

    /// <summary>A hit box on <paramref name="on"/> forwarding blows to the object that can take them.</summary>
    public static void HitBox(GameObject on, GameObject target) => on.AddComponent<Damage>()._Object = target;

    public static T Interactable<T>(GameObject parent, string name, Vector3 at, Vector3 size) where T : interactableObject, new()
    {
        var go = Child(parent, name, at);
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.center = new Vector3(0f, size.Y / 2f, 0f);
        return go.AddComponent<T>();
    }

    public static GameObject Box(GameObject parent, string name, Vector3 at, Vector3 size, Material material) =>
        Shapes.Visual(parent, name, PrimitiveType.Cube, at, size, material);
}
