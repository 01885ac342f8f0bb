using System.Text;
using System.Text.Json;

namespace Game.Core;

/// <summary>
/// The values that come with the build rather than with the code: links, ad units, the game server, the store page and
/// the save password. The defaults are the settings.json built into the game; a settings.json next to the app
/// replaces any of them key by key, so a build can be retargeted without recompiling.
/// </summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    private static GameSettings? _current;

    public string LinkVideoChannel { get; }
    public string LinkChatServer { get; }
    public string LinkMessengerChannel { get; }
    public string LinkPrivacyPolicy { get; }
    public string AdUnitBanner { get; }
    public string AdUnitInterstitial { get; }
    public string AdUnitRewarded { get; }
    public string GameServer { get; }
    public string GameServerRootCertificate { get; }
    public string StorePage { get; }
    public string SavePassword { get; }

    /// <summary>
    /// A link as the game opens it: empty stays empty (nothing to open), an absolute address stays as it is, and
    /// anything else names a file that ships with the game by its path from the game's folder.
    /// </summary>
    public static string Address(string link) =>
        link.Length == 0 || Uri.TryCreate(link, UriKind.Absolute, out _) ? link : Engine.Platform.WebUrl.ShippedFile(link);

    /// <summary>The settings of this run, read once.</summary>
    public static GameSettings Current => _current ??= FromJson(ReadFileNextToApp());

    /// <summary>The built-in defaults with the keys of <paramref name="overrides"/> laid over them; a broken override is logged and ignored.</summary>
    public static GameSettings FromJson(string? overrides)
    {
        if (string.IsNullOrWhiteSpace(overrides)) return new GameSettings(ReadDefaults());
        try
        {
            var merged = ReadDefaults();
            GameSettingsFile.ReadInto(Encoding.UTF8.GetBytes(overrides), merged);
            return new GameSettings(merged);
        }
        catch (JsonException e)
        {
            Log.Warning($"{FileName} ignored: {e.Message}");
            return new GameSettings(ReadDefaults());
        }
    }

    private GameSettings(Dictionary<string, object?> values)
    {
        LinkVideoChannel = Text(values, nameof(LinkVideoChannel));
        LinkChatServer = Text(values, nameof(LinkChatServer));
        LinkMessengerChannel = Text(values, nameof(LinkMessengerChannel));
        LinkPrivacyPolicy = Text(values, nameof(LinkPrivacyPolicy));
        AdUnitBanner = Text(values, nameof(AdUnitBanner));
        AdUnitInterstitial = Text(values, nameof(AdUnitInterstitial));
        AdUnitRewarded = Text(values, nameof(AdUnitRewarded));
        GameServer = Text(values, nameof(GameServer));
        GameServerRootCertificate = Text(values, nameof(GameServerRootCertificate));
        StorePage = Text(values, nameof(StorePage));
        SavePassword = Text(values, nameof(SavePassword));
    }

    /// <summary>The value named after the property in camel case ("gameServer"); empty when the files leave it out.</summary>
    private static string Text(Dictionary<string, object?> values, string property)
    {
        var key = char.ToLowerInvariant(property[0]) + property[1..];
        if (!values.TryGetValue(key, out var value)) return "";
        return value is null or string ? (string)value! : throw new JsonException($"the value of \"{key}\" must be text, not {value}");
    }

    private static Dictionary<string, object?> ReadDefaults()
    {
        using var stream = typeof(GameSettings).Assembly.GetManifestResourceStream(FileName)
            ?? throw new InvalidOperationException($"{FileName} is missing from the game assembly");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        var values = new Dictionary<string, object?>(StringComparer.Ordinal);
        GameSettingsFile.ReadInto(bytes, values);
        return values;
    }

    private static string? ReadFileNextToApp()
    {
        var path = Path.Combine(AppContext.BaseDirectory, FileName);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
