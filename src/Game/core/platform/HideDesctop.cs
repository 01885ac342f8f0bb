namespace Game.Core;

/// <summary>Phone-only content: hidden on every device other than "mobile".</summary>
public class HideDesctop : Behaviour
{
    public override void Start()
    {
        if (Velmora._Device != "mobile") gameObject.SetActive(false);
    }
}
