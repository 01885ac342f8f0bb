/*
 * Goes into the backpack when acted on and heals through ItemUse when used from there.
 */
namespace Game.World;

public class med_small : Objects
{
    public override void _Action() => _AddToBackPack();

    public override string _GetInfoAboutItem() => "+40%";

    /// <summary>
    /// The cap makes a counter of 70 end at 100, not 110; the 40 must match the text above.
    /// </summary>
    public override int _ActionInBackpack() => ItemUse.Heal(this, 40);
}
