using System.Collections;
using Game.Core;
using Game.I18n;

namespace Game.UI;

/// <summary>
/// A scripted conversation: the player is held at a fixed spot, a dialog camera takes the view, the HUD goes and the
/// lines appear as speech bubbles with voice blips until the dialog ends or is cut short.
/// </summary>
public class Dialogs : Behaviour
{
    public const string CameraTemplate = "Dialogs/CameraDialog";
    /// <summary>Seconds between the voice blips of a line.</summary>
    public const float VoiceStep = 0.3f;
    /// <summary>The placement is done again this long after the start, once the controller has settled.</summary>
    public const float SecondPlacementDelay = 0.2f;

    /// <summary>The dialog that most recently became active in the scene.</summary>
    public static Dialogs? instance;

    public GameObject? _CameraPosition;
    public GameObject? _PlayerPosition;
    public GameObject? _CameraDialog;
    /// <summary>0 ready, 1 started (running or over), 2 cut short by the player's death.</summary>
    public int _StateDialog;

    /// <summary>True while a scripted dialog runs.</summary>
    public static bool _isShowDialog;

    public override void Awake() => instance = this;

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public virtual void _StartDialog()
    {
        _isShowDialog = true;
        var template = PrefabS._Load(CameraTemplate);
        if (template is null) Log.Error($"No dialog camera template \"{CameraTemplate}\"", this);
        else
        {
            var place = (_CameraPosition ?? gameObject).transform;
            _CameraDialog = Instantiate(template, place.position, place.rotation);
        }
        _CorrectPosition();
        StartCoroutine(CorrectPositionLater());
    }

    public virtual void _EndDialog(float _time) => StartCoroutine(_EndDialogIEnumerator(_time));

    public virtual void _ShowMessage(float _time, float _timeShow, bool _showLeft, int _idTranslate) =>
        StartCoroutine(_ShowMessageIEnumerator(_time, _timeShow, _showLeft, _idTranslate));

    public virtual void _StopDialogDead()
    {
        if (Velmora._StatePlayer == StatePlayerConst._Death) Abort();
    }

    public virtual void _StopDialogs()
    {
        if (_isShowDialog) Abort();
    }

    /// <summary>Holds the player at the dialog's spot, looking where it looks, standing idle with no HUD and no input.</summary>
    public void _CorrectPosition()
    {
        var player = Velmora._FPSController;
        if (!player.Alive()) return;
        player!._Looking = false;
        var controller = player.m_CharacterController;
        if (controller is not null) controller.enabled = false;
        if (_PlayerPosition.Alive())
        {
            var place = _PlayerPosition!.transform;
            player.transform.position = place.position;
            player.transform.rotation = place.rotation;
            // The look keeps its own heading and would turn him back to it once the dialog gives the look back.
            player.bodyRotationX = place.eulerAngles.Y;
        }
        if (player._Model.Alive()) player._Model!.transform.localRotation = Quaternion.Identity;
        if (controller is not null) controller.enabled = true;
        player.SetAnimate("idle");
        if (CanvasControll.instance.Alive()) CanvasControll.instance!._Hide();
        player._ResetControllMove();
    }

    private IEnumerator CorrectPositionLater()
    {
        yield return new WaitForSeconds(SecondPlacementDelay);
        _CorrectPosition();
    }

    private IEnumerator _ShowMessageIEnumerator(float time, float timeShow, bool showLeft, int idTranslate)
    {
        yield return new WaitForSeconds(time);
        var text = GameText(idTranslate);
        if (showLeft) Velmora._MessageDialogLeft(text, timeShow);
        else Velmora._MessageDialogRight(text, timeShow);
        DialogVoice.Start(this, text, VoiceStep);
    }

    private IEnumerator _EndDialogIEnumerator(float time)
    {
        yield return new WaitForSeconds(time);
        RemoveCamera();
        GiveBackControls();
        _isShowDialog = false;
        // A dialog that has been heard does not play again in this scene.
        gameObject.SetActive(false);
    }

    /// <summary>Cuts the dialog short: pending lines, blips, the end and the second placement are all dropped.</summary>
    private void Abort()
    {
        StopAllCoroutines();
        RemoveCamera();
        GiveBackControls();
        var controller = Velmora._FPSController?.m_CharacterController;
        if (controller is not null) controller.enabled = true;
        _isShowDialog = false;
    }

    private void RemoveCamera()
    {
        if (!_CameraDialog.Alive()) return;
        _CameraDialog!.SetActive(false);
        Destroy(_CameraDialog);
        _CameraDialog = null;
    }

    private static void GiveBackControls()
    {
        if (Velmora._FPSController.Alive()) Velmora._FPSController!._Looking = true;
        if (CanvasControll.instance.Alive()) CanvasControll.instance!._Show();
    }

    private static string GameText(int id) =>
        id >= 0 && id < Translate._Translate.Count ? Translate._Translate[id] : "";
}
