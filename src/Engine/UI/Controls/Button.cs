using Engine.Core;

namespace Engine.UI;

/// <summary>Calls its listeners when pressed and released on it (a drag off it in between cancels the click).</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent onClick { get; private set; } = new();

    public void OnPointerClick(PointerEventData eventData) => Press();

    /// <summary>Presses the button as a click on it does (a shortcut key stands in for the pointer); nothing while it is inactive or not interactable.</summary>
    public void Press()
    {
        if (!isActiveAndEnabled || !IsInteractable()) return;
        Log.Info($"pressed: {gameObject.name}");
        onClick.Invoke();
    }

    internal override void OnCloned()
    {
        base.OnCloned();
        onClick = onClick.Copy();
    }
}
