/*
 * Fills the level label once, shortly after the scene object starts. Start either hides the object
 * or blanks the text and leaves the writing to ShowSoon.
 */
using System.Collections;
using System.Globalization;
using Game.Core;
using Game.World;

namespace Game.UI;

/// <summary>The player's level label, shown only in builds that show levels.</summary>
public class Level : Behaviour
{
    private const int LevelText = 8;
    private const float ShowDelay = 0.3f;

    public Engine.UI.Text? _textValue;

    public override void Start()
    {
        if (!SetupMain._ShowMainLevels)
        {
            gameObject.SetActive(false);
            return;
        }
        if (_textValue is not null) _textValue.text = "";
        StartCoroutine(ShowSoon());
    }

    private IEnumerator ShowSoon()
    {
        yield return new WaitForSeconds(ShowDelay);
        // The level is read after the delay, so a change within those 0.3 s still shows; later
        // ones do not.
        if (_textValue is not null)
            _textValue.text = InterfaceText.Get(LevelText) + ": " + Velmora._LevelPlayer.ToString(CultureInfo.InvariantCulture);
    }
}
