using Engine.Physics;
using Engine.Rendering;
using Game.Player;
using Game.World;
using static Content.Items.ItemParts;

namespace Content.Items;

/// <summary>
/// The chapter's items and practice targets, out of the way of the first steps from the spawn point: a table with
/// food, drink, a medkit and the pistol, a second table with the rifle, cartridges on the ground, and three targets
/// further on.
/// </summary>
public static class ChapterItems
{
    public const float TableHeight = 0.8f;
    /// <summary>Lowest point of a table's solid part: below a crouching body's top.</summary>
    private const float UnderTheTop = 0.5f;
    public static readonly Vector3 TableCentre = new(-1.2f, 0f, 6.6f);
    public static readonly Vector3 RifleTableCentre = new(1.6f, 0f, 7.2f);
    /// <summary>Where one stands at the table, facing it.</summary>
    public static readonly Vector3 AtTheTable = TableCentre + new Vector3(0f, 0f, -1.6f);
    public static readonly Vector3 ApplePosition = TableCentre + new Vector3(-0.45f, TableHeight, 0f);
    public static readonly Vector3 PistolPosition = TableCentre + new Vector3(0.1f, TableHeight, 0f);
    /// <summary>Between the two boxes of pistol cartridges on the ground.</summary>
    public static readonly Vector3 CartridgesPosition = new(-3.2f, 0f, 5.4f);
    public static readonly Vector3[] TargetPositions = [new(-2f, 0f, 12f), new(0.5f, 0f, 13f), new(3f, 0f, 12.5f)];
    /// <summary>Height of a target board's centre above the ground.</summary>
    public const float BoardHeight = 1.5f;

    private static readonly Color TableTop = new(0.55f, 0.4f, 0.25f);
    private static readonly Color Post = new(0.4f, 0.3f, 0.2f);
    private static readonly Color Board = new(0.9f, 0.88f, 0.8f);
    private static readonly Color Ring = new(0.8f, 0.12f, 0.1f);

    public static void Place()
    {
        var group = new GameObject("Items");
        Table(group, "Table", TableCentre);
        Table(group, "RifleTable", RifleTableCentre);
        OnlyIfNotOwned(Item(group, "apple", ApplePosition));
        OnlyIfNotOwned(Item(group, "glock_17", PistolPosition, yaw: 80f));
        OnlyIfNotOwned(Item(group, "cupCola01", TableCentre + new Vector3(0.55f, TableHeight, 0.1f)));
        OnlyIfNotOwned(Item(group, "med_small", TableCentre + new Vector3(0.4f, TableHeight, -0.25f)));
        OnlyIfNotOwned(Item(group, "axe", RifleTableCentre + new Vector3(-0.45f, TableHeight, 0.15f), yaw: 90f));
        OnlyIfNotOwned(Item(group, "ak47", RifleTableCentre + new Vector3(0f, TableHeight, 0f), yaw: 90f));
        OnlyIfNotOwned(Item(group, "ammo_assaults", RifleTableCentre + new Vector3(0.1f, TableHeight, -0.3f)));
        OnlyIfNotOwned(Item(group, "ammo_pistols", CartridgesPosition + new Vector3(0.15f, 0f, -0.2f)));
        OnlyIfNotOwned(Item(group, "ammo_pistols", CartridgesPosition + new Vector3(-0.15f, 0f, 0.2f)));
        foreach (var position in TargetPositions) Target(group, position);
    }

    /// <summary>
    /// Keeps <paramref name="item"/> out of the scene when the player already owns one, so coming back to the
    /// chapter does not lay out again what the backpack already holds.
    /// </summary>
    public static GameObject? OnlyIfNotOwned(GameObject? item)
    {
        item?.AddComponent<ObjectIsBackPack>()._DestroyIfHave = true;
        return item;
    }

    private static void Table(GameObject parent, string name, Vector3 centre)
    {
        var table = new GameObject(name);
        table.transform.SetParent(parent.transform, false);
        table.transform.position = centre;
        Part(table, "Top", PrimitiveType.Cube, new Vector3(0f, TableHeight - 0.03f, 0f), new Vector3(1.6f, 0.06f, 0.8f), TableTop);
        // The solid part reaches below the top, lower than a crouching body's top: a player crouched under the table
        // would have his eye, which sits above his body's top, inside the table top.
        var solid = new GameObject("Solid");
        solid.transform.SetParent(table.transform, false);
        solid.transform.localPosition = new Vector3(0f, (TableHeight + UnderTheTop) / 2f, 0f);
        solid.AddComponent<BoxCollider>().size = new Vector3(1.6f, TableHeight - UnderTheTop, 0.8f);
        foreach (var x in new[] { -0.7f, 0.7f })
            foreach (var z in new[] { -0.32f, 0.32f })
                Part(table, "Leg", PrimitiveType.Cube, new Vector3(x, (TableHeight - 0.06f) / 2f, z), new Vector3(0.06f, TableHeight - 0.06f, 0.06f), TableTop);
    }

    /// <summary>A copy of the item's template lying at <paramref name="position"/>, turned by <paramref name="yaw"/>, under <paramref name="parent"/>.</summary>
    public static GameObject? Item(GameObject parent, string name, Vector3 position, float yaw = 0f)
    {
        var template = Resources.LoadTemplate(Objects.TemplateFolder + name);
        if (template is null)
        {
            Log.Error($"No item template \"{name}\" for the chapter");
            return null;
        }
        var item = EngineObject.Instantiate(template, position, Quat.Euler(0f, yaw, 0f));
        item.transform.SetParent(parent.transform, true);
        return item;
    }

    /// <summary>A post with a round board; the board carries the hit box and tips over on its hinge at the post's foot.</summary>
    private static void Target(GameObject parent, Vector3 position)
    {
        var root = new GameObject("Target");
        root.transform.SetParent(parent.transform, false);
        root.transform.position = position;
        root.transform.rotation = Quat.Euler(0f, 180f, 0f);
        var target = root.AddComponent<ShootingTarget>();
        var hinge = new GameObject("Hinge");
        hinge.transform.SetParent(root.transform, false);
        target.board = hinge.transform;
        Part(hinge, "Post", PrimitiveType.Cylinder, new Vector3(0f, BoardHeight / 2f, 0.04f), new Vector3(0.08f, BoardHeight / 2f, 0.08f), Post);
        var board = Part(hinge, "Board", PrimitiveType.Cylinder, new Vector3(0f, BoardHeight, 0f), new Vector3(0.8f, 0.02f, 0.8f), Board, new Vector3(90f, 0f, 0f));
        Part(board, "Ring", PrimitiveType.Cylinder, new Vector3(0f, 1.1f, 0f), new Vector3(0.55f, 0.2f, 0.55f), Ring);
        Part(board, "Bull", PrimitiveType.Cylinder, new Vector3(0f, 1.6f, 0f), new Vector3(0.2f, 0.2f, 0.2f), Board);
        var box = board.AddComponent<BoxCollider>();
        box.size = new Vector3(1f, 2f, 1f);
        var hitBox = board.AddComponent<Damage>();
        hitBox._Object = root;
        hitBox._FXSound = FPSController.PunchSound;
    }
}
