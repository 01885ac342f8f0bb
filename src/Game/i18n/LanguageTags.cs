namespace Game.I18n;

/// <summary>The language tag (BCP 47) of each language the tables know, so text is drawn in the forms its readers expect.</summary>
public static class LanguageTags
{
    private static readonly Dictionary<string, string> Tags = new()
    {
        ["English"] = "en",
        ["Russian"] = "ru",
        ["German"] = "de",
        ["French"] = "fr",
        ["Chinese"] = "zh-Hans",
        ["Japanese"] = "ja",
        ["Hindi"] = "hi",
        ["Polish"] = "pl",
        ["Korean"] = "ko",
        ["Malay"] = "ms",
        ["Spanish"] = "es",
        ["Turkish"] = "tr",
        ["Indonesian"] = "id",
        ["Arabic"] = "ar",
        ["Portuguese"] = "pt",
        ["Italian"] = "it",
    };

    /// <summary>Every language the tables are written in.</summary>
    public static IEnumerable<string> Languages => Tags.Keys;

    /// <summary>The tag of a table language; English's for any name without a table, whose texts are English.</summary>
    public static string Of(string language) => Tags.GetValueOrDefault(language, "en");
}
