using Game.Core;
using Game.I18n;
using Game.World;

namespace Game.Levels;

/// <summary>The game texts of the levels by slot, and the hints made of them.</summary>
public static class LevelTexts
{
    public static string Game(int id) => id >= 0 && id < Translate._Translate.Count ? Translate._Translate[id] : "";

    public static GameObject? Show(int gameText, float seconds) => Velmora._Message(Game(gameText), seconds, "");

    /// <summary>Shows the hint unless the one kept in <paramref name="shown"/> is still up.</summary>
    public static void HintOnce(ref GameObject? shown, int gameText, float seconds) => HintOnce(ref shown, Game(gameText), seconds);

    public static void HintOnce(ref GameObject? shown, string text, float seconds)
    {
        if (shown.Alive()) return;
        shown = Velmora._Message(text, seconds, "");
    }

    public static string Interface(int id) => InterfaceText.Get(id);
}
