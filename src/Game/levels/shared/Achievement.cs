using Game.Core;

namespace Game.Levels;

/// <summary>Finds the player's achievement records by task id and counts progress on them.</summary>
public static class Achievement
{
    public static Achivments? Find(int task)
    {
        var found = Velmora._Achivments?.FirstOrDefault(a => a._IDtask == task);
        if (found is null) Log.Warning("No achievement with task " + task);
        return found;
    }

    /// <summary>One step toward the record's target; it never counts past it and is completed on reaching it.</summary>
    public static void Count(Achivments? record)
    {
        if (record is null || record._Completed || record._Count >= record._CountMax) return;
        record._Count += 1;
        if (record._Count >= record._CountMax) record._Completed = true;
    }
}
