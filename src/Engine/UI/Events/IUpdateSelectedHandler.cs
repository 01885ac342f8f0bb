namespace Engine.UI;

/// <summary>Called once a frame, before pointers are routed, on the selected object (input fields read the keyboard here).</summary>
public interface IUpdateSelectedHandler : IEventSystemHandler
{
    void OnUpdateSelected(BaseEventData eventData);
}
