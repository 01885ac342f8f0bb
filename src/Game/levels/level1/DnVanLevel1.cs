/*
 * Counts fitted tyres in _State. A tap checks the held tool and opens the timed bar, which leads
 * to a coroutine that checks again, uses up one tyre, raises the count and sends it. Start, a
 * fitting and a received state all end in _UpdateStates, which redraws the wheels and decides the
 * win.
 */
using System.Collections;
using Game.Core;
using Game.UI;
using Game.World;

namespace Game.Levels;

/// <summary>Level 1's van (object id 2): four flat tyres; a player holding a good one fits it (3 s), the fourth wins.</summary>
public class DnVanLevel1 : LevelGoal
{
    public const int NeedTyreText = 2;
    public const int FittingText = 6;
    public const float FitSeconds = 3f;

    public GameObject? _Wheel1_Norm, _Wheel1_Bad, _Wheel2_Norm, _Wheel2_Bad, _Wheel3_Norm, _Wheel3_Bad, _Wheel4_Norm, _Wheel4_Bad;

    public Achivments? _Achiv1;

    public override LevelWinRow Row => LevelWinRow.Level1;
    protected override Achivments? Achievement { get => _Achiv1; set => _Achiv1 = value; }
    protected override int WinningState => 4;

    public override void Start()
    {
        base.Start();
        _UpdateStates();
    }

    public override void _Action()
    {
        if (_State >= 4) return;
        if (HeldTool != "wheel") LevelTexts.HintOnce(ref _message, NeedTyreText, 4f);
        else TimedAction.Open(this, FitSeconds, FittingText);
    }

    public override void _ActionWithTimer() => StartCoroutine(_ActionIE());

    public IEnumerator _ActionIE()
    {
        yield return new WaitForSeconds(ActionDelay);
        if (!CanFinishAction) yield break;
        LevelTemplates.Sound(LevelTemplates.ClickSound, transform.position);
        // The tyre may have gone while the bar ran (dropped from the backpack): no tyre, no fitting.
        if (_State >= 4 || BackPack._GetItemCount("wheel") < 1 || HeldTool != "wheel") yield break;
        BackPack._DeleteItem("wheel", 1, false);
        Objects._destroyToolObject();
        EventManager.TriggerEvent("updateBackPack");
        _State += 1;
        // Sent before _UpdateStates, so the fourth tyre's count goes out ahead of the _Win that
        // call makes.
        WebSendData();
        _UpdateStates();
    }

    protected override void OnStateReceived() => _UpdateStates();

    public void _UpdateStates()
    {
        // The clamp keeps the number of good wheels within the four that exist: a _State of 5
        // still draws 4.
        WheelSet.Show(new[] { _Wheel1_Norm, _Wheel2_Norm, _Wheel3_Norm, _Wheel4_Norm }, new[] { _Wheel1_Bad, _Wheel2_Bad, _Wheel3_Bad, _Wheel4_Bad },
            Math.Clamp(_State, 0, 4), fromFirst: true);
        // Testing here rather than in the coroutine lets a player who only received the count of 4
        // win as well.
        if (_State >= 4) _Win();
    }
}
