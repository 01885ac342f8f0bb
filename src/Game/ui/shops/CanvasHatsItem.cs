namespace Game.UI;

/// <summary>An entry of the hat shop.</summary>
public class CanvasHatsItem : AccessoryItem
{
    public CanvasHats? _CanvasHats => Shop as CanvasHats;
    public HatData? _HatData => Data as HatData;
}
