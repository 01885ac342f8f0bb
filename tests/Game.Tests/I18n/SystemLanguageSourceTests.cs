/*
 * Checks that locale names with "_" or "-" map to language names whatever encoding or modifier
 * follows, that Chinese is split by region or script with plain "zh" counting as simplified, and
 * that unsupported or neutral locales give "Unknown".
 */
using Game.I18n;

namespace Game.Tests.I18n;

public class SystemLanguageSourceTests
{
    [Theory]
    [InlineData("en_US.UTF-8", "English")]
    [InlineData("de_DE.UTF-8", "German")]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("tr_TR.UTF-8@euro", "Turkish")]
    [InlineData("zh_CN.UTF-8", "ChineseSimplified")]
    [InlineData("zh", "ChineseSimplified")]
    [InlineData("zh_TW.UTF-8", "ChineseTraditional")]
    [InlineData("zh_HK", "ChineseTraditional")]
    [InlineData("zh-Hant-SG", "ChineseTraditional")]
    [InlineData("nl_NL.UTF-8", "Unknown")]
    [InlineData("C", "Unknown")]
    [InlineData("POSIX", "Unknown")]
    public void Locale_names_map_to_language_names(string locale, string expected) =>
        Assert.Equal(expected, SystemLanguageSource.FromLocale(locale));
}
