using Game.Core;

namespace Game.Player;

/// <summary>The panel listing the keys; phones have no keyboard, so there it removes itself.</summary>
public class KeyHelp : Behaviour
{
    public override void Start()
    {
        if (Velmora._Device != "mobile") return;
        gameObject.SetActive(false);
        Destroy(gameObject);
    }
}
