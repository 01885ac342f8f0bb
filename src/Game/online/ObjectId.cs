namespace Game.Online;

/// <summary>Scene objects shared with other players, by id. For now only the registry the scene boot renews; object sync fills it in.</summary>
public class ObjectId : Behaviour
{
    public static Dictionary<int, GameObject> _ObjectIdDict = new();

    /// <summary>The id every player's copy of this scene object shares.</summary>
    public int _id;
}
