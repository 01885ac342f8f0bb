using Engine.Physics;
using Game.Core;
using Game.Player;
using Game.UI;
using Game.World;

namespace Content.Items;

/// <summary>
/// A debug start of the chapter that plays the items through by itself, so the window can be looked at at each
/// step: it aims and acts like the action key on the apple and the pistol, walks into the cartridges, eats from
/// the backpack, arms the pistol, fires at a target, reloads, and opens and closes the backpack. Each step runs at a
/// fixed frame of the scene; it goes through the same operations the keys, the mouse and the panel's buttons call.
/// </summary>
public sealed class ItemsPlayThrough : ChapterDemo
{
    public const string SceneSuffix = "/Items";

    /// <summary>Scene frame at which each step runs.</summary>
    public static readonly (int Frame, string Step)[] Script =
    [
        (10, "walk up to the table"), (20, "aim at the apple"), (60, "act"), (80, "aim at the pistol"), (120, "act"), (130, "walk into the cartridges"),
        (150, "open the backpack"), (175, "select the apple"), (205, "use"), (215, "open the backpack"), (235, "select the pistol"),
        (260, "use"), (270, "aim at a target"), (300, "fire"), (420, "stop firing"), (430, "reload"), (560, "open the backpack"),
        (620, "close the backpack"),
    ];

    /// <summary>Food to start with, so that eating shows on the counter.</summary>
    public const int StartFood = 60;

    private bool _firing;
    // Kept on the point every frame, as a hand on the mouse would, while the player settles or the recoil kicks.
    private Vector3? _aimPoint;

    public static void Register() => Register<ItemsPlayThrough>(ChapterScene.Name + SceneSuffix);

    public override void Start()
    {
        Velmora._Food = StartFood;
        EventManager.TriggerEvent("changeFood");
    }

    protected override void Step(int frame)
    {
        if (_aimPoint is { } point && Velmora._FPSController is { } player) Aim(player, point);
        if (_firing) CanvasShoot.instance?._Shoot();
        foreach (var (at, step) in Script)
            if (at == frame) Run(frame, step);
    }

    private void Run(int frame, string step)
    {
        var player = Velmora._FPSController;
        if (player is null) return;
        Log.Info($"Play-through, frame {frame}: {step}");
        switch (step)
        {
            case "walk up to the table": player._SetPosition(ChapterItems.AtTheTable); break;
            case "aim at the apple": _aimPoint = ChapterItems.ApplePosition + new Vector3(0f, 0.05f, 0f); break;
            case "aim at the pistol": _aimPoint = ChapterItems.PistolPosition + new Vector3(0f, 0.07f, 0f); break;
            case "aim at a target": _aimPoint = ChapterItems.TargetPositions[1] + new Vector3(0f, ChapterItems.BoardHeight, 0f); break;
            case "act": Act(player); break;
            case "walk into the cartridges":
                _aimPoint = null;
                player._SetPosition(ChapterItems.CartridgesPosition);
                break;
            case "open the backpack": FindObjectOfType<BackPackOnce>()?._ShowBackPack(); break;
            case "select the apple": Select("apple"); break;
            case "select the pistol": Select("glock_17"); break;
            case "use": BackPack.instance?._SelectUse(); break;
            case "fire": _firing = true; break;
            case "stop firing": _firing = false; break;
            case "reload": CanvasShoot.instance?._ReloadClick(); break;
            case "close the backpack": BackPack.instance?._Close(); break;
        }
    }

    /// <summary>Turns the body and the camera rig to look at a point, the way the mouse would.</summary>
    internal static void Aim(FPSController player, Vector3 point)
    {
        var eye = player._cameraR?.position ?? player.transform.position;
        var direction = point - eye;
        player.bodyRotationX = MathF.Atan2(direction.X, direction.Z) * Mathf.Rad2Deg;
        player.camRotationY = MathF.Asin(direction.Y / direction.Length()) * Mathf.Rad2Deg;
    }

    /// <summary>What the action key does: the 3-unit ray from the camera, and the action of the interactable it hits.</summary>
    internal static void Act(FPSController player)
    {
        if (player._cameraR is not { } rig) return;
        if (Physics.Raycast(rig.position, rig.forward, out var hit, FPSController.ActionDistance, player.layerMask))
            hit.collider.GetComponentInParent<interactableObject>()?._Action();
    }

    private static void Select(string item)
    {
        var content = BackPack.instance?._Content;
        if (content is null) return;
        foreach (var cell in content.GetComponentsInChildren<ItemBackPack>())
            if (cell._Object?._Name == item) cell._Click(cell.gameObject);
    }
}
