using Engine.UI;

namespace Game.Online;

/// <summary>One chat line on the HUD; it goes after 20 s.</summary>
public class ChatItem : Behaviour
{
    public const float ShownSeconds = 20f;

    public Text? _Text;
    public float _TimerDestroy;

    public override void Update()
    {
        _TimerDestroy += Time.deltaTime;
        if (_TimerDestroy <= ShownSeconds) return;
        gameObject.SetActive(false);
        Destroy(gameObject);
    }
}
