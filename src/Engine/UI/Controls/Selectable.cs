using Engine.Core;

namespace Engine.UI;

/// <summary>
/// A control the pointer can use: it can be switched off (<see cref="interactable"/>, or by a canvas group above),
/// it can be the event system's selection, and it tints its <see cref="targetGraphic"/> by state.
/// </summary>
public abstract class Selectable : Behaviour,
    IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    private bool _pointerInside;
    private bool _pointerDown;
    private bool _selected;

    public bool interactable { get; set; } = true;

    /// <summary>The graphic tinted by the control's state (usually its background image).</summary>
    public Graphic? targetGraphic { get; set; }

    public ColorBlock colors { get; set; } = ColorBlock.defaultColorBlock;

    public RectTransform rectTransform => RectTransform.Of(gameObject);

    /// <summary>True when the control and every canvas group above it let it be used.</summary>
    public bool IsInteractable()
    {
        if (!interactable) return false;
        for (var t = transform; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<CanvasGroup>() is { enabled: true, interactable: false }) return false;
        return true;
    }

    protected bool IsPressed => _pointerDown && _pointerInside;

    /// <summary>Without a target set by its builder, a control tints the graphic on its own object.</summary>
    public override void Awake() => targetGraphic ??= GetComponent<Graphic>();

    /// <summary>Makes this control the event system's selection.</summary>
    public virtual void Select() => EventSystem.current.SetSelectedGameObject(gameObject);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        _pointerDown = true;
        Select();
    }

    public virtual void OnPointerUp(PointerEventData eventData) => _pointerDown = false;

    public virtual void OnPointerEnter(PointerEventData eventData) => _pointerInside = true;

    public virtual void OnPointerExit(PointerEventData eventData) => _pointerInside = false;

    public virtual void OnSelect(BaseEventData eventData) => _selected = true;

    public virtual void OnDeselect(BaseEventData eventData) => _selected = false;

    public override void OnDisable()
    {
        _pointerInside = _pointerDown = false;
        if (targetGraphic.Alive()) targetGraphic!.Tint = Rendering.Color.white;
    }

    /// <summary>Puts the tint of the current state on the target graphic; the canvas walk calls it every frame.</summary>
    internal void RefreshTint(bool groupsInteractable)
    {
        if (!targetGraphic.Alive()) return;
        var block = colors;
        var tint = !interactable || !groupsInteractable ? block.disabledColor
            : IsPressed ? block.pressedColor
            : _pointerInside ? block.highlightedColor
            : _selected ? block.selectedColor
            : block.normalColor;
        targetGraphic!.Tint = tint * block.colorMultiplier;
    }
}
