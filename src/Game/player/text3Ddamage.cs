using Engine.Rendering;
using Game.Core;

namespace Game.Player;

/// <summary>A floating damage number: it keeps its face to the player, rises and removes itself when its life is over.</summary>
public class text3Ddamage : Behaviour
{
    public TextMesh? _TMP_Text;
    public float _TimeLife = 10f;

    public override void Update()
    {
        var player = Velmora._FPSController;
        if (player.Alive())
        {
            var away = Vec3.Flat(transform.position - player!.transform.position);
            var forward = DirectionMath.RotateTowards(transform.forward, away, Time.deltaTime * 10f);
            transform.rotation = Quat.LookRotation(forward);
        }
        transform.position += Vec3.up * (2f * Time.deltaTime);
        _TimeLife -= Time.deltaTime;
        if (_TimeLife <= 0f) Destroy(gameObject);
    }
}
