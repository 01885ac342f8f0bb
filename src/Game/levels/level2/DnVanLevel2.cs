/*
 * Counts poured canisters in the inherited _State and wins the level at four. _Action opens the
 * timed pour only for a held full canister. _ActionWithTimer then starts the coroutine that swaps
 * full for empty, raises the count, sends it and checks for the win.
 */
using System.Collections;
using System.Globalization;
using Game.Core;
using Game.UI;
using Game.World;

namespace Game.Levels;

/// <summary>Level 2's van (object id 2): out of fuel; four full canisters poured in (5 s each) win the level.</summary>
public class DnVanLevel2 : LevelGoal
{
    public const int NeedCanisterText = 25;
    public const int PouringText = 24;

    public Achivments? _Achiv2;

    public override LevelWinRow Row => LevelWinRow.Level2;
    protected override Achivments? Achievement { get => _Achiv2; set => _Achiv2 = value; }
    protected override int WinningState => 4;

    public override void _Action()
    {
        if (HeldTool != "fuelCanister")
            LevelTexts.HintOnce(ref _message, LevelTexts.Game(NeedCanisterText) + "( " + _State.ToString(CultureInfo.InvariantCulture) + "/4 )", 4f);
        else TimedAction.Open(this, 5f, PouringText);
    }

    public override void _ActionWithTimer() => StartCoroutine(_ActionIE());

    public IEnumerator _ActionIE()
    {
        yield return new WaitForSeconds(ActionDelay);
        if (!CanFinishAction) yield break;
        LevelTemplates.Sound(LevelTemplates.ClickSound, transform.position);
        // The canister may be gone by now; leaving before any change ties each counted pour to a
        // canister used up.
        if (BackPack._GetItemCount("fuelCanister") < 1) yield break;
        BackPack._DeleteItem("fuelCanister", 1, false);
        BackPack._AddItem("fuelCanisterEmpty", 1);
        Objects._destroyToolObject();
        EventManager.TriggerEvent("updateBackPack");
        _State += 1;
        // Sent before the win check, so the fourth pour goes out as 4 ahead of _Win.
        WebSendData();
        if (_State >= WinningState) _Win();
    }
}
