namespace Game.Core;

/// <summary>Build-wide switches, start scenes and the links and ad units that come with the build's settings.</summary>
public static class SetupMain
{
    // The links and ad units are read from the build's settings when first asked for, not with the start scenes
    // below: those are read while the content registers, before the window opens.
    public static string _linkYotube { get => field ??= GameSettings.Address(GameSettings.Current.LinkVideoChannel); set; }
    public static string _linkDiscrod { get => field ??= GameSettings.Address(GameSettings.Current.LinkChatServer); set; }
    public static string _linkTelegram { get => field ??= GameSettings.Address(GameSettings.Current.LinkMessengerChannel); set; }
    public static string _linkPolicy { get => field ??= GameSettings.Address(GameSettings.Current.LinkPrivacyPolicy); set; }
    public static string _BannerYandex { get => field ??= GameSettings.Current.AdUnitBanner; set; }
    public static string _InterYandex { get => field ??= GameSettings.Current.AdUnitInterstitial; set; }
    public static string _RewadYandex { get => field ??= GameSettings.Current.AdUnitRewarded; set; }
    public static string _StartSceneMain = "Skins";
    public static string _StartSceneGameMode = "ChaptersZintra";
    public static bool _dontShootMyBots = true;
    public static bool _AutoShootInMobile;
    public static bool _ShowMainLevels;
    public static bool _SetupTabOther = true;
    public static int _IdTranslateDescGhost = 59;
    public static int _IdTranslateDescEasy = 60;
    public static int _IdTranslateDescNorm = 61;
    public static int _IdTranslateDescHard = 62;

    // Kept with the build although nothing reads them yet.
    public static string _WebGL_namefilesave = "Caushep63xqvpaqminy";
    public static string _PathGame = "_Zintra/";
    public static string[] _Languages =
    {
        "English", "Russian", "Turkish", "Spanish", "Portuguese", "Arabic", "German", "French", "Italian", "Indonesian", "Polish",
    };
    public static bool _SetupTabWeapon;
}
