using Game.Core;
using Game.UI;
using Game.World;

namespace Game.Levels;

/// <summary>A dispenser of the gas station: while the station is on it fills the empty canister the player holds (5 s).</summary>
public class DnGasPumpK : interactableObject
{
    public const int StationOffText = 21;
    public const int FillingText = 20;
    public const int NeedEmptyCanisterText = 22;

    public DnGasPump? _DnGasPump;
    public GameObject? _message;

    private static string HeldTool => Velmora._FPSController?._valueTool._name ?? "";

    public override void _Action()
    {
        if (_DnGasPump is null || _DnGasPump._State == DnGasPump.Off)
        {
            LevelTexts.HintOnce(ref _message, StationOffText, 4f);
            return;
        }
        if (HeldTool == "fuelCanisterEmpty") TimedAction.Open(this, 5f, FillingText);
        else LevelTexts.HintOnce(ref _message, NeedEmptyCanisterText, 2f);
        LevelTemplates.Sound(LevelTemplates.ClickSound, transform.position);
    }

    public override void _ActionWithTimer()
    {
        // The canister may have been put away or dropped while the bar ran.
        if (BackPack._GetItemCount("fuelCanisterEmpty") < 1) return;
        BackPack._DeleteItem("fuelCanisterEmpty", 1, false);
        BackPack._AddItem("fuelCanister", 1);
        Objects._destroyToolObject();
        EventManager.TriggerEvent("updateBackPack");
    }
}
