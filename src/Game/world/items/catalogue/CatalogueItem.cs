using Game.Core;
using Game.Player;

namespace Game.World;

/// <summary>
/// The common behaviour of the catalogue's item classes: each class is empty and takes its figures from its row of
/// <see cref="ItemCatalogue"/>, found by the class's own name.
/// </summary>
public abstract class CatalogueItem : Objects
{
    public const string BinocularsPanelTemplate = "UI/BinokolCanvas";
    public const string CoinSound = "Sounds/Standart/coin";

    private ItemRow? _spec;

    public ItemRow Spec => _spec ??= ItemCatalogue.Of(GetType().Name);

    public override void _Action()
    {
        switch (Spec.Kind)
        {
            case ItemKind.Money:
                return;
            case ItemKind.Coin:
                TakeCoin();
                return;
            case ItemKind.Collectible:
                var first = !_PickedUp;
                _AddToBackPack();
                if (first) _Events_Action();
                return;
            default:
                _AddToBackPack();
                return;
        }
    }

    public override string _GetInfoAboutItem() =>
        Spec.Kind is ItemKind.Firearm or ItemKind.SniperRifle ? _GetInfoAboutWeapon() : ItemCatalogue.Describe(Spec);

    public override Vector3 _GetScaleFixInHand() => Vector3.One * Spec.HandScale;

    public override Vector3 _GetPositionFixWeb() => Spec.WebPosition;

    public override Vector3 _GetRotationFixWeb() => Spec.WebRotation;

    public override int _ActionInBackpack()
    {
        var spec = Spec;
        switch (spec.Kind)
        {
            case ItemKind.Firearm: return ItemUse.Arm(this);
            case ItemKind.SniperRifle: return ItemUse.Arm(this, sniper: true);
            case ItemKind.Ammunition: return ItemUse.Ammunition(this);
            case ItemKind.Melee: return ItemUse.Melee(this, spec.Amount);
            case ItemKind.HeldTool:
                _SetTool(0);
                return _GetCountInBackPack();
            case ItemKind.Binoculars: return HoldBinoculars();
            case ItemKind.Food: return ItemUse.Eat(this, spec.Amount, spec.BoostSpeed, spec.BoostTime);
            case ItemKind.Drink: return ItemUse.Drink(this, spec.Amount, spec.BoostSpeed, spec.BoostTime);
            case ItemKind.Healing: return ItemUse.Heal(this, spec.Amount, spec.BoostSpeed, spec.BoostTime, spec.ClickSound ? ItemUse.ClickSound : PickUpSound);
            default: return base._ActionInBackpack();
        }
    }

    private void TakeCoin()
    {
        if (!_ClaimPickUp()) return;
        Velmora._Money += Spec.Amount;
        EventManager.TriggerEvent("changeMoney");
        PrefabS._LoadAsync(CoinSound, transform.position, Quaternion.Identity);
        gameObject.SetActive(false);
        Destroy(gameObject);
    }

    /// <summary>
    /// Two views of the binoculars in the hands and their panel. A melee panel put away in this same step is already
    /// switched off, so it does not keep the binoculars panel from opening.
    /// </summary>
    private int HoldBinoculars()
    {
        _SetToolViewFirst();
        if (Velmora._FPSController is { } player && player._valueTool._name == _Name)
        {
            var panel = player._valueTool._toolCanvas;
            if (!panel.Alive() || !panel!.gameObject.activeSelf)
                player._valueTool._toolCanvas = WorldTemplate.Open<toolCanvas>(BinocularsPanelTemplate, this);
        }
        return _GetCountInBackPack();
    }
}
