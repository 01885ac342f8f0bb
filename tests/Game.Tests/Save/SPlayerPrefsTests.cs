/*
 * Exercises the SPlayerPrefs key-value store through its static calls, the bytes it leaves on disk
 * and the warnings and errors it logs. The usual path is to set values, call NewProcess so that
 * the next read has to come from the file, then read with a default that differs from the stored
 * value, so a lost value shows up. The store and its settings are static and shared, so each test
 * depends on the base constructor for a folder of its own and a store that has not opened its file
 * yet.
 */
using System.Globalization;
using System.Text;
using Game.Core;

namespace Game.Tests.Save;

public class SPlayerPrefsTests : SaveTest
{
    /// <summary>
    /// Holds values that a careless text form would damage: the separators ':' and ';', line
    /// breaks, characters outside ASCII, the int limits, and floats such as 1f / 3f that change if
    /// digits are dropped. NaN can be in the list because Assert.Equal compares with Equals, under
    /// which NaN equals NaN, unlike with ==.
    /// </summary>
    public static TheoryData<object> StoredValues => new()
    {
        "", "Ünïcødé 名前 🎒", "a:b;c", "two\nlines\r\n", new string('x', 10_000),
        int.MinValue, -1, 0, int.MaxValue,
        0.1f, 1f / 3f, -2.5e-7f, float.MaxValue, float.Epsilon, float.NaN, float.NegativeInfinity,
    };

    [Theory]
    [MemberData(nameof(StoredValues))]
    public void A_value_reads_back_exactly_from_the_file_in_a_new_process(object value)
    {
        Set("key", value);
        NewProcess();

        // The value is passed in again only to tell Get which typed getter to call and which
        // default to avoid.
        Assert.Equal(value, Get("key", value));
    }

    [Fact]
    public void A_text_with_half_a_character_is_refused_where_it_is_set_and_the_rest_of_the_save_goes_through()
    {
        SPlayerPrefs.SetString("_NickNamePlayer", "Rook");
        using (SPlayerPrefs.BeginBatch())
        {
            SPlayerPrefs.SetString("_NickNamePlayer", "Ro\uD83D");
            SPlayerPrefs.SetInt("_Money", 77);
        }
        NewProcess();

        Assert.Equal("Rook", SPlayerPrefs.GetString("_NickNamePlayer", ""));
        Assert.Equal(77, SPlayerPrefs.GetInt("_Money", 0));
        Assert.Contains(Warnings, w => w.Contains("_NickNamePlayer") && w.Contains("half of a character"));
    }

    [Fact]
    public void Absent_keys_and_values_of_another_type_give_the_default()
    {
        SPlayerPrefs.SetInt("number", 5);
        SPlayerPrefs.SetString("text", "5");
        NewProcess();

        // Types are not converted on reading: the int 5 comes back neither as "5" nor as 5f, and
        // the text "5" is not parsed as an int.
        Assert.Equal("fallback", SPlayerPrefs.GetString("number", "fallback"));
        Assert.Equal(-1f, SPlayerPrefs.GetFloat("number", -1f));
        Assert.Equal(-1, SPlayerPrefs.GetInt("text", -1));
        Assert.Equal(-1, SPlayerPrefs.GetInt("never written", -1));
        // Reading with the wrong type must leave the stored value intact, so the right getter
        // still finds 5.
        Assert.Equal(5, SPlayerPrefs.GetInt("number", -1));
    }

    [Fact]
    public void The_file_holds_no_key_or_value_in_clear_and_each_write_is_sealed_anew()
    {
        SPlayerPrefs.SetString("_NickNamePlayer", "Wanderer");
        var first = File.ReadAllBytes(SavePath);
        // The same value is set again on purpose. The store has to write even when nothing
        // changed, or the two files would be equal and the comparison below would fail.
        SPlayerPrefs.SetString("_NickNamePlayer", "Wanderer");
        var second = File.ReadAllBytes(SavePath);

        // Latin1 maps each byte to exactly one character, so the whole file can be searched as
        // text and an ASCII key or value in clear would be found.
        var asText = Encoding.Latin1.GetString(first);
        Assert.StartsWith("VLMS\u0001", asText);
        Assert.DoesNotContain("Wanderer", asText);
        Assert.DoesNotContain("_NickNamePlayer", asText);
        Assert.NotEqual(first, second); // a nonce is never reused
        // 4 bytes of "VLMS" and 1 of version leave 16 for the salt, which makes 21.
        Assert.Equal(first[..21], second[..21]); // magic, version and salt stay with the file
    }

