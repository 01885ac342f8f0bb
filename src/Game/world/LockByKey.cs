using System.Collections;
using System.Text.Json;
using Engine.Physics;
using Game.Core;
using Game.Online;
using Game.UI;

namespace Game.World;

/// <summary>
/// A lock that stays until the player holds the act on it with the right key or card in hand. The key is never used
/// up. An opening without animation is shared with the other players of the room; an animated one stays local.
/// </summary>
public class LockByKey : interactableObject, WebSyncData
{
    public const string TimerTemplate = "Engine/UI/CanvasActionWithTimer";
    public const string ClickSound = "Sounds/Standart/clickObject";
    public const float HoldSeconds = 3f;
    public const float HintSeconds = 2f;
    public const int KeyInBackpackText = 100;
    public const int NeedKeyText = 31;

    /// <summary>Item name of the key or card that opens this lock.</summary>
    public string _name = "";
    /// <summary>Seconds of the unlock animation; 0 removes the lock at once.</summary>
    public float _timerUnlock;
    /// <summary>The key model shown in the lock while it unlocks.</summary>
    public GameObject? _Key;
    /// <summary>The parts that fall off at the end of the animation.</summary>
    public GameObject?[]? _Lock;
    /// <summary>The hint showing now; no second one while it lives.</summary>
    public GameObject? _message;
    /// <summary>0 locked, 1 unlocked.</summary>
    public int _State;

    public override void Start() => _Key?.SetActive(false);

    public override void _Action()
    {
        if (_State != 0) return;
        var player = Velmora._FPSController;
        if (!player.Alive()) return;
        if (player!._valueTool._name == _name) StartHold(player.transform.position);
        else Hint();
        PrefabS._LoadAsync(ClickSound, transform.position, Quaternion.Identity);
    }

    public override void _ActionWithTimer()
    {
        _State = 1;
        if (_timerUnlock != 0f)
        {
            StartCoroutine(_animUnlock());
            return;
        }
        Remove();
        WebSendData();
    }

    /// <summary>Tells the other players of the room that this lock is open; nothing goes out offline or without an id.</summary>
    public void WebSendData()
    {
        if (WebManager.playerId == -1) return;
        var id = GetComponent<ObjectId>();
        if (id is null) return;
        WebManager._SendData(StateFrame(id._id, _State));
    }

    /// <summary>Another player opened this lock: whatever state came, the lock goes. Text that is not a JSON object is ignored.</summary>
    public void SyncData(string Data)
    {
        if (!TryReadState(Data, out var state))
        {
            Log.Warning($"Lock state ignored, not a JSON object: {PeerText.ForLog(Data)}", this);
            return;
        }
        _State = state;
        Remove();
    }

    /// <summary>The object state frame: the type byte, then {"i": id, "d": the JSON text of {"s": state}}.</summary>
    public static byte[] StateFrame(int id, int state) => ObjectId._SyncFrame(id, writer => writer.WriteNumber("s", state));

    /// <summary>
    /// Reads "s" of a received state; a missing or non-integer "s" reads as 0, as the sender's default. False when the
    /// text is not a JSON object at all.
    /// </summary>
    public static bool TryReadState(string data, out int state)
    {
        state = 0;
        try
        {
            using var document = JsonDocument.Parse(data);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return false;
            if (document.RootElement.TryGetProperty("s", out var s) && s.ValueKind == JsonValueKind.Number) s.TryGetInt32(out state);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private void StartHold(Vector3 standing)
    {
        if (_CanvasActionWithTimer.Alive()) return;
        var bar = WorldTemplate.Open<CanvasActionWithTimer>(TimerTemplate, this);
        if (bar is null) return;
        bar._interactableObject = this;
        bar._Position = standing;
        bar._Timer = HoldSeconds;
        _CanvasActionWithTimer = bar;
    }

    private void Hint()
    {
        if (_message.Alive()) return;
        var text = BackPack._GetItemCount(_name) >= 1 ? KeyInBackpackText : NeedKeyText;
        _message = InterfaceText.Show(text, HintSeconds);
    }

    private IEnumerator _animUnlock()
    {
        _Key?.SetActive(true);
        yield return new WaitForSeconds(_timerUnlock);
        if (_Lock is { Length: > 0 })
        {
            foreach (var part in _Lock)
            {
                if (!part.Alive()) continue;
                part!.transform.SetParent(null, true);
                part.AddComponent<Rigidbody>();
                part.AddComponent<BoxCollider>();
                part.AddComponent<DestroyObjectDistance>();
            }
            PrefabS._LoadAsync(ClickSound, transform.position, Quaternion.Identity);
        }
        Remove();
    }

    private void Remove()
    {
        gameObject.SetActive(false);
        Destroy(gameObject);
    }
}
