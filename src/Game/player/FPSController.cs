using Engine.Audio;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Ads;
using Game.Bots;
using Game.Core;
using Game.UI;
using Game.World;

namespace Game.Player;

/// <summary>
/// The player's body in the world. It turns touch, key and mouse input into looking, walking, jumping, crouching and
/// climbing, outlines the interactable object in front of the camera and, on desktop, acts on it. As an actor it
/// stands in the scene's actor list and takes damage like every bot; its health is the global
/// <see cref="Velmora._LifesFull"/>. Other code finds it through <see cref="Velmora._FPSController"/>.
/// </summary>
public class FPSController : Bots.Bots
{
    public const string BotHelperTemplate = "Engine/LoadWorld/BotHelper";
    public const string PunchSound = "Sounds/Standart/punch";
    public const float ActionDistance = 3f;
    public const float HeadRoom = 2.2f;
    public const float PitchLimit = 80f;
    public const float WorldFloor = -100f;
    public const float OutlineRenewal = 0.2f;
    /// <summary>
    /// The layer of other players' bodies. The controller passes through them: each client moves only its own
    /// player, so a body it cannot push would otherwise push it, and two players standing close would shove each
    /// other across the map through the lag of their copies.
    /// </summary>
    public const string RemotePlayersLayer = "PlayerOnline";

    public GameObject? _pointWeapon;
    public GameObject? _pointWeaponRifleHead;
    public GameObject? _pointWeaponPistolHead;
    public GameObject? _pointWeaponMeleeHead;
    public GameObject? _bodyHand;
    public Transform? _cameraR;
    public Camera? _cameraMain;
    public Camera? _cameraFX;
    public Camera? _cameraShoot;
    public PlayerUpgrades? _PlayerUpgrades;
    public valueWeapon _valueWeapon = new();
    public valueTool _valueTool = new();
    public AudioListener? _AudioListener;
    /// <summary>Set by the look stick whenever the finger moved; the view turns only in frames where it is set.</summary>
    public static bool Moved;
    public CameraShakeTilt? _CameraShakeTilt;
    public int _StateSitUp = 1;
    public float bodyRotationX;
    public float camRotationY;
    public Vector3 moveDirection;
    public bool _Looking = true;
    public CharacterController? m_CharacterController;
    public DynamicJoystick? MoveJoystick2;
    public FixedJoystick? MoveJoystick;
    public SpawnPlayer? _SpawnPlayer;
    public int StateW;
    public int StateS;
    public int StateA;
    public int StateD;
    public int layerMask;
    public bool isClimbing;
    public float airTime;
    public Outline? _oldOutline;
    private interactableObject? _aimSaid;

    private static bool IsMobile => Velmora._Device == "mobile";

    private bool Standing => _StateSitUp == 1;

    public override void Start()
    {
        Velmora._BotsOnScene?.Add(this);
        Velmora._FPSController = this;
        if (_cameraShoot is not null) _cameraShoot.enabled = false;
        _bodyHand?.SetActive(false);
        _Animator = _Model?.GetComponent<Engine.Animation.Animator>();
        m_CharacterController = GetComponent<CharacterController>();
        if (m_CharacterController is not null)
        {
            m_CharacterController.stepOffset = SetupPlayerView.stepOffset;
            m_CharacterController.collisionMask = ~LayerMask.GetMask(RemotePlayersLayer);
        }
        _SetSpawn();
        MoveJoystick2 = FindObjectOfType<DynamicJoystick>();
        MoveJoystick = FindObjectOfType<FixedJoystick>();
        layerMask = ~LayerMask.GetMask("Player", "Ignore Raycast", "Skins");
        _CameraShakeTilt = _cameraShoot?.GetComponent<CameraShakeTilt>();
        if (_cameraR is not null) _cameraR.localPosition = SetupPlayerView._CameraPosition;
        _StateSitUp = 1;
    }

    public override void Update()
    {
        if (_Looking)
        {
            LookRotation();
            if (_Looking) Movement();
        }
        _SitUp();
        _ActionObject();
        _valueLifes = Velmora._LifesFull;
        // Whatever took the last of his health (a fall, an enemy, a hazard), the player dies of it: in a co-operative
        // level as everyone there dies, waiting to be lifted; elsewhere with a life lost.
        if (Velmora._LifesFull > 0 || Velmora._StatePlayer != StatePlayerConst._Norm) return;
        if (Game.Levels.DarkPromoKill.InLevel) Game.Levels.DarkPromoKill.Die(transform.position, transform.rotation);
        else PlayerDeath.Die(PlayerDeath.GameOverDelay);
    }

    private static bool ViewFrozen => Velmora._GamePause || BackPack.instance.Alive() || CanvasReward.instance.Alive();

