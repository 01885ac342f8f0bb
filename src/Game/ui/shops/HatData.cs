namespace Game.UI;

/// <summary>The shop figures of one hat, on its data template beside the hat itself.</summary>
public class HatData : AccessoryData
{
}
