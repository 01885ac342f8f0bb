using System.Globalization;
using System.Reflection;
using Engine.Core;

namespace Engine.Platform;

/// <summary>
/// The running program as the game sees it: quitting, version, platform, links, language, network, frame pacing,
/// focus and the data folder. The host (desktop window or headless) reads the flags and fills in what it knows.
/// </summary>
public static class Application
{
    private const string DefaultIdentifier = "org.velmora.game";
    private static string? _version;
    private static string? _dataPath;
    private static string? _createdDataPath;
    private static SystemLanguage? _detectedLanguage;

    /// <summary>Raised once, by the first <see cref="Quit"/>; the host ends the loop and tells behaviours.</summary>
    public static event Action? quitting;

    /// <summary>True once the game asked to quit.</summary>
    public static bool isQuitting { get; private set; }

    /// <summary>The build's version; by default the entry program's informational version without build metadata.</summary>
    public static string version
    {
        get => _version ??= EntryVersion();
        set => _version = value;
    }

    public static RuntimePlatform platform { get; set; } = CurrentPlatform();

    /// <summary>The application's identifier in the stores; the store page address ends with it.</summary>
    public static string identifier { get; set; } = DefaultIdentifier;

    public static bool isMobilePlatform => platform is RuntimePlatform.Android or RuntimePlatform.IPhonePlayer;

    /// <summary>Where <see cref="OpenURL"/> sends accepted links; the desktop app installs <see cref="XdgUrlOpener"/>.</summary>
    public static IUrlOpener UrlOpener { get; set; } = new LoggingUrlOpener();

    /// <summary>When set, reported as the system language instead of what the device says.</summary>
    public static SystemLanguage? systemLanguageOverride { get; set; }

    public static SystemLanguage systemLanguage => systemLanguageOverride
        ?? (_detectedLanguage ??= LocaleLanguage.Detect(Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture.Name));

    public static NetworkReachability internetReachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;

    /// <summary>Frames per second the host aims for when vertical sync is off; -1 = as fast as the platform likes.</summary>
    public static int targetFrameRate { get; set; } = -1;

    /// <summary>Whether the window has the keyboard; the window backend keeps it current.</summary>
    public static bool isFocused { get; set; } = true;

    /// <summary>Whether the host keeps stepping while the window is in the background.</summary>
    public static bool runInBackground { get; set; }

    /// <summary>The per-user folder for save files, created on first use. Set a path to redirect it (tests); set null for the default.</summary>
    public static string persistentDataPath
    {
        get
        {
            var path = _dataPath ?? DataFolder.For(OperatingSystem.IsWindows(), Environment.GetEnvironmentVariable);
            if (path != _createdDataPath) CreateFolder(path);
            return path;
        }
        set => _dataPath = value;
    }

    public static void Quit()
    {
        if (isQuitting) return;
        isQuitting = true;
        quitting?.Invoke();
    }

    /// <summary>Hands an http or https link to <see cref="UrlOpener"/>; anything else is refused with a warning.</summary>
    public static void OpenURL(string? url)
    {
        if (!WebUrl.TryParse(url, out var checkedUrl))
        {
            Log.Warning($"refused to open '{url}': only absolute http and https links and the game's own files are opened");
            return;
        }
        UrlOpener.Open(checkedUrl);
    }

    /// <summary>Back to start-up values, for tests.</summary>
    internal static void Reset()
    {
        quitting = null;
        isQuitting = false;
        _version = null;
        _dataPath = null;
        _createdDataPath = null;
        _detectedLanguage = null;
        platform = CurrentPlatform();
        identifier = DefaultIdentifier;
        UrlOpener = new LoggingUrlOpener();
        systemLanguageOverride = null;
        internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        targetFrameRate = -1;
        isFocused = true;
        runInBackground = false;
        QualitySettings.Reset();
    }

    private static void CreateFolder(string path)
    {
        _createdDataPath = path;                 // tried once per path, so a read-only home logs one error, not one per save
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"cannot create the data folder '{path}': {ex.Message}");
        }
    }

    internal static string EntryVersion(Assembly? entry = null)
    {
        entry ??= Assembly.GetEntryAssembly();
        var informational = entry?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (!string.IsNullOrEmpty(informational))
        {
            var plus = informational.IndexOf('+');
            return plus >= 0 ? informational[..plus] : informational;
        }
        return entry?.GetName().Version?.ToString(3) ?? "0.0.0";
    }

    private static RuntimePlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer
        : OperatingSystem.IsAndroid() ? RuntimePlatform.Android
        : OperatingSystem.IsIOS() ? RuntimePlatform.IPhonePlayer
        : RuntimePlatform.LinuxPlayer;
}
