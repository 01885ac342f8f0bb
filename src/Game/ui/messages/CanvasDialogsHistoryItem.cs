using Engine.UI;

namespace Game.UI;

/// <summary>One line of the chat and dialog history.</summary>
public class CanvasDialogsHistoryItem : Behaviour
{
    public Text? _text;
}
