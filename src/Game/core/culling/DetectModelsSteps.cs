using Engine.Physics;
using Game.Online;
using Game.Player;

namespace Game.Core;

/// <summary>
/// The scene's footstep-floor detector: each frame it probes the floor under one footstep model, so the cost stays one
/// ray a frame however many models walk, and it plays one of the sounds other players made.
/// </summary>
public class DetectModelsSteps : Behaviour
{
    /// <summary>A sound another player made: the template's resource path and its position in the "x|y|z" hundredths text.</summary>
    public class Item
    {
        public string itemName = "";
        public string itemPosition = "";
    }

    public const float ProbeLift = 0.3f;
    public const float ProbeLength = 3f;

    public static DetectModelsSteps? instance;

    public List<ModelSounds> modelsSounds = new();
    public int currentModelIndex;
    public RaycastHit hit;
    public int layerMask;
    /// <summary>Sounds waiting to be made; they play one a frame, and while no model walks none plays, so only the latest are worth keeping.</summary>
    public const int SoundQueueLimit = 32;

    public readonly HandOffQueue<Item> itemQueue = new(SoundQueueLimit, null);

    public void _Initialization()
    {
        lock (NetworkLock.Gate) instance = this;
        layerMask = ~LayerMask.GetMask("Player", "Ignore Raycast", "Skins", "BotEnemy", "FX");
        modelsSounds = new List<ModelSounds>();
    }

    /// <summary>Queues a relayed sound; safe to call from the socket thread.</summary>
    public void AddItem(string name, string position)
    {
        lock (NetworkLock.Gate) itemQueue.Enqueue(new Item { itemName = name, itemPosition = position });
    }

    /// <summary>Creates the oldest queued sound, if any, where its sender heard it.</summary>
    public void GetNextItem()
    {
        Item? item;
        lock (NetworkLock.Gate)
        {
            if (!itemQueue.TryDequeue(out item)) return;
        }
        var template = Resources.Load(item.itemName);
        if (template is null) return;
        Instantiate(template, FFunc.StringToVector3(item.itemPosition), Quaternion.Identity);
    }

    public override void Update()
    {
        if (modelsSounds.Count == 0) return;
        if (currentModelIndex >= modelsSounds.Count) currentModelIndex = 0;
        ProbeFloor(modelsSounds[currentModelIndex]);
        currentModelIndex++;
        GetNextItem();
    }

    // Triggers count: water is a volume the feet stand in, not a surface they stand on.
    private void ProbeFloor(ModelSounds model)
    {
        var origin = model.transform.position + Vec3.up * ProbeLift;
        if (!Physics.Raycast(origin, -transform.up, out hit, ProbeLength, layerMask, QueryTriggerInteraction.Collide)) return;
        model._NameFloor = hit.collider.gameObject.name;
    }

    public override void OnDestroy()
    {
        lock (NetworkLock.Gate)
        {
            if (instance == this) instance = null;
        }
    }
}
