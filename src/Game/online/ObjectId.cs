namespace Game.Online;

/// <summary>Scene objects shared with other players, by id. For now only the registry the scene boot renews; object sync fills it in.</summary>
public class ObjectId : Behaviour
{
    public static Dictionary<int, GameObject> _ObjectIdDict = new();
}
