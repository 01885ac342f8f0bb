using Game.Core;
using Game.Player;

namespace Game.World;

/// <summary>
/// What the item kinds do when used from the backpack. Food, drinks and healing raise their counter (capped at
/// 100), may grant a speed boost, play their sound at the player and use one unit; firearms arm and consume nothing.
/// </summary>
public static class ItemUse
{
    public const int CounterFull = 100;
    public const string EatingSound = "Sounds/Standart/Eating";
    public const string DrinkingSound = "Sounds/Standart/Driking";
    public const string ClickSound = "Sounds/Standart/click";
    private const int AlreadyInUseText = 22;
    private const float AmmunitionBoostSpeed = 2f;
    private const float AmmunitionBoostTime = 10f;

    public static int Eat(Objects item, int food, float boostSpeed = 0f, float boostTime = 0f) =>
        Consume(item, ref Velmora._Food, food, "changeFood", boostSpeed, boostTime, EatingSound);

    public static int Drink(Objects item, int water, float boostSpeed, float boostTime) =>
        Consume(item, ref Velmora._Water, water, "changeWater", boostSpeed, boostTime, DrinkingSound);

    public static int Heal(Objects item, int health, float boostSpeed = 0f, float boostTime = 0f, string sound = Objects.PickUpSound) =>
        Consume(item, ref Velmora._LifesFull, health, "changeLifes", boostSpeed, boostTime, sound);

    /// <summary>Cartridges used from the backpack give a short boost, unless a boost is already running.</summary>
    public static int Ammunition(Objects item)
    {
        var upgrades = Velmora._FPSController?._PlayerUpgrades;
        if (upgrades is not null && upgrades._SpeedBoost > 0f)
        {
            InterfaceText.Show(AlreadyInUseText, 2f);
            return item._GetCountInBackPack();
        }
        if (item._GetCountInBackPack() > 0) upgrades?._SetSpeedBoost(AmmunitionBoostSpeed, AmmunitionBoostTime);
        return item._ConsumeOne();
    }

    /// <summary>Arms the firearm with its shooting panel (and the zoom of a sniper rifle); the count stays.</summary>
    public static int Arm(Objects item, bool sniper = false)
    {
        item._SetWeapon();
        item._createShootCanvas();
        if (sniper) item._createShootCanvasSnipers();
        return item._GetCountInBackPack();
    }

    /// <summary>Holds the melee weapon with its swing HUD; the count stays.</summary>
    public static int Melee(Objects item, int damage)
    {
        item._SetTool(damage);
        // No swing HUD without the weapon in the hand: arming fails when the item's template is missing.
        if (Velmora._FPSController is not { } player || player._valueTool._name != item._Name) return item._GetCountInBackPack();
        var template = PrefabS._Load(toolWeaponCanvas.Template);
        if (template is null) Log.Error($"No template \"{toolWeaponCanvas.Template}\"");
        else player._valueTool._toolCanvas = EngineObject.Instantiate(template).GetComponent<toolCanvas>();
        return item._GetCountInBackPack();
    }

    // The effect needs a unit to come from: with none left only the out-of-stock message shows.
    private static int Consume(Objects item, ref int counter, int amount, string changeEvent, float boostSpeed, float boostTime, string sound)
    {
        if (item._GetCountInBackPack() <= 0) return item._ConsumeOne();
        counter = Math.Min(counter + amount, CounterFull);
        EventManager.TriggerEvent(changeEvent);
        if (boostTime > 0f) Velmora._FPSController?._PlayerUpgrades?._SetSpeedBoost(boostSpeed, boostTime);
        // Used from the backpack, the item has no place in the world: the sound comes from the player.
        PrefabS._LoadAsync(sound, Velmora._FPSController?.transform.position ?? Vector3.Zero, Quaternion.Identity);
        return item._ConsumeOne();
    }
}
