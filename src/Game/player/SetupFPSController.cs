using Game.Core;
using Game.UI;

namespace Game.Player;

/// <summary>The player's own damage entry: health is the global <see cref="Velmora._LifesFull"/>.</summary>
public class SetupFPSController : Behaviour
{
    public const string BloodTemplate = "Engine/UI/CanvasBlood";

    public static void Damage(float damageTmp, string weaponName)
    {
        // A negative blow would heal the player; it counts as no damage.
        Velmora._LifesFull -= Math.Max(0, (int)damageTmp);
        CanvasBlood.ShowHit();
        EventManager.TriggerEvent("changeLifes");
    }
}
