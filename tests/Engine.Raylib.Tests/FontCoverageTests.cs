/*
 * Compares the characters of the text tables embedded in the Game.I18n assembly with the shipped
 * font faces; one face having a character is enough.
 */
using System.Text;
using Game.I18n;

namespace Engine.Raylib.Tests;

public class FontCoverageTests(ShippedFonts fonts) : IClassFixture<ShippedFonts>
{
    public static TheoryData<string> WordingFiles()
    {
        var data = new TheoryData<string>();
        // Tables are found by resource name, so a new one under texts/ is covered without a change
        // here.
        foreach (var name in typeof(TextTable).Assembly.GetManifestResourceNames().Where(n => n.StartsWith("texts/", StringComparison.Ordinal)).Order())
            data.Add(name);
        return data;
    }

    // A table changed without running tools/fonts/subset_fonts.py shows replacement boxes: this names the characters.
    [Theory]
    [MemberData(nameof(WordingFiles))]
    public void Every_character_of_every_text_table_is_in_a_shipped_font(string resource)
    {
        using var reader = new StreamReader(typeof(TextTable).Assembly.GetManifestResourceStream(resource)!);
        // Runes keep a surrogate pair together as one code point.
        var missing = reader.ReadToEnd().EnumerateRunes()
            .Where(r => !Rune.IsControl(r) && !fonts.Fonts.Faces.Any(f => f.Has(r.Value)))
            .Select(r => $"U+{r.Value:X4}")
            .Distinct()
            .ToList();
        Assert.Empty(missing);
    }
}
