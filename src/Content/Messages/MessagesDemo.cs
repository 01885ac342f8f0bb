using Game.Core;
using Game.I18n;
using Game.UI;

namespace Content.Messages;

/// <summary>Puts the demo's messages up once the game state is booted: a toast, a bot's line and a nickname.</summary>
public sealed class MessagesDemo : Behaviour
{
    private const int CanisterHint = 22;
    private const int TiresLine = 4;

    /// <summary>The camera the bot's line turns toward.</summary>
    public GameObject? viewer;
    public GameObject? speaker;
    public GameObject? remotePlayer;

    public override void Start()
    {
        Velmora._Message(Translate._Translate[CanisterHint], 30f, "");

        var speech = Attach(MessagesContent.Message3DTemplate, speaker!, 2f).GetComponent<Message3DV2>()!;
        speech._text = Translate._Translate[TiresLine];
        speech._TimerDestroy = 60f;
        speech._turnTarget = viewer;

        var nick = Attach(MessagesContent.NickNameTemplate, remotePlayer!, 1.5f).GetComponent<NIckName3D>()!;
        nick._TextMesh!.text = "Rowan";
    }

    private static GameObject Attach(string template, GameObject owner, float height)
    {
        var label = Instantiate(Resources.Load(template)!);
        label.transform.SetParent(owner.transform, false);
        label.transform.localPosition = new Vector3(0f, height, 0f);
        return label;
    }
}
