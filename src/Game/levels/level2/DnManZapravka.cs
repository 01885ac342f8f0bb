/*
 * Runs the search of the body: the action opens a timed bar, and _ActionWithTimer then starts the
 * coroutine that hands over the key.
 */
using System.Collections;
using Game.Core;
using Game.UI;
using Game.World;

namespace Game.Levels;

/// <summary>The dead attendant of the gas station: searching him (5 s) finds a blue key, one at a time.</summary>
public class DnManZapravka : interactableObject
{
    public const int NothingFoundText = 14;
    public const int SearchingText = 15;
    public const int FoundText = 16;

    public GameObject? _message;

    public override void _Action()
    {
        if (BackPack._GetItemCount("key_blue") < 1) TimedAction.Open(this, 5f, SearchingText);
        else LevelTexts.HintOnce(ref _message, NothingFoundText, 4f);
    }

    public override void _ActionWithTimer() => StartCoroutine(_ActionIE());

    public IEnumerator _ActionIE()
    {
        yield return new WaitForSeconds(ActionDelay);
        // A window open after the delay ends the search with no sound and no key.
        if (Velmora._openedWindows.Count > 0) yield break;
        LevelTemplates.Sound(LevelTemplates.ClickSound, transform.position);
        // Counted again, since a key may have arrived after _Action checked; without this the
        // player could hold two.
        if (BackPack._GetItemCount("key_blue") >= 1) yield break;
        BackPack._AddItem("key_blue", 1);
        EventManager.TriggerEvent("updateBackPack");
        LevelTexts.Show(FoundText, 4f);
    }
}
