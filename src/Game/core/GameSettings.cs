using System.Text.Json;
using System.Text.Json.Nodes;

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
        if (string.IsNullOrWhiteSpace(overrides)) return ReadDefaults().Deserialize(GameSettingsJson.Default.GameSettings)!;
        try
        {
            if (JsonNode.Parse(overrides) is not JsonObject custom) throw new JsonException("the file must hold one object");
            var merged = ReadDefaults();
            foreach (var (key, value) in custom) merged[key] = value?.DeepClone();
            return merged.Deserialize(GameSettingsJson.Default.GameSettings)!;
        }
        catch (JsonException e)
        {
            Log.Warning($"{FileName} ignored: {e.Message}");
            return ReadDefaults().Deserialize(GameSettingsJson.Default.GameSettings)!;
        }
    }

    private static JsonObject ReadDefaults()
    {
        using var stream = typeof(GameSettings).Assembly.GetManifestResourceStream(FileName)
            ?? throw new InvalidOperationException($"{FileName} is missing from the game assembly");
        return JsonNode.Parse(stream) as JsonObject ?? new JsonObject();
    }

    private static string? ReadFileNextToApp()
    {
        var path = Path.Combine(AppContext.BaseDirectory, FileName);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
