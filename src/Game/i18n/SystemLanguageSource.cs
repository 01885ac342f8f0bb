namespace Game.I18n;

/// <summary>
/// Where the device's language name comes from ("English", "German", "ChineseTraditional", ...). Until the platform
/// reports it, the name is read from the POSIX locale variables; the host may point <see cref="Read"/> elsewhere.
/// </summary>
public static class SystemLanguageSource
{
    public const string Unknown = "Unknown";

    private static readonly Dictionary<string, string> NamesByCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["en"] = "English", ["ru"] = "Russian", ["de"] = "German", ["fr"] = "French", ["ja"] = "Japanese",
        ["hi"] = "Hindi", ["pl"] = "Polish", ["ko"] = "Korean", ["ms"] = "Malay", ["es"] = "Spanish",
        ["tr"] = "Turkish", ["id"] = "Indonesian", ["ar"] = "Arabic", ["pt"] = "Portuguese", ["it"] = "Italian",
    };

    private static readonly string[] TraditionalChineseMarkers = { "TW", "HK", "MO", "HANT" };

    public static Func<string> Read { get; set; } = FromEnvironment;

    public static string FromEnvironment()
    {
        foreach (var variable in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var value = Environment.GetEnvironmentVariable(variable);
            if (!string.IsNullOrEmpty(value)) return FromLocale(value);
        }
        return Unknown;
    }

    /// <summary>The language name of a locale such as "de_DE.UTF-8", "zh_TW" or "pt-BR"; <see cref="Unknown"/> when it names none we know.</summary>
    public static string FromLocale(string locale)
    {
        var tag = locale.Split('.', '@')[0];
        var parts = tag.Split('_', '-');
        var code = parts[0];
        if (code.Equals("zh", StringComparison.OrdinalIgnoreCase))
            return parts.Skip(1).Any(p => TraditionalChineseMarkers.Contains(p.ToUpperInvariant())) ? "ChineseTraditional" : "ChineseSimplified";
        return NamesByCode.GetValueOrDefault(code, Unknown);
    }
}
