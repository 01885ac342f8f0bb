using System.Collections;
using Game.Core;
using Game.World;

namespace Game.Bots;

/// <summary>
/// A bot that gathers the listed items lying about: it walks to one of them at random, takes it out of the world,
/// carries it to the scene object "FinalPoint", announces the delivery with "FinalPointAction" and looks again.
/// A look that finds nothing leaves it idle for good.
/// </summary>
public class BotWalkPointCollectV2 : Bots
{
    public const string FinalPointName = "FinalPoint";
    public const string DeliveredEvent = "FinalPointAction";
    public const float ScanDelay = 1f;
    /// <summary>How close the bot comes to an item to take it, and to the final point to hand it over.</summary>
    public const float Reach = 2f;

    public const int Scanning = -1;
    public const int Choose = 0;
    public const int WalkToItem = 1;
    public const int Rescan = 2;
    public const int Carry = 3;
    public const int NothingToFetch = 4;

    public string[] _searchObjectsName = Array.Empty<string>();
    public List<Objects> _searchObjects = new();
    public GameObject? _GoToObject;
    public GameObject? _FinalPoint;
    public bool _ObjectInHand;

    public override void Start()
    {
        base.Start();
        _FinalPoint = GameObject.Find(FinalPointName);
        _State = Scanning;
        StartCoroutine(_GetAllObjects());
    }

    /// <summary>After a second, lists every matching item once per equal name, so a name listed twice doubles its chance.</summary>
    public IEnumerator _GetAllObjects()
    {
        yield return new WaitForSeconds(ScanDelay);
        _searchObjects.Clear();
        foreach (var item in FindObjectsOfType<Objects>())
        foreach (var name in _searchObjectsName)
            if (item._Name == name) _searchObjects.Add(item);
        _State = _searchObjects.Count > 0 ? Choose : NothingToFetch;
    }

    public override void Update()
    {
        switch (_State)
        {
            case Choose: ChooseItem(); break;
            case WalkToItem: WalkToChosenItem(); break;
            case Rescan: StartRescan(); break;
            case Carry: CarryToFinalPoint(); break;
            case NothingToFetch: SetAnimate("idle"); break;
        }
    }

    private void ChooseItem()
    {
        if (_ObjectInHand)
        {
            _State = Carry;
            return;
        }
        if (_searchObjects.Count == 0)
        {
            _State = NothingToFetch;
            return;
        }
        var item = _searchObjects[Rng.Range(0, _searchObjects.Count)];
        if (InWorld(item.Alive() ? item.gameObject : null))
        {
            _GoToObject = item.gameObject;
            var target = _GoToObject.transform.position;
            if (_CheckPath(target))
            {
                _NavMeshAgent!.SetDestination(target);
                _State = WalkToItem;
                return;
            }
        }
        StartRescan();
    }

    private void WalkToChosenItem()
    {
        SetAnimate("walk");
        if (!InWorld(_GoToObject))
        {
            _State = Rescan;
            return;
        }
        if (Vector3.Distance(transform.position, _GoToObject!.transform.position) > Reach) return;
        _GoToObject.SetActive(false);
        Destroy(_GoToObject);
        _State = Carry;
        _ObjectInHand = true;
    }

    private void StartRescan()
    {
        SetAnimate("idle");
        _State = Scanning;
        StartCoroutine(_GetAllObjects());
    }

    private void CarryToFinalPoint()
    {
        SetAnimate("walk");
        // Without a final point in the scene the item can never be handed over; the bot keeps it.
        if (!_FinalPoint.Alive()) return;
        var point = _FinalPoint!.transform.position;
        _NavMeshAgent?.SetDestination(point);
        if (Vector3.Distance(transform.position, point) > Reach) return;
        _State = Rescan;
        EventManager.TriggerEvent(DeliveredEvent);
        _ObjectInHand = false;
    }

    // A taken item is switched off in the frame it is taken and only destroyed at the end of that frame, so an item
    // the player picks up a moment earlier must not be taken a second time.
    private static bool InWorld(GameObject? item) => item is { activeInHierarchy: true };
}