    private void LookRotation()
    {
        if (ViewFrozen) return;
        var sensitivity = Velmora._Setup_Sensitivity * 30f;
        if (!IsMobile)
        {
            bodyRotationX += Engine.Input.Input.GetAxisRaw("Mouse X") * sensitivity / 10f;
            camRotationY += Engine.Input.Input.GetAxisRaw("Mouse Y") * sensitivity / 10f;
        }
        else if (Moved)
        {
            Moved = false;
            if (MoveJoystick2 is not null)
            {
                bodyRotationX += MoveJoystick2.Horizontal * sensitivity;
                camRotationY += MoveJoystick2.Vertical * sensitivity;
            }
        }
        else
        {
            MoveJoystick2?.OnPointerUp(null);
        }
        camRotationY = Math.Clamp(camRotationY, -PitchLimit, PitchLimit);

        var follow = Math.Clamp(Time.deltaTime * 33f, 0f, 1f);
        transform.rotation = Quat.Lerp(transform.rotation, Quat.Euler(0f, bodyRotationX, 0f), follow);
        if (_cameraR is not null) _cameraR.localRotation = Quat.Lerp(_cameraR.localRotation, Quat.Euler(-camRotationY, 0f, 0f), follow);

        if (transform.position.Y < WorldFloor && _SpawnPlayer.Alive())
            Teleport(_SpawnPlayer!.PlaceFor(Game.Online.WebManager.playerId) + new Vector3(0f, 1.3f, 0f));
    }

    private void Movement()
    {
        var input = MoveInput();
        input = input.Length() > 0.00001f ? Vector2.Normalize(input) : Vector2.Zero;
        if (input.LengthSquared() < 1e-10f) SetAnimate(Standing ? "idle" : "idleSit");
        else SetAnimate(Standing ? "walk" : "walkSit");

        var speed = _PlayerUpgrades?._GetStartSpeed(_StateSitUp) ?? 0f;
        if (isClimbing)
        {
            moveDirection = Vector3.Transform(new Vector3(input.X, input.Y, 0f), transform.rotation) * speed;
        }
        else
        {
            var walk = Vector3.Transform(new Vector3(input.X, 0f, input.Y), transform.rotation) * speed;
            moveDirection = new Vector3(walk.X, moveDirection.Y, walk.Z);
            Fall();
        }

        if (isJumping && Physics.Raycast(transform.position, transform.up, HeadRoom, layerMask))
        {
            isJumping = false;
            moveDirection.Y = 0f;
        }

        m_CharacterController?.Move(moveDirection * Time.deltaTime);

        if (Velmora._FPSController is { _Looking: true }) _RotateModel();
        else SetAnimate(Standing ? "idle" : "idleSit");
    }

    private Vector2 MoveInput()
    {
        if (Velmora._StatePlayer == StatePlayerConst._Death)
        {
            MoveJoystick?.OnPointerUp(null);
            StateW = StateS = StateA = StateD = 0;
            return Vector2.Zero;
        }
        if (!IsMobile) return MoveWASD();
        return Velmora._GamePause || MoveJoystick is null ? Vector2.Zero : MoveJoystick.Direction;
    }

    /// <summary>The vertical half of walking: landing (with fall damage), jumping, and gravity while airborne.</summary>
    private void Fall()
    {
        var jump = ButtobJump.instance;
        if (m_CharacterController is { isGrounded: true })
        {
            isJumping = false;
            if (jump is not null && jump._clickJump)
            {
                jump._clickJump = false;
                isJumping = true;
                moveDirection.Y = _PlayerUpgrades?._Jump ?? 0f;
            }
            if (airTime > 1f)
            {
                Damage((airTime - 1f) * 30f, "");
                PlayerTemplates.Spawn(PunchSound, transform.position);
            }
            airTime = 0f;
        }
        else
        {
            // A press in the air is lost, not kept for the landing.
            if (jump is not null) jump._clickJump = false;
            SetAnimate(Standing ? "jump" : "idleSit");
            airTime += Time.deltaTime;
            moveDirection.Y += Time.deltaTime * 2f * Physics.gravity.Y;
        }
    }

    /// <summary>
    /// The held keys as a walking direction (x right, y forward). The keys are read as held each frame rather than
    /// from their press and release, so a key let go while a window had the game paused does not keep him walking.
    /// </summary>
    private Vector2 MoveWASD()
    {
        if (Velmora._GamePause) return Vector2.Zero;
        StateW = Held(KeyCode.W);
        StateS = Held(KeyCode.S);
        StateD = Held(KeyCode.D);
        StateA = Held(KeyCode.A);
        return new Vector2(StateD - StateA, StateW - StateS);
    }

    private static int Held(KeyCode key) => Engine.Input.Input.GetKey(key) ? 1 : 0;

    private void _RotateModel()
    {
        if (_Model is null) return;
        var model = _Model.transform;
        var forward = DirectionMath.RotateTowards(model.forward, transform.forward, Time.deltaTime * 6f);
        model.rotation = Quat.LookRotation(forward);
    }

    private void _SitUp()
    {
        var sit = ButtonSit.instance;
        if (sit is null || !sit._clickSit) return;
        sit._clickSit = false;
        _SitUpAction();
    }

