/*
 * Records the pointer events an object receives, so that tests can compare what was delivered, to
 * which object and in what order. All handlers go through Write, which keeps the event data and
 * appends one entry.
 */
using Engine.Core;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Writes every pointer event it receives into a shared list as "object:Event".</summary>
public sealed class PointerLog : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// Static, so events of several objects form one sequence; entries stay until a caller clears
    /// the list.
    /// </summary>
    public static readonly List<string> Events = new();

    /// <summary>
    /// Holds the reference it was given, not a snapshot, and is null until the first event.
    /// </summary>
    public PointerEventData? last;

    public void OnPointerDown(PointerEventData eventData) => Write("Down", eventData);
    public void OnPointerUp(PointerEventData eventData) => Write("Up", eventData);
    public void OnPointerClick(PointerEventData eventData) => Write("Click", eventData);
    public void OnPointerEnter(PointerEventData eventData) => Write("Enter", eventData);
    public void OnPointerExit(PointerEventData eventData) => Write("Exit", eventData);
    public void OnBeginDrag(PointerEventData eventData) => Write("BeginDrag", eventData);
    public void OnDrag(PointerEventData eventData) => Write("Drag", eventData);
    public void OnEndDrag(PointerEventData eventData) => Write("EndDrag", eventData);
    public void OnScroll(PointerEventData eventData) => Write("Scroll", eventData);

    private void Write(string what, PointerEventData eventData)
    {
        last = eventData;
        Events.Add($"{name}:{what}");
    }
}