    [Fact]
    public void Numbers_written_under_a_comma_decimal_culture_read_back_anywhere()
    {
        // InvariantCulture is read-only, so a clone is needed before its signs can be changed.
        // Under this culture 0.75 formats as "0,75" and -1234 as "~1234".
        var local = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        local.NumberFormat.NumberDecimalSeparator = ",";
        local.NumberFormat.NumberGroupSeparator = ".";
        local.NumberFormat.NegativeSign = "~";
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = local;
            SPlayerPrefs.SetFloat("_Volume", 0.75f);
            SPlayerPrefs.SetInt("_Money", -1234);
        }
        finally
        {
            // Restored before the read, so writing and reading happen under different cultures,
            // and in a finally so that a failure does not carry the culture into other code on
            // this thread.
            CultureInfo.CurrentCulture = before;
        }
        NewProcess();

        Assert.Equal(0.75f, SPlayerPrefs.GetFloat("_Volume", 1f));
        Assert.Equal(-1234, SPlayerPrefs.GetInt("_Money", 0));
    }

    [Fact]
    public void A_set_outside_a_batch_is_on_disk_when_it_returns()
    {
        SPlayerPrefs.SetInt("_Policy", 0);
        Assert.True(File.Exists(SavePath));
        NewProcess();

        // The stored 0 is read with default -1, which tells a saved zero from an absent key.
        Assert.Equal(0, SPlayerPrefs.GetInt("_Policy", -1));
    }

    [Fact]
    public void A_batch_writes_its_sets_as_one_file_when_it_ends()
    {
        using (SPlayerPrefs.BeginBatch())
        {
            SPlayerPrefs.SetInt("a", 1);
            SPlayerPrefs.SetInt("b", 2);
            // The file must not exist while the batch is open; the write comes from disposing it
            // at the closing brace.
            Assert.False(File.Exists(SavePath));
        }

        Assert.True(File.Exists(SavePath));
        Assert.False(File.Exists(BackupPath)); // one write, so no earlier copy to keep
        NewProcess();
        Assert.Equal((1, 2), (SPlayerPrefs.GetInt("a", 0), SPlayerPrefs.GetInt("b", 0)));
    }

    [Fact]
    public void A_batch_ended_by_an_exception_still_writes_what_was_set()
    {
        Assert.Throws<InvalidOperationException>(SetThenFail);
        NewProcess();

        Assert.Equal(40, SPlayerPrefs.GetInt("_Money", 0));

        // The throw sits in its own function so that the batch is disposed while the exception
        // leaves it, before Assert.Throws returns and the file is read.
        static void SetThenFail()
        {
            using var batch = SPlayerPrefs.BeginBatch();
            SPlayerPrefs.SetInt("_Money", 40);
            throw new InvalidOperationException("a caller failed halfway");
        }
    }

    [Fact]
    public void A_failed_write_is_logged_and_the_value_stays_in_memory()
    {
        Directory.CreateDirectory(Folder);
        var notAFolder = Path.Combine(Folder, "file");
        File.WriteAllText(notAFolder, "");
        // The save folder is placed beneath a plain file, so it cannot be created and the write
        // has to fail.
        SPlayerPrefs.settings = new Game.Core.Save.SaveSettings { Folder = Path.Combine(notAFolder, "save") };
        // Makes the store open again with the settings just assigned.
        SPlayerPrefs.initialization = false;

        SPlayerPrefs.SetInt("_Money", 7);

        Assert.Equal(7, SPlayerPrefs.GetInt("_Money", 0));
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Could not write the save file"));
    }

    /// <summary>
    /// Picks the setter by the runtime type of the boxed value. Another type would set nothing
    /// here, and Get would then throw for it.
    /// </summary>
    private static void Set(string key, object value)
    {
        switch (value)
        {
            case string s: SPlayerPrefs.SetString(key, s); break;
            case int i: SPlayerPrefs.SetInt(key, i); break;
            case float f: SPlayerPrefs.SetFloat(key, f); break;
        }
    }

    // The default is of the value's own type but never equal to it, so a miss cannot pass.
    private static object Get(string key, object like) => like switch
    {
        string s => SPlayerPrefs.GetString(key, s + "?"),
        int i => SPlayerPrefs.GetInt(key, i == 0 ? 1 : 0),
        float f => SPlayerPrefs.GetFloat(key, f == 0f ? 1f : 0f),
        _ => throw new ArgumentException(like.GetType().Name),
    };
}
