/*
 * Drives the character selection scene from first choice to lobby. Clicking an entry writes the
 * chosen skin to MySkin._PrefabPlayer unless the entry is locked, and a lock depends on a
 * completed achievement.
 */
using Content.Levels;
using Game.Core;
using Game.Levels;
using Game.UI;

namespace Game.Tests.Levels;

public class CharacterSelectionTests : LevelTest
{
    /// <summary>
    /// Sorted from left to right so that an index matches the Characters table. The search is
    /// repeated on each use, so it finds the new entries after a scene change.
    /// </summary>
    private static DnSkinItem[] Entries => EngineObject.FindObjectsOfType<DnSkinItem>().OrderBy(e => e.transform.position.X).ToArray();

    [Fact]
    public void The_first_character_is_chosen_and_a_locked_one_refuses_until_its_achievement_is_done()
    {
        MySkin._PrefabPlayer = "other";
        Boot(CharacterSelectionScene.Name);
        Host.RunFor(0.7f);
        Assert.Equal(CharacterSelectionScene.Characters[0].Skin, MySkin._PrefabPlayer);
        Assert.Same(Entries[0].transform, DnControllerSkins.instance!._SelectElement!.transform.parent);

        var locked = Entries[1];
        Assert.True(locked.Locked);
        // Its picture and the lock over it.
        Assert.Equal(3, locked.transform.childCount);
        // A marker value shows that the refused click writes nothing at all.
        MySkin._PrefabPlayer = "kept";
        locked._Click();
        Assert.Equal("kept", MySkin._PrefabPlayer);
        Assert.Equal(LevelTexts.Game(34) + " - " + LevelTexts.Game(26), Message._SendText);

        Velmora._Achivments!.Single(a => a._IDtask == 0)._Completed = true;
        // The scene is loaded again so that its entries are built with the achievement already
        // completed.
        ChangeScene(CharacterSelectionScene.Name);
        Host.RunFor(0.7f);
        Assert.False(Entries[1].Locked);
        Assert.Equal(2, Entries[1].transform.childCount);
        Entries[1]._Click();
        Assert.Equal(CharacterSelectionScene.Characters[1].Skin, MySkin._PrefabPlayer);

        DnControllerSkins.instance!._PlayGame();
        // The lobby loads only after this delay, and the extra tenth carries the run past it.
        Host.RunFor(DnControllerSkins.LoadDelay + 0.1f);
        Assert.NotNull(EngineObject.FindObjectOfType<DarkMultiLobbySceneLoad>());
    }
}
