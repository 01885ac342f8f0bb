using Engine.UI;
using Game.Core;
using Game.World;

namespace Game.UI;

/// <summary>
/// The hold-to-act progress bar: it counts down while the player stays within 0.5 of where he stood, then calls the
/// linked object's timed action and shows its success mark for a second.
/// </summary>
public class CanvasActionWithTimer : Behaviour
{
    public const float MaxStepAway = 0.5f;

    public interactableObject? _interactableObject;
    public float _Timer;
    public Vector3 _Position;
    public Text? _Text;
    public Image? progress;
    public GameObject? _Good;
    public GameObject? _Progress;
    public float _InitialTimer;
    public bool _StateGood;

    public override void Start()
    {
        _InitialTimer = _Timer;
        _Good?.SetActive(false);
    }

    public override void Update()
    {
        _Timer -= Time.deltaTime;
        if (progress is not null) progress.fillAmount = Math.Clamp(_Timer / _InitialTimer, 0f, 1f);
        var player = Velmora._FPSController;
        // Walking away cancels, yet the rest of this frame's steps still run: a bar that also ran out in this frame
        // completes.
        if (player.Alive() && Vector3.Distance(player!.transform.position, _Position) > MaxStepAway) _Destroy();
        if (_Timer <= 0f && !_StateGood)
        {
            _Timer = 1f;
            _StateGood = true;
            _Good?.SetActive(true);
            _Progress?.SetActive(false);
            _Text?.gameObject.SetActive(false);
            _interactableObject?._ActionWithTimer();
            Unlink();
        }
        if (_Timer <= 0f) _Destroy();
    }

    public void _Destroy()
    {
        // The object may start a new bar at once, not only once this one is gone at the end of the frame.
        Unlink();
        gameObject.SetActive(false);
        Destroy(gameObject);
    }

    public override void OnDestroy() => Unlink();

    private void Unlink()
    {
        if (_interactableObject is not null && _interactableObject._CanvasActionWithTimer == this)
            _interactableObject._CanvasActionWithTimer = null;
    }
}
