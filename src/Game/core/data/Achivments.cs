namespace Game.Core;

/// <summary>An achievement and the player's progress on it. The title id and the target come from the fixed table, never from the save.</summary>
public class Achivments
{
    public int _IDtask;
    public int _IDtranslate;
    public bool _Completed;
    public int _Stars;
    public int _Count;
    public int _CountMax;
}
