namespace Game.UI;

/// <summary>Marks the main in-game canvas that windows and panels are placed under.</summary>
public class CanvasMain : Behaviour
{
}
