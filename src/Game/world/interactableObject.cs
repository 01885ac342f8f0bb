using System.Collections;
using Engine.Rendering;
using Engine.UI;
using Game.Core;
using Game.UI;

namespace Game.World;

/// <summary>
/// The base of every world object the player acts on: items, containers, doors, locks, hiding places. The action
/// comes from the action key on the aimed object, from a pick-up trigger, or from a short tap on the object itself.
/// </summary>
public class interactableObject : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>A press released later than this is a hold or a drag, not a tap.</summary>
    public const float TapTime = 0.2f;
    /// <summary>Farthest the object's origin may be from the player's camera for a tap to act.</summary>
    public const float TapReach = 3f;
    public const float ActionDelay = 0.05f;
    /// <summary>A tap this soon after a window took a touch belonged to that window.</summary>
    public const float WindowGuard = 0.4f;

    // Frame times add up in single precision, so a tap of exactly 0.2 s can read a hair longer.
    private const float TimeMargin = 1e-4f;

    public MeshRenderer? _MeshRenderer;
    public Outline? _Outline;
    /// <summary>Game time of the last press on the object.</summary>
    public float _TimeClick = -10f;
    /// <summary>The hold-to-act bar counting down for this object; none while no hold runs.</summary>
    public CanvasActionWithTimer? _CanvasActionWithTimer;
    /// <summary>Set by a container once opened: its highlight is drawn red.</summary>
    public bool Viewed;
    public List<interactableObjectEvent>? _interactableObjectEvents;

    public virtual void _Action() { }

    /// <summary>Completion of a hold-to-act.</summary>
    public virtual void _ActionWithTimer() { }

    /// <summary>Runs every registered listener, in registration order.</summary>
    public virtual void _Events_Action()
    {
        if (_interactableObjectEvents is null) return;
        foreach (var listener in _interactableObjectEvents.ToArray()) listener._Action();
    }

    public virtual void _AddEvents_Action(interactableObjectEvent _ObjectEvent)
    {
        _interactableObjectEvents ??= new List<interactableObjectEvent>();
        _interactableObjectEvents.Add(_ObjectEvent);
    }

    public void OnPointerDown(PointerEventData eventData) => _TimeClick = Time.time;

    public void OnPointerUp(PointerEventData eventData)
    {
        if (Time.time - _TimeClick > TapTime + TimeMargin) return;
        var camera = Velmora._FPSController?._cameraR;
        if (camera is null || Vector3.Distance(transform.position, camera.position) > TapReach) return;
        StartCoroutine(_StartAction());
    }

    private IEnumerator _StartAction()
    {
        yield return new WaitForSeconds(ActionDelay);
        if (Time.time - Velmora._ClickUiTime < WindowGuard - TimeMargin) yield break;
        _Action();
    }
}
