using System.Collections;
using System.Text.Json;
using Engine.Physics;
using Game.Core;
using Game.Online;
using Game.UI;

namespace Game.World;

/// <summary>
/// A hinged door turning about its vertical axis. The player toggles it (and tells the room); bots, enemies and pets
/// walking into its trigger push it open and it swings shut behind them. A received toggle turns the local copy.
/// </summary>
public class Door : interactableObject, WebSyncData
{
    public const string SoundTemplate = "Sounds/Standart/Door";
    public const float TurnTime = 0.1f;
    /// <summary>How long a door stays open after a bot walked into it.</summary>
    public const float CloseAfterBot = 0.5f;

    private static readonly string[] OpeningTags = ["Bot", "BotEnemy", "Pet"];

    /// <summary>Opening angle in degrees added to the closed yaw; its sign picks the direction.</summary>
    public float Angle;
    public bool Open;
    /// <summary>The closed yaw, taken before the first frame.</summary>
    public float AngleY;
    public GameObject? _sound;
    public BoxCollider? _boxCollider;

    public override void Start()
    {
        AngleY = transform.eulerAngles.Y;
        // The bots' trigger may be a box too: the door's own collider is the solid one.
        _boxCollider = GetComponents<BoxCollider>().FirstOrDefault(c => !c.isTrigger);
    }

    public override void _Action() => StartCoroutine(_OpenDoorPlayer());

    public override void OnTriggerEnter(Collider other)
    {
        if (!OpeningTags.Contains(other.gameObject.tag)) return;
        StartCoroutine(OpenDoorSmooth());
        StartCoroutine(_CloseDoorAfterBot());
    }

    public void _OpenDoor() => StartCoroutine(OpenDoorSmooth());

    public void _CloseDoor() => StartCoroutine(CloseDoorSmooth());

    public void _SoundDoor()
    {
        if (_sound.Alive()) return;
        var template = PrefabS._Load(SoundTemplate);
        if (template is null) return;
        _sound = Instantiate(template, transform.position, Quaternion.Identity);
    }

    public void WebSendData()
    {
        if (WebManager.playerId == -1) return;
        var objectId = GetComponent<ObjectId>();
        if (objectId is null) return;
        WebManager._SendData(ObjectId._SyncFrame(objectId._id, state =>
        {
            state.WriteNumber("s", Open ? 1 : 0);
            state.WriteNumber("p", WebManager.playerId);
        }));
    }

    public void SyncData(string Data)
    {
        if (!TryReadState(Data, out var state, out var sender)) return;
        if (sender == WebManager.playerId) return;
        // The turn flips the state, so it ends at the one received.
        Open = state == 0;
        StartCoroutine(OpenClose());
    }

    /// <summary>Reads "s" and "p" of a state; a missing key reads as 0, a text that is not such an object is refused.</summary>
    private static bool TryReadState(string data, out int state, out int sender)
    {
        state = sender = 0;
        try
        {
            using var document = JsonDocument.Parse(data);
            var root = document.RootElement;
            return root.ValueKind == JsonValueKind.Object && TryReadInt(root, "s", out state) && TryReadInt(root, "p", out sender);
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static bool TryReadInt(JsonElement root, string key, out int value)
    {
        value = 0;
        if (!root.TryGetProperty(key, out var element)) return true;
        return element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out value);
    }

    private IEnumerator _OpenDoorPlayer()
    {
        yield return new WaitForSeconds(ActionDelay);
        if (Velmora._openedWindows.Count > 0) yield break;
        if (CanvasControll.instance.Alive() && !CanvasControll.instance!._Click3DWorld) yield break;
        StartCoroutine(OpenClose());
        WebSendData();
    }

    private IEnumerator OpenClose()
    {
        Open = !Open;
        return Turn(Open ? AngleY + Angle : AngleY);
    }

    private IEnumerator OpenDoorSmooth()
    {
        yield return Turn(AngleY + Angle);
        Open = true;
    }

    private IEnumerator CloseDoorSmooth()
    {
        yield return Turn(AngleY);
        Open = false;
    }

    private IEnumerator _CloseDoorAfterBot()
    {
        yield return new WaitForSeconds(CloseAfterBot);
        StartCoroutine(CloseDoorSmooth());
    }

    private IEnumerator Turn(float target)
    {
        _SoundDoor();
        SetSolid(false);
        var start = transform.eulerAngles.Y;
        var arc = ShorterArc(start, target);
        for (var elapsed = 0f; elapsed < TurnTime;)
        {
            elapsed += Time.deltaTime;
            SetYaw(start + arc * Mathf.Clamp01(elapsed / TurnTime));
            yield return null;
        }
        SetYaw(target);
        SetSolid(true);
    }

    /// <summary>The signed turn of at most half a circle that takes the start yaw to the target.</summary>
    public static float ShorterArc(float start, float target)
    {
        var arc = ((target - start) % 360f + 360f) % 360f;
        return arc > 180f ? arc - 360f : arc;
    }

    private void SetYaw(float yaw)
    {
        var euler = transform.eulerAngles;
        transform.eulerAngles = new Vector3(euler.X, yaw, euler.Z);
    }

    private void SetSolid(bool solid)
    {
        if (_boxCollider.Alive()) _boxCollider!.enabled = solid;
    }
}
