using Engine.Rendering;
using Game.Core;

namespace Game.Player;

/// <summary>A floating damage number: it keeps its face to the player, rises and removes itself when its life is over.</summary>
public class text3Ddamage : Behaviour
{
    private const float TurnSpeed = 10f;

    public const float LifeSeconds = 10f;

    public TextMesh? _TMP_Text;
    public float _TimeLife = LifeSeconds;

    // The number is drawn in the frame it appears, before its first Update: it must face the player from the start,
    // or that first frame shows it from behind, mirrored.
    public override void Awake() => FacePlayer(float.PositiveInfinity);

    /// <summary>Shown again after it was put away: a full life, facing the player, as when it was made.</summary>
    public void Restart()
    {
        _TimeLife = LifeSeconds;
        FacePlayer(float.PositiveInfinity);
    }

    public override void Update()
    {
        FacePlayer(Time.deltaTime * TurnSpeed);
        transform.position += Vec3.up * (2f * Time.deltaTime);
        _TimeLife -= Time.deltaTime;
        if (_TimeLife <= 0f) Destroy(gameObject);
    }

    private void FacePlayer(float maxRadians)
    {
        var player = Velmora._FPSController;
        if (!player.Alive()) return;
        var away = Vec3.Flat(transform.position - player!.transform.position);
        var forward = DirectionMath.RotateTowards(transform.forward, away, maxRadians);
        transform.rotation = Quat.LookRotation(forward);
    }
}
