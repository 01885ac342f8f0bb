using Content.Items;
using Game.Core;
using Game.UI;
using Game.World;

namespace Content.WorldObjects;

/// <summary>
/// The debug start "ChaptersZintra/Objects": the player takes the crowbar from the backpack and knocks the vent out,
/// then breaks the crate with the axe and puts a bullet's worth of damage into the window behind the targets.
/// </summary>
public sealed class WorldObjectsDemo : ChapterDemo
{
    public const string SceneSuffix = "/Objects";
    public static readonly Vector3 AtTheVent = ChapterWorldObjects.VentPosition + new Vector3(-2.2f, 0f, 0f);
    public static readonly Vector3 AtTheCrate = ChapterWorldObjects.CratePosition + new Vector3(0f, 0f, -1.6f);

    private Vector3? _aimPoint;

    public static void Register() => Register<WorldObjectsDemo>(ChapterScene.Name + SceneSuffix);

    protected override void Step(int frame)
    {
        if (Velmora._FPSController is not { } player) return;
        if (_aimPoint is { } point) ItemsPlayThrough.Aim(player, point);
        switch (frame)
        {
            case 3:
                BackPack._AddItem("crowbar", 1);
                BackPack._AddItem("axe", 1);
                player._SetPosition(AtTheVent);
                _aimPoint = ChapterWorldObjects.VentPosition + new Vector3(0f, 0.45f, 0f);
                break;
            case 10:
                UseFromBackpack("crowbar");
                break;
            case 30:
                ItemsPlayThrough.Act(player);
                break;
            case 90:
                player._SetPosition(AtTheCrate);
                _aimPoint = ChapterWorldObjects.CratePosition + new Vector3(0f, 0.4f, 0f);
                UseFromBackpack("axe");
                break;
            case 110:
            case 140:
                ItemsPlayThrough.Act(player);
                break;
            case 160:
                FindObjectOfType<windowsBreak>()?.Damage(10f, "");
                break;
        }
    }

    /// <summary>What the backpack's use button does for the item.</summary>
    internal static void UseFromBackpack(string item)
    {
        if (Resources.Load(Objects.TemplateFolder + item)?.GetComponent<Objects>() is not { } data) return;
        var copy = Instantiate(data.gameObject);
        copy.SetActive(false);
        copy.GetComponent<Objects>()?._ActionInBackpack();
        Destroy(copy);
    }
}
