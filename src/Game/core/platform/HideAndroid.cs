namespace Game.Core;

/// <summary>Content kept out of the phone build: the game is built for phones, so the object always goes.</summary>
public class HideAndroid : Behaviour
{
    public override void Start() => gameObject.SetActive(false);
}
