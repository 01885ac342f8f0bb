/*
 * Turns an action on the box into a revive request for the linked player. _Action opens a timer
 * bar tied to this box, and _ActionWithTimer starts the coroutine that plays the click and sends
 * the request. Nothing here changes the fallen player directly.
 */
using System.Collections;
using Game.Core;
using Game.I18n;
using Game.UI;
using Game.World;

namespace Game.Online;

/// <summary>The box over a fallen remote player: holding the action on it for 5 s lifts that player up again.</summary>
public class WebBoxToUpPlayer : interactableObject
{
    public const string TimerTemplate = "Engine/UI/CanvasActionWithTimer";
    public const string ClickSound = "Sounds/Standart/clickObject";
    public const float HoldSeconds = 5f;
    /// <summary>Game text 10, "Lifting the player".</summary>
    public const int LiftingText = 10;

    public PlayerOnline? _PlayerOnline;

    public override void _Action()
    {
        // One bar at a time, and a local player without health cannot lift anyone.
        if (_CanvasActionWithTimer.Alive() || Velmora._LifesFull <= 0) return;
        var bar = WorldTemplate.Open<CanvasActionWithTimer>(TimerTemplate, this);
        if (bar is null) return;
        bar._interactableObject = this;
        bar._Position = Velmora._FPSController.Alive() ? Velmora._FPSController!.transform.position : transform.position;
        bar._Timer = HoldSeconds;
        if (bar._Text is not null) bar._Text.text = Translate.Text(LiftingText);
        // Kept so that the check at the top can see a bar that is still open.
        _CanvasActionWithTimer = bar;
    }

    public override void _ActionWithTimer() => StartCoroutine(_ActionIE());

    public IEnumerator _ActionIE()
    {
        yield return new WaitForSeconds(0.05f);
        // Tested after the short wait, so a win or a window opened meanwhile cancels both sound
        // and request.
        if (Velmora._StatePlayer == "win" || Velmora._openedWindows.Count > 0) yield break;
        PrefabS._LoadAsync(ClickSound, transform.position, Quaternion.Identity);
        WebSendData();
    }

    public void WebSendData()
    {
        if (_PlayerOnline is not null) WebManager._SendRevive(_PlayerOnline._PlayerID);
    }
}
