using System.Text.Json;
using System.Text;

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

    public string LinkVideoChannel { get; init; } = "";
    public string LinkChatServer { get; init; } = "";
    public string LinkMessengerChannel { get; init; } = "";
    public string LinkPrivacyPolicy { get; init; } = "";
    public string AdUnitBanner { get; init; } = "";
    public string AdUnitInterstitial { get; init; } = "";
    public string AdUnitRewarded { get; init; } = "";
    public string GameServer { get; init; } = "";
    public string GameServerRootCertificate { get; init; } = "";
    public string StorePage { get; init; } = "";
    public string SavePassword { get; init; } = "";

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
        var values = ReadDefaults();
        if (!string.IsNullOrWhiteSpace(overrides))
        {
            try
            {
                var custom = new Dictionary<string, string>(values, StringComparer.Ordinal);
                ReadTexts(Encoding.UTF8.GetBytes(overrides), custom);
                values = custom;
            }
            catch (JsonException e)
            {
                Log.Warning($"{FileName} ignored: {e.Message}");
            }
        }
        string Value(string key) => values.GetValueOrDefault(key, "");
        return new GameSettings
        {
            LinkVideoChannel = Value("linkVideoChannel"),
            LinkChatServer = Value("linkChatServer"),
            LinkMessengerChannel = Value("linkMessengerChannel"),
            LinkPrivacyPolicy = Value("linkPrivacyPolicy"),
            AdUnitBanner = Value("adUnitBanner"),
            AdUnitInterstitial = Value("adUnitInterstitial"),
            AdUnitRewarded = Value("adUnitRewarded"),
            GameServer = Value("gameServer"),
            GameServerRootCertificate = Value("gameServerRootCertificate"),
            StorePage = Value("storePage"),
            SavePassword = Value("savePassword"),
        };
    }

    private static Dictionary<string, string> ReadDefaults()
    {
        using var stream = typeof(GameSettings).Assembly.GetManifestResourceStream(FileName)
            ?? throw new InvalidOperationException($"{FileName} is missing from the game assembly");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        ReadTexts(bytes, values);
        return values;
    }

    /// <summary>
    /// Reads one object's texts into <paramref name="into"/>, key by key: a key it already holds must be a text or
    /// null (which leaves it as it is); other keys' values that are not texts are skipped. The settings are read before
    /// anything else of the game, and the general JSON serializer's first use was about a tenth of the time to the
    /// first frame.
    /// </summary>
    private static void ReadTexts(ReadOnlySpan<byte> json, Dictionary<string, string> into)
    {
        var reader = new Utf8JsonReader(json);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) throw new JsonException("the file must hold one object");
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            if (reader.TokenType == JsonTokenType.String) into[key] = reader.GetString()!;
            else if (reader.TokenType != JsonTokenType.Null && into.ContainsKey(key)) throw new JsonException($"'{key}' must be a text");
            else reader.Skip();
        }
        if (reader.Read()) throw new JsonException("the file must hold one object");
    }

    private static string? ReadFileNextToApp()
    {
        var path = Path.Combine(AppContext.BaseDirectory, FileName);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