    private void _SitUpAction()
    {
        var controller = m_CharacterController;
        if (Standing)
        {
            if (_cameraR is not null) _cameraR.localPosition = SetupPlayerView._CameraPositionSit;
            if (controller is not null)
            {
                controller.height = 0.2f;
                controller.center = SetupPlayerView._CharacterControllerCenterSit;
            }
            _StateSitUp = 0;
            return;
        }
        // Standing up needs head room; without it the press is used up and he stays down.
        if (Physics.Raycast(transform.position, transform.up, HeadRoom, layerMask)) return;
        if (_cameraR is not null) _cameraR.localPosition = SetupPlayerView._CameraPosition;
        if (controller is not null)
        {
            controller.height = 1.6f;
            controller.center = SetupPlayerView._CharacterControllerCenterStay;
        }
        _StateSitUp = 1;
    }

    private void _ActionObject()
    {
        if (_cameraR is null) return;
        var hud = CanvasControll.instance;
        if (!IsMobile) hud?._HideButtonClick();
        var aimed = AimedObject();
        SayAim(aimed);
        if (aimed is null) return;
        if (!IsMobile) DesktopAim(aimed, hud);
        else if (Vector3.Distance(aimed.transform.position, _cameraR.position) <= ActionDistance && !aimed._Outline.Alive())
            AddOutline(aimed);
    }

    /// <summary>Logs what the view rests on whenever that changes, so whoever drives the window from outside can aim.</summary>
    private void SayAim(interactableObject? aimed)
    {
        if (aimed == _aimSaid) return;
        _aimSaid = aimed;
        Log.Info(aimed is null ? "aim: nothing" : $"aim: {aimed.gameObject.name}");
    }

    private interactableObject? AimedObject()
    {
        if (!Physics.Raycast(_cameraR!.position, _cameraR.forward, out var hit, ActionDistance, layerMask)) return null;
        return hit.gameObject.GetComponent<interactableObject>();
    }

    /// <summary>Desktop: the hint, the E key, and an outline whose life is renewed while the aim stays, so it fades 0.2 s after.</summary>
    private void DesktopAim(interactableObject aimed, CanvasControll? hud)
    {
        hud?._ShowButtonClick();
        if (Engine.Input.Input.GetKeyDown(KeyCode.E)) aimed._Action();
        if (aimed._MeshRenderer is not null)
        {
            if (!aimed._Outline.Alive()) _oldOutline = AddOutline(aimed);
            else aimed._Outline!._TimeDelete = OutlineRenewal;
        }
        if (_oldOutline.Alive()) _oldOutline!._TimeDelete = OutlineRenewal;
    }

    private static Outline? AddOutline(interactableObject aimed)
    {
        if (aimed._MeshRenderer is null) return null;
        var outline = aimed._MeshRenderer.gameObject.AddComponent<Outline>();
        if (aimed.Viewed) outline.OutlineColor = Color.red;
        aimed._Outline = outline;
        return outline;
    }

    public override void SetAnimate(string AnimT)
    {
        if (AnimT == AnimT2) return;
        AnimT2 = AnimT;
        var armed = _valueWeapon._weapon.Alive() || _valueTool._name != "";
        var shown = armed ? AnimT switch { "idle" => "idleWeapon", "walk" => "walkWeapon", _ => AnimT } : AnimT;
        SetOnlyParameter(_Animator, shown);
    }

    public override void Damage(float damageTmp, string weaponName) => SetupFPSController.Damage(damageTmp, weaponName);

    public override int GetLifes() => Velmora._LifesFull;

    public override void OnDestroy()
    {
        if (Velmora._FPSController == this) Velmora._FPSController = null;
    }

    /// <summary>Releases both sticks and the held keys, so a finger or key held while a window opens does not keep him walking.</summary>
    public void _ResetControllMove()
    {
        MoveJoystick?.OnPointerUp(null);
        MoveJoystick2?.OnPointerUp(null);
        StateW = StateS = StateA = StateD = 0;
    }

    /// <summary>Puts the player 1 unit above his place at the scene's spawn marker and brings the shadow agent along.</summary>
    public void _SetSpawn()
    {
        _SpawnPlayer = FindObjectOfType<SpawnPlayer>();
        if (_SpawnPlayer is not null) Teleport(_SpawnPlayer.PlaceFor(Game.Online.WebManager.playerId) + Vec3.up);
        isClimbing = false;
        if (!BotHelper.instance.Alive())
        {
            var helper = Resources.Load(BotHelperTemplate);
            if (helper is not null) Instantiate(helper, transform.position, Quaternion.Identity);
        }
        else
        {
            BotHelper.instance!._TeleporteT(transform.position);
        }
    }

    public void _SetPosition(Vector3 _positionTmp)
    {
        Teleport(_positionTmp);
        isClimbing = false;
        BotHelper.instance?._TeleporteT(_positionTmp);
    }

    /// <summary>
    /// Moves the body with the controller switched off. A teleport ends any fall: the air time and the vertical
    /// speed gathered before it would otherwise hurt or throw him on arrival.
    /// </summary>
    private void Teleport(Vector3 position)
    {
        var controller = m_CharacterController;
        if (controller is not null) controller.enabled = false;
        transform.position = position;
        if (controller is not null) controller.enabled = true;
        airTime = 0f;
        moveDirection.Y = 0f;
    }
}
