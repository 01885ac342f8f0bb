namespace Content.Levels;

/// <summary>Items lying in a level for the players to pick up.</summary>
public static class LevelItems
{
    public static void Place(GameObject parent, string item, Vector3 at) =>
        LevelParts.Child(parent, "ItemSpot", at).AddComponent<LevelItemSpot>().item = item;
}
