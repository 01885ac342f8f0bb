using Engine.UI;

namespace Game.Levels;

/// <summary>The night's counter of enemies come out of the whole wave.</summary>
public class CanvasEnemysLevel3 : Behaviour
{
    public const string Template = "__RizaDazaduzezed/Levels/3/CanvasEnemysLevel3";

    public Text? _Text;
}
