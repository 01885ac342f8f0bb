namespace Game.UI;

/// <summary>The shop figures of one mask, on its data template beside the mask itself.</summary>
public class MaskData : AccessoryData
{
}
