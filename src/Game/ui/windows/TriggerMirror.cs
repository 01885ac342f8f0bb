using Engine.Physics;
using Game.Core;
using Game.World;

namespace Game.UI;

/// <summary>
/// A mirror booth: walking in shows the mirror view and a model wearing the player's look, puts him on the booth's
/// spot with empty hands and opens the mirror window, once at a time.
/// </summary>
public class TriggerMirror : Behaviour
{
    public const string WindowTemplate = "Engine/UI/CanvasMirror";

    public GameObject? _Camera;
    public GameObject? _SkinMirror;
    public Transform? _SpawnMovePlayer;
    public CanvasMirror? _CanvasMirror;

    public override void Start()
    {
        _Camera?.SetActive(false);
        _SkinMirror?.SetActive(false);
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player")) return;
        _Camera?.SetActive(true);
        _SkinMirror?.SetActive(true);
        if (_CanvasMirror.Alive()) return;

        var prototype = Resources.Load(WindowTemplate);
        if (prototype is null)
        {
            Log.Error($"No mirror window template \"{WindowTemplate}\"", this);
            return;
        }
        _CanvasMirror = Instantiate(prototype).GetComponent<CanvasMirror>();
        if (_CanvasMirror is not null)
        {
            _CanvasMirror._Camera = _Camera;
            _CanvasMirror._SkinMirror = _SkinMirror;
        }
        var player = Velmora._FPSController;
        player?._ResetControllMove();
        if (player is not null && _SpawnMovePlayer is not null) player._SetPosition(_SpawnMovePlayer.position);
        Objects._destroyShootObject();
        Objects._destroyToolObject();
        Objects._destroyToolFirst();
    }
}
