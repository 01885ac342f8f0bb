namespace Engine.Platform;

/// <summary>
/// Finds the device's language from POSIX locale settings or a culture name. Globalization is invariant in this build,
/// so the culture name is often empty: the environment comes first (LC_ALL, then LC_MESSAGES, then LANG, the order
/// the C library uses for messages). "C", "POSIX" and nothing at all mean no language was chosen: Unknown.
/// </summary>
public static class LocaleLanguage
{
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    private static readonly Dictionary<string, SystemLanguage> ByCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["en"] = SystemLanguage.English,
        ["ru"] = SystemLanguage.Russian,
        ["de"] = SystemLanguage.German,
        ["fr"] = SystemLanguage.French,
        ["es"] = SystemLanguage.Spanish,
        ["pt"] = SystemLanguage.Portuguese,
        ["it"] = SystemLanguage.Italian,
        ["tr"] = SystemLanguage.Turkish,
        ["ja"] = SystemLanguage.Japanese,
        ["ko"] = SystemLanguage.Korean,
        ["ar"] = SystemLanguage.Arabic,
        ["pl"] = SystemLanguage.Polish,
        ["uk"] = SystemLanguage.Ukrainian,
        ["id"] = SystemLanguage.Indonesian,
        ["in"] = SystemLanguage.Indonesian,   // the old code for Indonesian, still sent by some systems
        ["hi"] = SystemLanguage.Hindi,
        ["ms"] = SystemLanguage.Malay,
        ["th"] = SystemLanguage.Thai,
        ["vi"] = SystemLanguage.Vietnamese,
        ["nl"] = SystemLanguage.Dutch,
    };

    private static readonly HashSet<string> TraditionalRegions = new(StringComparer.OrdinalIgnoreCase) { "TW", "HK", "MO", "Hant" };
    private static readonly HashSet<string> SimplifiedRegions = new(StringComparer.OrdinalIgnoreCase) { "CN", "SG", "Hans" };

    /// <summary>The first locale variable that is set, else the culture name.</summary>
    public static SystemLanguage Detect(Func<string, string?> environment, string? cultureName)
    {
        foreach (var variable in Variables)
        {
            var value = environment(variable);
            if (!string.IsNullOrWhiteSpace(value)) return FromLocale(value);
        }
        return FromLocale(cultureName);
    }

    /// <summary>Maps "ru_RU.UTF-8", "pt-BR", "zh_TW", "zh-Hans-CN", "sr@latin" and the like.</summary>
    public static SystemLanguage FromLocale(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale)) return SystemLanguage.Unknown;
        var name = locale.Trim();
        var cut = name.IndexOfAny(['.', '@']);
        if (cut >= 0) name = name[..cut];
        var parts = name.Split('_', '-');
        if (!string.Equals(parts[0], "zh", StringComparison.OrdinalIgnoreCase))
            return ByCode.GetValueOrDefault(parts[0], SystemLanguage.Unknown);
        foreach (var part in parts.Skip(1))
        {
            if (TraditionalRegions.Contains(part)) return SystemLanguage.ChineseTraditional;
            if (SimplifiedRegions.Contains(part)) return SystemLanguage.ChineseSimplified;
        }
        return SystemLanguage.Chinese;
    }
}
