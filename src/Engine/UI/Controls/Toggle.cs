/*
 * Keeps a boolean that clicks, the property and the silent setter all change through Set, which
 * stores it, updates the check mark's opacity, then calls listeners if notification was asked for.
 */
namespace Engine.UI;

/// <summary>An on/off switch: a click flips it, and its check mark <see cref="graphic"/> shows while it is on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn = true;

    /// <summary>The check mark.</summary>
    public Graphic? graphic { get; set; }

    public UiEvent<bool> onValueChanged { get; private set; } = new();

    public bool isOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public override void Awake()
    {
        base.Awake();
        ShowCheckMark();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (isActiveAndEnabled && IsInteractable()) isOn = !isOn;
    }

    internal override void OnCloned()
    {
        base.OnCloned();
        // With a shared event, a listener added to the clone would also hear the source toggle.
        onValueChanged = onValueChanged.Copy();
    }

    private void Set(bool value, bool notify)
    {
        var changed = _isOn != value;
        _isOn = value;
        ShowCheckMark();
        // Runs last, so listeners read the new state; one that sets the same value again triggers
        // no further call.
        if (changed && notify) onValueChanged.Invoke(value);
    }

    private void ShowCheckMark()
    {
        if (graphic is not null) graphic.RendererAlpha = _isOn ? 1f : 0f;
    }
}
