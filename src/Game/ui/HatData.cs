namespace Game.UI;

/// <summary>The shop figures of one hat, on its data template beside the hat itself.</summary>
public class HatData : Behaviour
{
    public string nameSkin = "";
    public string description = "";
    public int moneyToUnlock;
    public bool stateUnlock;
}
