namespace Game.Core;

/// <summary>
/// Switches the scene's culled objects on only while the player is near them, one object a frame, so each object is
/// looked at again every n frames for n objects and a frame never costs more than one distance test.
/// </summary>
public class OptimizationObjectsManager : Behaviour
{
    public static OptimizationObjectsManager? instance;

    public readonly List<(GameObject obj, float distance)> objects = new();
    public int currentIndex;

    public override void Awake() => instance = this;

    public void AddObject(GameObject obj, float value) => objects.Add((obj, value));

    public void ProcessObject(GameObject obj, float value)
    {
        var player = Velmora._FPSController;
        if (!player.Alive()) return;
        obj.SetActive(Vec3.Distance(obj.transform.position, player!.transform.position) <= value);
    }

    public override void Update()
    {
        if (objects.Count == 0) return;
        var (obj, distance) = objects[currentIndex];
        if (!obj.Alive())
        {
            objects.RemoveAt(currentIndex);
            if (currentIndex >= objects.Count) currentIndex = 0;
            return;
        }
        ProcessObject(obj, distance);
        currentIndex = (currentIndex + 1) % objects.Count;
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
