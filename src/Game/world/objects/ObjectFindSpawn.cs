namespace Game.World;

/// <summary>Moves its object to one of the scene's places marked by a component of the class it names, chosen at random.</summary>
public class ObjectFindSpawn : Behaviour
{
    /// <summary>The class name of the marker components.</summary>
    public string _nameSpawnPoint = "";

    public override void Start()
    {
        var places = FindObjectsOfType<Component>().Where(c => c.GetType().Name == _nameSpawnPoint && c.gameObject.activeInHierarchy).ToArray();
        if (places.Length == 0) return;
        transform.position = places[Rng.Range(0, places.Length)].transform.position;
    }
}
