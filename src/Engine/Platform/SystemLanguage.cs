namespace Engine.Platform;

/// <summary>
/// Languages the device can report. The game looks its text tables up by these names, so "Chinese",
/// "ChineseSimplified" and "ChineseTraditional" are kept apart here and merged by the game.
/// </summary>
public enum SystemLanguage
{
    Unknown,
    English,
    Russian,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    German,
    French,
    Spanish,
    Portuguese,
    Italian,
    Turkish,
    Japanese,
    Korean,
    Arabic,
    Polish,
    Ukrainian,
    Indonesian,
    Hindi,
    Malay,
    Thai,
    Vietnamese,
    Dutch,
}
