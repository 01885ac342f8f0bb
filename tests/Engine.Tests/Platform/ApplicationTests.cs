/*
 * Exercises the static Application state and the helpers behind it: opening links, detecting the
 * language, choosing the data folder, quitting and the version. xUnit builds a new instance of the
 * class for each test case, so the constructor empties the log, resets Application and installs a
 * recording opener, and Dispose resets it again. Link tests go in through Application.OpenURL and
 * read the result from the recorder or the log. Locale and folder tests mostly pass in a lookup
 * over a dictionary, which keeps them independent of the machine's real environment.
 */
using Engine.Core;
using Engine.Platform;

namespace Engine.Tests.Platform;

public class ApplicationTests : IDisposable
{
    private readonly RecordingOpener _opener = new();

    public ApplicationTests()
    {
        // The log is static and shared between tests. Clearing it here means a later search of
        // Log.Entries cannot be satisfied by a warning left over from another test.
        Log.WriteToConsole = false;
        Log.Clear();
        Application.Reset();
        // The recorder goes in after Reset, so that resetting cannot take it out again. Without
        // it, OpenURL would not report to _opener and the link tests would have nothing to look
        // at.
        Application.UrlOpener = _opener;
    }

    public void Dispose() => Application.Reset();

    private sealed class RecordingOpener : IUrlOpener
    {
        public readonly List<string> Opened = new();
        /// <summary>
        /// AbsoluteUri is the normalised form of the address, so tests must compare with that form
        /// and not with the text they passed in.
        /// </summary>
        public void Open(Uri url) => Opened.Add(url.AbsoluteUri);
    }

    [Theory]
    [InlineData("https://example.org/policy", "https://example.org/policy")]
    [InlineData("http://example.org", "http://example.org/")]
    [InlineData("HTTPS://Example.org/a?b=c&d=e#f", "https://example.org/a?b=c&d=e#f")]
    [InlineData("https://t.me/some_channel", "https://t.me/some_channel")]
    [InlineData("https://example.org/it's", "https://example.org/it's")]
    public void Web_links_are_handed_to_the_opener(string url, string opened)
    {
        Application.OpenURL(url);
        Assert.Equal([opened], _opener.Opened);
    }

