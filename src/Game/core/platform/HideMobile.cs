namespace Game.Core;

/// <summary>Keys-and-mouse content: hidden on phones.</summary>
public class HideMobile : Behaviour
{
    public override void Start()
    {
        if (Velmora._Device == "mobile") gameObject.SetActive(false);
    }
}
