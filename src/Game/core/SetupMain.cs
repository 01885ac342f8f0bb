namespace Game.Core;

/// <summary>Build-wide switches, start scenes and the links and ad units that come with the build's settings.</summary>
public static class SetupMain
{
    public static string _linkYotube = GameSettings.Address(GameSettings.Current.LinkVideoChannel);
    public static string _linkDiscrod = GameSettings.Address(GameSettings.Current.LinkChatServer);
    public static string _linkTelegram = GameSettings.Address(GameSettings.Current.LinkMessengerChannel);
    public static string _linkPolicy = GameSettings.Address(GameSettings.Current.LinkPrivacyPolicy);
    public static string _BannerYandex = GameSettings.Current.AdUnitBanner;
    public static string _InterYandex = GameSettings.Current.AdUnitInterstitial;
    public static string _RewadYandex = GameSettings.Current.AdUnitRewarded;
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
