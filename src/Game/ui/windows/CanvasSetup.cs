using System.Globalization;
using Engine.Input;
using Engine.Audio;
using Engine.UI;
using Game.Core;
using Game.Online;
using Game.Player;

namespace Game.UI;

/// <summary>
/// The in-game settings window: sound and music volume, look sensitivity, automatic fire and the player's name, over
/// four tab pages. It pauses the game while open; closing it (button or Escape) and leaving for the main menu save
/// the whole profile.
/// </summary>
public class CanvasSetup : Behaviour
{
    public const string Template = "UI/CanvasSetup";
    public const string MainMenuScene = "Main";
    public const float Step = 0.1f;
    public const float MinSensitivity = 0.1f;
    public const int NameLimit = 20;
    public const float SceneChangeDelay = 2f;
    /// <summary>The type byte of the name message, the character 'n'.</summary>
    public const byte NickNameType = 110;

    /// <summary>The open settings window, if any.</summary>
    public static CanvasSetup? instance;

    public Text? _SensValue;
    public GameObject? _Check, _CheckFpsShow;
    public GameObject? _CheckAutoShoot;
    public GameObject? _TabCommon, _TabWeapon, _TabOthers, _TabBluestack;
    public InputField? inputFieldName;
    public Image? VolumeFill, VolumeFillMusic;
    public GameObject? ButtonOther;
    public string _OldName = "";

    public override void Start()
    {
        instance = this;
        Velmora._openedWindows.Add(gameObject);
        if (!SetupMain._SetupTabOther) ButtonOther?.SetActive(false);
        ShowSensitivity();
        ShowAutoShoot();
        _OldName = Velmora._NickNamePlayer;
        if (inputFieldName.Alive())
        {
            inputFieldName!.SetTextWithoutNotify(_OldName);
            inputFieldName.onEndEdit.AddListener(HandleInput);
        }
        _TabCommonChange();
        _setVolumeImgs();
        _setVolumeImgsMusic();
        Velmora._FPSController?._ResetControllMove();
    }

    // Escape presses the window's close button (EscapeButton), as in every window.
    public override void Update() => ModalWindow.KeepOpen();

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
        ModalWindow.Forget(gameObject);
    }

    /// <summary>Multiplies by ten, rounds half to even, divides by ten: the one-decimal grid every setting lives on.</summary>
    public static float Snap(float value) => Mathf.Round(value * 10f) / 10f;

    public void _volMinus() => SetVolume(MathF.Max(AudioListener.volume - Step, 0f));

    public void _volPlus() => SetVolume(MathF.Min(AudioListener.volume + Step, 1f));

    public void _volMinusMusic() => SetMusicVolume(MathF.Max(Velmora._VolumeMusic - Step, 0f));

    public void _volPlusMusic() => SetMusicVolume(MathF.Min(Velmora._VolumeMusic + Step, 1f));

    public void _SensMinus() => SetSensitivity(MathF.Max(Velmora._Setup_Sensitivity - Step, MinSensitivity));

    public void _SensPlus() => SetSensitivity(Velmora._Setup_Sensitivity + Step);

    public void _ChangeAutoShoot()
    {
        Velmora._AutoShoot = !Velmora._AutoShoot;
        ShowAutoShoot();
        Click();
    }

    /// <summary>The name field's end of editing: keeps at most twenty characters and tells the server when online.</summary>
    public void HandleInput(string input)
    {
        if (!inputFieldName.Alive()) return;
        var name = Trimmed(inputFieldName!.text);
        // A blank name would leave the player without a label and the server without a name: keep the one he had.
        if (name.Trim().Length == 0) name = Velmora._NickNamePlayer;
        if (name != inputFieldName.text) inputFieldName.SetTextWithoutNotify(name);
        Velmora._NickNamePlayer = name;
        if (WebManager.playerId != -1) _WebSendNickName();
    }

    /// <summary>The name message: 'n', then {"a":"s","i":player id,"n":name}.</summary>
    public static void _WebSendNickName() => WebManager._SendData(NickNameFrame(WebManager.playerId, Velmora._NickNamePlayer));

    public static byte[] NickNameFrame(int playerId, string name) =>
        WebManager.Frame(NickNameType, WebManager.WriteObject(writer =>
        {
            writer.WriteString("a", "s");
            writer.WriteNumber("i", playerId);
            writer.WriteString("n", name);
        }));

    public void _TabCommonChange() => ShowTab(_TabCommon);

    public void _TabWeaponChange() => ShowTab(_TabWeapon);

    public void _TabOthersChange() => ShowTab(_TabOthers);

    public void _TabBluestackChange() => ShowTab(_TabBluestack);

    public void _MainMenu()
    {
        if (Velmora._ChangingScene) return;
        LoadSaveClass._SaveData();
        SceneChange.To(MainMenuScene, SceneChangeDelay);
        Click();
    }

    public void _Close()
    {
        LoadSaveClass._SaveData();
        ModalWindow.CloseAndResume(gameObject);
    }

    public void _setVolumeImgs()
    {
        Velmora._Volume = AudioListener.volume;
        if (VolumeFill.Alive()) VolumeFill!.fillAmount = Velmora._Volume;
    }

    public void _setVolumeImgsMusic()
    {
        if (VolumeFillMusic.Alive()) VolumeFillMusic!.fillAmount = Velmora._VolumeMusic;
        EventManager.TriggerEvent("changeMusicVol", Velmora._VolumeMusic);
    }

    private void SetVolume(float value)
    {
        AudioListener.volume = Snap(value);
        _setVolumeImgs();
    }

    private void SetMusicVolume(float value)
    {
        Velmora._VolumeMusic = Snap(value);
        _setVolumeImgsMusic();
    }

    private void SetSensitivity(float value)
    {
        Velmora._Setup_Sensitivity = Snap(value);
        ShowSensitivity();
        Click();
    }

    private void ShowSensitivity()
    {
        if (_SensValue.Alive()) _SensValue!.text = Velmora._Setup_Sensitivity.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowAutoShoot() => _CheckAutoShoot?.SetActive(Velmora._AutoShoot);

    private void ShowTab(GameObject? page)
    {
        _HideAllTabs();
        page?.SetActive(true);
        Click();
    }

    private void _HideAllTabs()
    {
        foreach (var tab in new[] { _TabCommon, _TabWeapon, _TabOthers, _TabBluestack }) tab?.SetActive(false);
    }

    /// <summary>The first twenty characters, never cutting one in half (an emoji, a letter with its marks).</summary>
    private static string Trimmed(string text) => TextElements.Truncate(text, NameLimit);

    private void Click() => PrefabS._LoadAsync(ModalWindow.ClickSound, transform.position, Quaternion.Identity);
}
