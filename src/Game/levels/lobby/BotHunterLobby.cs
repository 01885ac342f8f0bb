/*
 * Turns the hunter toward the player on every frame that has a living one, and shows his speech on
 * a timer. Separately, a coroutine hides _Zabor two seconds after the start if the backpack holds
 * a firearm.
 */
using System.Collections;
using Game.Core;
using Game.UI;

namespace Game.Levels;

/// <summary>The hunter by the lobby's fence: he watches the player and opens the way to the hunt for an armed one.</summary>
public class BotHunterLobby : Behaviour
{
    public const int SpeechText = 46;
    public const float SpeechInterval = 50f;
    public static readonly string[] Firearms = { "ak47", "glock_17", "sawed_gun", "mp_7" };

    public GameObject? _Zabor;
    public CanvasMessageDialog? _CanvasMessageDialog;
    public float _timerIntervalMessage = 30f;

    public override void Start() => StartCoroutine(_HideZabor());

    public IEnumerator _HideZabor()
    {
        yield return new WaitForSeconds(2f);
        // One of any listed firearm is enough; this is checked once per start, so one gained later
        // leaves _Zabor standing.
        if (Firearms.Any(f => BackPack._GetItemCount(f) >= 1)) _Zabor?.SetActive(false);
    }

    public override void Update()
    {
        var player = Velmora._FPSController;
        // Without a living player the speech timer stands still too.
        if (!player.Alive()) return;
        HunterSpeech.TurnToward(transform, player!.transform.position);
        if (_timerIntervalMessage <= 0f)
        {
            _timerIntervalMessage = SpeechInterval;
            _ShowDialog(LevelTexts.Game(SpeechText));
        }
        else _timerIntervalMessage -= Time.deltaTime;
    }

    public void _ShowDialog(string TextT) => HunterSpeech.Show(ref _CanvasMessageDialog, gameObject, TextT);
}
