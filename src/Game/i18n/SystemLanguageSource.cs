using Engine.Platform;

namespace Game.I18n;

/// <summary>
/// Where the device's language name comes from ("English", "German", "ChineseTraditional", ...): the platform's
/// system language unless a test or tool points <see cref="Read"/> elsewhere.
/// </summary>
public static class SystemLanguageSource
{
    public static Func<string> Read { get; set; } = () => Application.systemLanguage.ToString();
}
