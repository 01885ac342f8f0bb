using System.Globalization;

namespace Game.I18n;

/// <summary>
/// Fills a numbered text table from the wording files built into the game ("texts/{table}.{language}.txt", one
/// "slot&lt;TAB&gt;text" per line): English first, then the chosen language over it. A language without a file
/// leaves English, so a new language is one new file.
/// </summary>
public static class TextTable
{
    public const string Unwritten = "empty";
    public const string BaseLanguage = "English";

    /// <summary>Opens the wording of a resource name, or null when there is none; tests lay their own wording in here.</summary>
    internal static Func<string, TextReader?> OpenWording = OpenBuiltIn;

    public static List<string> NewTable(int size) => Enumerable.Repeat(Unwritten, size).ToList();

    public static void Fill(List<string> slots, string table, string language)
    {
        Write(slots, table, BaseLanguage);
        if (language != BaseLanguage) Write(slots, table, language);
    }

    internal static string ResourceName(string table, string language) => $"texts/{table}.{language}.txt";

    internal static TextReader? OpenBuiltIn(string name)
    {
        var stream = typeof(TextTable).Assembly.GetManifestResourceStream(name);
        return stream is null ? null : new StreamReader(stream);
    }

    private static void Write(List<string> slots, string table, string language)
    {
        var name = ResourceName(table, language);
        using var reader = OpenWording(name);
        if (reader is null) return;
        var lineNumber = 0;
        while (reader.ReadLine() is { } line)
        {
            lineNumber++;
            if (line.Length == 0 || line[0] == '#') continue;
            var tab = line.IndexOf('\t');
            if (tab < 0 || !int.TryParse(line.AsSpan(0, tab), NumberStyles.None, CultureInfo.InvariantCulture, out var slot) || slot < 0 || slot >= slots.Count)
            {
                Log.Error($"{name}:{lineNumber}: not a slot of this table");
                continue;
            }
            slots[slot] = line[(tab + 1)..];
        }
    }
}
