using Engine.Core;

namespace Engine.UI;

/// <summary>What every UI event carries.</summary>
public class BaseEventData
{
    public GameObject? selectedObject => EventSystem.current.currentSelectedGameObject;
}
