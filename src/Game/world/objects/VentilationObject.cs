using Engine.Physics;
using Game.Core;
using Game.UI;

namespace Game.World;

/// <summary>A vent grate: knocked out with the crowbar in hand, it falls away from the player and is gone 1.5 s later.</summary>
public class VentilationObject : interactableObject
{
    public const string Tool = "crowbar";
    public const string KnockSound = "Sounds/Standart/Metal/ReshetkaSound";
    public const float Push = 5f;
    public const float RemoveAfter = 1.5f;
    private const int TakeCrowbarText = 40;
    private const int NeedCrowbarText = 39;

    public BoxCollider? boxCollider;
    /// <summary>The hint of this grate on screen, so a second action shows no second one.</summary>
    public GameObject? _message;
    /// <summary>0 in place, 1 knocked out.</summary>
    public int _State;

    public override void _Action()
    {
        if (_State != 0) return;
        var player = Velmora._FPSController;
        if (player is not null && player._valueTool._name == Tool)
        {
            KnockOut(player.transform.position);
            return;
        }
        if (_message.Alive()) return;
        _message = InterfaceText.Show(BackPack._GetItemCount(Tool) > 0 ? TakeCrowbarText : NeedCrowbarText, 2f);
    }

    private void KnockOut(Vector3 from)
    {
        if (boxCollider is not null) boxCollider.size *= 0.9f;
        var body = gameObject.AddComponent<Rigidbody>();
        var away = transform.position - from;
        if (away.Length() > 0.00001f) body.AddForce(Vector3.Normalize(away) * Push, ForceMode.Impulse);
        _State = 1;
        gameObject.AddComponent<DestroyObject>()._TimeLeft = RemoveAfter;
        var sound = PrefabS._Load(KnockSound);
        if (sound is not null) Instantiate(sound, transform.position, Quaternion.Identity);
    }
}
