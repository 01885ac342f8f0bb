namespace Game.UI;

/// <summary>The shop figures of one hat or mask, on its data template beside the model itself.</summary>
public abstract class AccessoryData : Behaviour
{
    public string nameSkin = "";
    public string description = "";
    public int moneyToUnlock;
    public bool stateUnlock;
}
