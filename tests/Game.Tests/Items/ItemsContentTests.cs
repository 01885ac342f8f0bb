/*
 * Checks the content templates by loading them by path: one theory runs each listed template in a
 * booted scene and reads the log, the other inspects the item templates for the data the game
 * needs from them.
 */
using Game.World;

namespace Game.Tests.Items;

public class ItemsContentTests : ItemsTest
{
    /// <summary>
    /// Each path becomes a test case of its own, so a failure names its template. A path listed
    /// here must resolve to a template with a Transform, or Spawn throws.
    /// </summary>
    public static TheoryData<string> Templates => new()
    {
        "Engine/Backpack/BackPack", "Engine/Backpack/ItemBackPack", "Objects/Money", "Objects/BagWithItem", "UI/PanelShoot",
        "UI/ZoomWeapon", "Engine/FX/GunSpark", "Engine/FX/Bullets/BulletMissing", "Engine/UI/CanvasBlood", "Engine/UI/BloodItem",
        "Engine/UI/CanvasLifeMinus", "UI/CanvasFoodWant", "UI/CanvasWaterWant", "Objects/apple", "Objects/cupCola01", "Objects/med_small",
        "Objects/glock_17", "Objects/ak47", "Objects/ammo_pistols", "Objects/ammo_assaults", "Sounds/Standart/item", "Sounds/Standart/click",
        "Sounds/Standart/Eating", "Sounds/Standart/Driking", "Sounds/Standart/Weapons/pistols", "Sounds/Standart/Weapons/assaults",
        "Sounds/Standart/Weapons/shotguns", "Sounds/Standart/Weapons/smgs", "Sounds/Standart/Weapons/snipers", "Sounds/Standart/Weapons/gun-reload",
    };

    [Theory]
    [MemberData(nameof(Templates))]
    public void Every_template_runs_in_a_game_scene_without_complaint(string path)
    {
        BootWithPlayer();

        Spawn<Transform>(path);
        // A second of frames lets components do their start and update work, so problems that show
        // up only after spawning reach the log too.
        Host.RunFor(1f);

        Assert.DoesNotContain(Log.Entries, e => e.Level is LogLevel.Error or LogLevel.Warning);
    }

    [Theory]
    [InlineData("apple")]
    [InlineData("cupCola01")]
    [InlineData("med_small")]
    [InlineData("glock_17")]
    [InlineData("ak47")]
    [InlineData("ammo_pistols")]
    [InlineData("ammo_assaults")]
    [InlineData("Money")]
    public void Each_item_carries_its_template_name_an_icon_and_a_highlight_renderer(string name)
    {
        // Reads the loaded template itself, without a live copy or a booted scene. The name has to
        // match because the backpack counts units under it; "Money" is capitalised here although
        // its component type is money.
        var item = Resources.Load(Objects.TemplateFolder + name)!.GetComponent<Objects>()!;

        Assert.Equal(name, item._Name);
        Assert.NotNull(item._Ico);
        Assert.NotNull(item._MeshRenderer);
    }
}
