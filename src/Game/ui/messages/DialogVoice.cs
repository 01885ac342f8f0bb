using System.Collections;
using Game.Core;

namespace Game.UI;

/// <summary>The voice of a speech bubble: one random blip per four characters of the line, a fixed step apart.</summary>
public static class DialogVoice
{
    public static readonly string[] Blips =
    [
        "Sounds/Standart/Dorsel/m",
        "Sounds/Standart/Dorsel/n",
        "Sounds/Standart/Dorsel/o",
        "Sounds/Standart/Dorsel/p",
    ];

    public const int CharactersPerBlip = 4;

    /// <summary>Starts the blips of <paramref name="text"/> on <paramref name="owner"/>, so stopping its routines silences them.</summary>
    public static void Start(Behaviour owner, string text, float step)
    {
        for (var i = 0; i < text.Length / CharactersPerBlip; i++) owner.StartCoroutine(Voice(i * step));
    }

    private static IEnumerator Voice(float delay)
    {
        yield return new WaitForSeconds(delay);
        var template = PrefabS._Load(Blips[Rng.Range(0, Blips.Length)]);
        if (template is not null) EngineObject.Instantiate(template);
    }
}
