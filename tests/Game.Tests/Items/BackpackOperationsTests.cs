/*
 * Runs the static backpack operations on the list in Velmora._BackPack without booting a scene.
 * Entries are matched by exact name, keep the order in which they were first added, and stay in
 * the list when their count reaches zero or below.
 */
using Game.Core;
using Game.UI;

namespace Game.Tests.Items;

public class BackpackOperationsTests : ItemsTest
{
    /// <summary>
    /// Worked cases: 3 apples less 5 leaves -2, while the delete-all flag ignores the amount, so 3
    /// less "1" gives 0.
    /// </summary>
    public static TheoryData<string, Action, (string Name, int Count)[]> Operations => new()
    {
        { "adding a held name adds to its entry", () => { BackPack._AddItem("apple", 2); BackPack._AddItem("apple", 3); }, [("apple", 5)] },
        { "a new name with 0 still gets an entry", () => BackPack._AddItem("axe", 0), [("axe", 0)] },
        { "names are exact", () => { BackPack._AddItem("apple", 1); BackPack._AddItem("Apple", 1); }, [("apple", 1), ("Apple", 1)] },
        { "deleting has no floor", () => { BackPack._AddItem("apple", 3); BackPack._DeleteItem("apple", 5, false); }, [("apple", -2)] },
        { "delete all of one name keeps it", () => { BackPack._AddItem("apple", 3); BackPack._DeleteItem("apple", 1, true); }, [("apple", 0)] },
        { "deleting an absent name does nothing", () => BackPack._DeleteItem("apple", 1, false), [] },
        {
            "emptied names keep their places", () =>
            {
                BackPack._AddItem("apple", 3);
                BackPack._AddItem("axe", 1);
                BackPack._DeleteAllItems();
                // Apple returns to its old first place rather than being appended after axe.
                BackPack._AddItem("apple", 2);
            },
            [("apple", 2), ("axe", 0)]
        },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Operations_change_counts_but_never_remove_entries(string because, Action operations, (string Name, int Count)[] expected)
    {
        Velmora._BackPack = new List<BackPacks>();

        operations();

        // Compares names, counts and order together, so a moved entry fails as well.
        Assert.True(expected.SequenceEqual(Velmora._BackPack.Select(e => (e._NameItem, e._Count))), because);
    }

    [Fact]
    public void The_count_of_a_name_never_added_is_zero()
    {
        Velmora._BackPack = new List<BackPacks> { new() { _NameItem = "apple", _Count = -4 } };

        // An absent name reads 0, but a negative count comes back as it is, so callers cannot
        // assume a result of zero or more.
        Assert.Equal((0, -4), (BackPack._GetItemCount("pear"), BackPack._GetItemCount("apple")));
    }
}
