using Game.I18n;
using Game.Player;

namespace Game.Core;

/// <summary>
/// The game's global state: counters, settings, the global lists and the current player, read and written directly by
/// every subsystem on the main thread. As a component it boots the per-scene services of the scene it sits in.
/// </summary>
public partial class Velmora : Behaviour
{
    public static bool initialization;
    public static GameObject? _Canvas;
    public static string _GameMode = GameModeStates._Norm;
    public static bool _GamePause;
    public static bool _AutoShoot;
    public static FPSController? _FPSController;
    public static List<Achivments>? _Achivments;
    public static List<BackPacks>? _BackPack;
    public static List<PetClass>? _Pets;
    public static List<SkinClasses>? _SkinDictionary;
    public static List<HatClasses>? _HatDictionary;
    public static List<MaskClasses>? _MaskDictionary;
    public static List<Bots.Bots>? _BotsOnScene;
    public static List<weaponUpgrade>? _weaponsUpgrade;
    public static List<GameObject> _openedWindows = new();
    public static int _LevelPlayer;
    public static string _NickNamePlayer = "";
    public static float _Volume = 1f;
    public static float _VolumeMusic = 1f;
    public static bool _changeLevelUp = true;
    public static int _Money;
    public static int _Lifes;
    public static int _LifesFull;
    public static int _Food = 100;
    public static int _Water = 100;
    public static string _StatePlayer = StatePlayerConst._Norm;
    public static float _Setup_Sensitivity = 1f;
    public static string _Language = "";
    public static bool _ChangingScene;
    public static float _ClickUiTime;
    public static string _Device = "mobile";

    /// <summary>Set once this component has built the services of its scene.</summary>
    public bool initializationLocal;

    /// <summary>
    /// Builds this scene's services on this object and, once per process, the global lists and the save. The boot
    /// components call it right after adding the component; when the engine runs it again it only clears
    /// <see cref="_ChangingScene"/>.
    /// </summary>
    public override void Start()
    {
        _ChangingScene = false;
        if (initializationLocal) return;
        initializationLocal = true;

        // The text tables come before the save load: the default player name is an interface text.
        gameObject.AddComponent<EventManager>()._Initialization();
        gameObject.AddComponent<Translate>()._Initialization();
        gameObject.AddComponent<VelmoraTranslateConts>()._Initialization();
        gameObject.AddComponent<PrefabS>()._Initialization();
        gameObject.AddComponent<DetectModelsSteps>()._Initialization();
        gameObject.AddComponent<SaveNoticeDisplay>();
        // The achievement list must exist for the save load to restore its progress.
        SetupAchivments.Initializate();

        if (initialization) return;
        _BackPack = new List<BackPacks>();
        _SkinDictionary = new List<SkinClasses>();
        _HatDictionary = new List<HatClasses>();
        _MaskDictionary = new List<MaskClasses>();
        _Pets = new List<PetClass>();
        _BotsOnScene = new List<Bots.Bots>();
        _weaponsUpgrade = new List<weaponUpgrade>();
        LoadSaveClass._LoadData();
        initialization = true;
    }

    // Money from kills and pick-ups lives only in memory until something saves: leaving the game must not lose it.
    public override void OnApplicationQuit() => SaveProgress();

    public override void OnApplicationPause(bool paused)
    {
        if (paused) SaveProgress();
    }

    public override void OnApplicationFocus(bool focused)
    {
        if (!focused) SaveProgress();
    }

    private static void SaveProgress()
    {
        if (LoadSaveClass.Loaded) LoadSaveClass._SaveData();
    }
}