    /// <summary>
    /// The cases cover other schemes, addresses with no scheme, a missing host, and empty or null
    /// text. Those with a space, quote or line break matter because Uri parsing alone would trim or
    /// escape such characters and accept the address, so the raw text has to be judged too.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.org/file")]
    [InlineData("mailto:someone@example.org")]
    [InlineData("/relative/path")]
    [InlineData("example.org")]
    [InlineData("https://example.org/a b")]
    [InlineData(" https://example.org")]
    [InlineData("https://example.org/\"; rm -rf ~")]
    [InlineData("https://example.org/\n--help")]
    [InlineData("https://")]
    [InlineData("")]
    [InlineData(null)]
    public void Anything_else_is_refused_with_a_warning(string? url)
    {
        Application.OpenURL(url);
        Assert.Empty(_opener.Opened);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.StartsWith("refused to open"));
    }

    [Fact]
    public void A_file_that_ships_with_the_game_is_handed_to_the_opener_and_no_other_local_file_is()
    {
        // A fresh Guid in the name avoids a clash with a real file in the program's folder or with
        // another run.
        var name = "shipped-" + Guid.NewGuid().ToString("N") + ".html";
        var shipped = Path.Combine(AppContext.BaseDirectory, name);
        File.WriteAllText(shipped, "<p>policy</p>");
        try
        {
            var address = WebUrl.ShippedFile(name);
            // Just outside the game's folder: reachable by a path that climbs out of it.
            var outside = Path.Combine(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory))!, name);
            // The outside file really exists, so its refusal has to come from where it lies and
            // not from its being absent.
            File.WriteAllText(outside, "<p>not ours</p>");
            try
            {
                // Four ways to fail: a full path outside the folder, a file that is missing inside
                // it, a relative climb with "../", and a file address that names a host.
                foreach (var refused in new[] { new Uri(outside).AbsoluteUri, WebUrl.ShippedFile("missing-" + name), WebUrl.ShippedFile("../" + name),
                             "file://elsewhere/" + name })
                    Application.OpenURL(refused);
                // Checked before the good address is opened, so the single entry expected
                // afterwards can only come from that one.
                Assert.Empty(_opener.Opened);

                Application.OpenURL(address);
                Assert.Equal([address], _opener.Opened);
                Assert.StartsWith("file:///", address);
            }
            finally
            {
                File.Delete(outside);
            }
        }
        finally
        {
            File.Delete(shipped);
        }
    }

    [Fact]
    public void Xdg_opener_passes_the_link_as_one_argument_without_a_shell_and_checks_it_again()
    {
        // StartInfoFor lets the arguments be inspected before anything is launched. The "&" in the
        // query is the telling part: a shell would treat it as an operator, while ArgumentList
        // hands the whole address over as one item.
        var info = XdgUrlOpener.StartInfoFor(new Uri("https://example.org/a?x=1&y=2"));
        Assert.Equal("xdg-open", info.FileName);
        Assert.False(info.UseShellExecute);
        Assert.Equal(["https://example.org/a?x=1&y=2"], info.ArgumentList);

        // This call skips Application.OpenURL, so the warning looked for next has to come from the
        // opener's own check.
        new XdgUrlOpener().Open(new Uri("file:///etc/passwd"));
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("file:///etc/passwd"));
    }

    /// <summary>
    /// Encoding and modifier suffixes are ignored, and "TR_tr" shows that case is too. For Chinese
    /// the script outranks the region: "zh_SG" is simplified, but "zh-Hant-SG" is traditional, and
    /// a bare "zh" stays plain Chinese.
    /// </summary>
    [Theory]
    [InlineData("ru_RU.UTF-8", SystemLanguage.Russian)]
    [InlineData("en_US", SystemLanguage.English)]
    [InlineData("de_DE@euro", SystemLanguage.German)]
    [InlineData("pt-BR", SystemLanguage.Portuguese)]
    [InlineData("zh_CN.UTF-8", SystemLanguage.ChineseSimplified)]
    [InlineData("zh_SG", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-Hans", SystemLanguage.ChineseSimplified)]
    [InlineData("zh_TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh_HK.Big5", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant-SG", SystemLanguage.ChineseTraditional)]
    [InlineData("tr_TR.UTF-8@euro", SystemLanguage.Turkish)]
    [InlineData("zh", SystemLanguage.Chinese)]
    [InlineData("ms_MY", SystemLanguage.Malay)]
    [InlineData("in_ID", SystemLanguage.Indonesian)]
    [InlineData("hi_IN", SystemLanguage.Hindi)]
    [InlineData("uk_UA.UTF-8", SystemLanguage.Ukrainian)]
    [InlineData("nl_NL", SystemLanguage.Dutch)]
    [InlineData("TR_tr", SystemLanguage.Turkish)]
    [InlineData("xx_YY", SystemLanguage.Unknown)]
    [InlineData("C", SystemLanguage.Unknown)]
    [InlineData("C.UTF-8", SystemLanguage.Unknown)]
    [InlineData("POSIX", SystemLanguage.Unknown)]
    [InlineData("", SystemLanguage.Unknown)]
    public void Locale_names_map_to_languages(string locale, SystemLanguage expected) =>
        Assert.Equal(expected, LocaleLanguage.FromLocale(locale));

    [Theory]
    [InlineData("ja_JP.UTF-8", "fr_FR", "de_DE", "ko-KR", SystemLanguage.Japanese)]   // LC_ALL wins
    [InlineData(null, "fr_FR", "de_DE", "ko-KR", SystemLanguage.French)]             // then LC_MESSAGES
    [InlineData("", " ", "de_DE", "ko-KR", SystemLanguage.German)]                   // blank ones are skipped
    [InlineData(null, null, null, "ko-KR", SystemLanguage.Korean)]                   // the culture last
    [InlineData(null, null, null, "", SystemLanguage.Unknown)]                       // invariant culture, nothing set
    [InlineData(null, null, "C", "ko-KR", SystemLanguage.Unknown)]                   // an explicit "C" is an answer
    public void Locale_variables_are_read_in_the_C_library_order(string? lcAll, string? lcMessages, string? lang, string culture, SystemLanguage expected)
    {
        // A null value and a missing key both come back as null from GetValueOrDefault, so either
        // one stands for an unset variable.
        var env = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang };
        Assert.Equal(expected, LocaleLanguage.Detect(name => env.GetValueOrDefault(name), culture));
    }

    [Fact]
    public void Language_override_replaces_the_device_language()
    {
        Application.systemLanguageOverride = SystemLanguage.Arabic;
        Assert.Equal(SystemLanguage.Arabic, Application.systemLanguage);
        Application.systemLanguageOverride = null;
        // The real answer differs between machines, so the expected value is worked out from the
        // same environment variables instead of being written down.
        Assert.Equal(LocaleLanguage.Detect(Environment.GetEnvironmentVariable, ""), Application.systemLanguage);
    }

    /// <summary>
    /// A relative XDG_DATA_HOME is passed over in favour of the folder under HOME. On Windows only
    /// APPDATA counts, even with the XDG variable set, and the last folder name is capitalised.
    /// </summary>
    [Theory]
    [InlineData(false, "/data/xdg", "/home/ann", null, "/data/xdg/velmora")]
    [InlineData(false, "relative/xdg", "/home/ann", null, "/home/ann/.local/share/velmora")]
    [InlineData(false, null, "/home/ann", null, "/home/ann/.local/share/velmora")]
    [InlineData(true, "/data/xdg", null, "/appdata", "/appdata/Velmora")]
    public void Data_folder_follows_the_platform_convention(bool windows, string? xdg, string? home, string? appData, string expected)
    {
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home, ["APPDATA"] = appData };
        Assert.Equal(expected, DataFolder.For(windows, name => env.GetValueOrDefault(name)));
    }

    [Fact]
    public void Data_path_can_be_redirected_and_is_created_on_first_use()
    {
        // Neither the unique parent nor "save" exists yet, so creating the folder has to make both
        // levels. The cleanup therefore deletes the parent.
        var dir = Path.Combine(Path.GetTempPath(), "velmora-test-" + Guid.NewGuid().ToString("N"), "save");
        try
        {
            Application.persistentDataPath = dir;
            Assert.Equal(dir, Application.persistentDataPath);
            Assert.True(Directory.Exists(dir));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(dir)!, recursive: true);
        }
    }

    [Fact]
    public void Quit_raises_its_event_once_and_stays_quitting()
    {
        var raised = 0;
        Application.quitting += () => raised++;
        // Quitting is static state, so this holds only because the constructor has called Reset.
        Assert.False(Application.isQuitting);
        Application.Quit();
        Application.Quit();
        Assert.True(Application.isQuitting);
        Assert.Equal(1, raised);
    }

    [Fact]
    public void Version_comes_from_the_program_without_build_metadata_unless_set()
    {
        var fromAssembly = Application.EntryVersion(typeof(ApplicationTests).Assembly);
        // The pattern allows dotted numbers and an optional pre-release part after "-", but no
        // "+". A version such as "1.2.0+abc" would fail, which is how leftover build metadata is
        // caught.
        Assert.Matches(@"^\d+(\.\d+)*(-[0-9A-Za-z.-]+)?$", fromAssembly);
        Application.version = "5.2";
        Assert.Equal("5.2", Application.version);
    }
}
