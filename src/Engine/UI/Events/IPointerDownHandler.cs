namespace Engine.UI;

/// <summary>A pointer was pressed on this object (or on a child that does not handle it).</summary>
public interface IPointerDownHandler : IEventSystemHandler
{
    void OnPointerDown(PointerEventData eventData);
}
