namespace Game.UI;

/// <summary>The designer's figures of one character skin: its price and unlock rules, its stats, hair and sex.</summary>
public class SkinData : Behaviour
{
    public string nameSkin = "";
    public string description = "";
    public int lifes;
    public float speed;
    public float power;
    public float coolDown;
    public float jumpHeight;
    public int moneyToUnlock;
    public bool stateUnlock;
    public int minLevel;
    public bool hair;
    public bool isMan;
}
