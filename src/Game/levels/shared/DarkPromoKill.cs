using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Game.Core;

namespace Game.Levels;

/// <summary>
/// The view of a player killed in a level: his own dead body seen from its head, which he can still look around
/// with, until another player lifts him or everybody is dead and the game is over.
/// </summary>
public class DarkPromoKill : Behaviour
{
    public const string Template = "__RizaDazaduzezed/PromoKill/SnManiac0";
    public const string GameOverTemplate = "__RizaDazaduzezed/UI/CanvasDarkNDieds";
    public const float PitchLimit = 80f;

    public GameObject? _DeadBody;
    public Camera? _DeadHead;
    public DynamicJoystick? MoveJoystick2;
    public float bodyRotationX;
    public float camRotationY;
    public GameObject? _AllPlayerDiedCanvas;

    /// <summary>Whether the player is in a co-operative level, where every death is watched from the body until a lift.</summary>
    public static bool InLevel => FindObjectOfType<RizaDazaduzezedGame0Load>() is not null;

    /// <summary>
    /// The local player's death in a level, whatever took his health: he is "dead", watches from where he fell, and
    /// the room hears that his lifes are 0, so another player can come and lift him.
    /// </summary>
    public static void Die(Vector3 at, Quaternion facing)
    {
        Velmora._StatePlayer = StatePlayerConst._Death;
        LevelTemplates.Spawn(Template, at, facing);
        LevelNetwork.SendOwnLifes(0);
    }

    public override void Start()
    {
        MoveJoystick2 = FindObjectOfType<DynamicJoystick>();
        ShowPlayer(false);
    }

    public override void Update()
    {
        CheckPlayersLives();
        LookRotation();
        if (Velmora._LifesFull <= 0) return;
        _SendLifes();
        Velmora._StatePlayer = StatePlayerConst._Norm;
        ShowPlayer(true);
        gameObject.SetActive(false);
        Destroy(gameObject);
    }

    public override void OnDestroy() => ShowPlayer(true);

    /// <summary>
    /// Game over once nobody of the room is alive. A player alone, or offline, has nobody to lift him, so his game is
    /// over at once.
    /// </summary>
    public void CheckPlayersLives()
    {
        if (!LevelNetwork.OtherPlayersAllDead || _AllPlayerDiedCanvas.Alive()) return;
        _AllPlayerDiedCanvas = LevelTemplates.Spawn(GameOverTemplate);
    }

    public void LookRotation()
    {
        var factor = Velmora._Setup_Sensitivity * 30f;
        if (Velmora._Device == "mobile")
        {
            var stick = MoveJoystick2.Alive() ? MoveJoystick2!.Direction : Vector2.Zero;
            bodyRotationX += stick.X * factor;
            camRotationY += stick.Y * factor;
        }
        else
        {
            bodyRotationX += Input.GetAxis("Mouse X") * factor / 10f;
            camRotationY += Input.GetAxis("Mouse Y") * factor / 10f;
        }
        camRotationY = Math.Clamp(camRotationY, -PitchLimit, PitchLimit);
        var step = Math.Min(1f, Time.deltaTime * 33f);
        if (_DeadBody.Alive())
            _DeadBody!.transform.rotation = Quaternion.Slerp(_DeadBody.transform.rotation, Quat.Euler(0f, bodyRotationX, 0f), step);
        if (_DeadHead.Alive())
            _DeadHead!.transform.localRotation = Quaternion.Slerp(_DeadHead.transform.localRotation, Quat.Euler(-camRotationY, 0f, 0f), step);
    }

    public void _SendLifes() => LevelNetwork.SendOwnLifes(Velmora._LifesFull);

    private static void ShowPlayer(bool shown)
    {
        var player = Velmora._FPSController;
        if (!player.Alive()) return;
        if (player!._AudioListener is { } ears) ears.enabled = shown;
        player._Model?.SetActive(shown);
        player._cameraR?.gameObject.SetActive(shown);
    }
}
