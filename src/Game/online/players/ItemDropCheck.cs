using Game.UI;
using Game.World;

namespace Game.Online;

/// <summary>
/// What another player's drop may put on the ground here: a stack of a real catalogue item, never money, of a count a
/// backpack can hold. Anything else would mint items or money on every client of the room.
/// </summary>
public static class ItemDropCheck
{
    /// <summary>The most units of one item a single drop may carry.</summary>
    public const int MaxCount = 9999;

    /// <summary>What is wrong with the drop, or null when it may be shown.</summary>
    public static string? Problem(string name, int count)
    {
        if (name == BackPack.MoneyName) return "money cannot be dropped";
        if (count < 1 || count > MaxCount) return "a count of " + count;
        if (name.Length == 0 || name.Contains('/') || Resources.Load(Objects.TemplateFolder + name)?.GetComponent<Objects>() is null)
            return "no item \"" + PeerText.ForLog(name) + "\"";
        return null;
    }
}
