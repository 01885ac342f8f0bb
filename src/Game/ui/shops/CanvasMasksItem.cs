namespace Game.UI;

/// <summary>An entry of the mask shop.</summary>
public class CanvasMasksItem : AccessoryItem
{
    public CanvasMasks? _CanvasMasks => Shop as CanvasMasks;
    public MaskData? _MaskData => Data as MaskData;
}
