using Game.Core;

namespace Game.I18n;

/// <summary>The language the text tables are filled in: the one the player chose, else the device's.</summary>
public static class LanguageChoice
{
    public static string Current() =>
        Velmora._Language != "" ? Velmora._Language : FromSystem(SystemLanguageSource.Read());

    /// <summary>The device's language name as the tables know it: every Chinese variant is one table.</summary>
    public static string FromSystem(string systemLanguage) =>
        systemLanguage is "ChineseSimplified" or "ChineseTraditional" ? "Chinese" : systemLanguage;
}
