using Engine.Navigation;
using Engine.Physics;

namespace Game.Bots;

/// <summary>
/// Drives a character round the scene's route markers (<see cref="ClassPoints1"/>) in order, for ever, with a
/// navigation agent in place of its character controller.
/// </summary>
public class FPSControllerBot : Behaviour
{
    private const float NextPointDistance = 2f;

    public CharacterController? _characterController;
    public NavMeshAgent? _navMeshAgent;
    public List<GameObject> _points = new();
    public int _currentPointIndex;
    public Vector3 _pointGo;

    public override void Start()
    {
        _characterController = GetComponent<CharacterController>();
        if (_characterController is not null) _characterController.enabled = false;
        _navMeshAgent = gameObject.AddComponent<NavMeshAgent>();
        _points.AddRange(FindObjectsOfType<ClassPoints1>().Select(p => p.gameObject));
        if (_points.Count > 0) SetNextDestination();
    }

    public override void Update()
    {
        if (Vector3.Distance(transform.position, _pointGo) < NextPointDistance) SetNextDestination();
    }

    public void SetNextDestination()
    {
        if (_points.Count == 0) return;
        _pointGo = _points[_currentPointIndex].transform.position;
        _navMeshAgent?.SetDestination(_pointGo);
        _currentPointIndex = (_currentPointIndex + 1) % _points.Count;
    }
}
