/*
 * Follows the backpack window from opening to closing: the cells it builds, selecting, using and
 * dropping an item, and the bags that drops leave in the world. Each test fills the static state
 * in Velmora first and then opens the panel, because cells and the drop limit come from the counts
 * at opening. Using, dropping or pressing Q closes the window, and closing is finished in a later
 * frame. Drops and pickups are also announced as messages, which the tests read from Sent.
 */
using System.Text;
using Engine.Input;
using Game.Core;
using Game.Online;
using Game.UI;
using Game.World;

namespace Game.Tests.Items;

public class BackpackPanelTests : ItemsTest
{
    public BackpackPanelTests() => BootWithPlayer();

    private BackPack Open()
    {
        // The panel needs one frame after being spawned before its cells can be read.
        var panel = Spawn<BackPack>(BackPack.PanelTemplate);
        Host.Step();
        return panel;
    }

    private static List<ItemBackPack> Cells(BackPack panel) => panel._Content!.GetComponentsInChildren<ItemBackPack>().ToList();

    /// <summary>
    /// Throws if the item has no cell or more than one, so a lookup also proves that the cell is
    /// unique.
    /// </summary>
    private static ItemBackPack Cell(BackPack panel, string item) => Cells(panel).Single(c => c._Object!._Name == item);

    [Fact]
    public void Opening_pauses_the_game_and_shows_a_cell_per_item_held_in_order_and_one_for_money()
    {
        Hold("glock_17", 1);
        Hold("cupCola01", 0);
        Hold("apple", 2);
        Hold("med_small", 2);
        // Leaves med_small at 2 - 5 = -3. Neither this entry nor the one with count 0 may get a
        // cell.
        Game.UI.BackPack._DeleteItem("med_small", 5, false);
        Velmora._Money = 250;

        var panel = Open();

        Assert.Same(panel, BackPack.instance);
        Assert.True(Velmora._GamePause);
        Assert.Contains(panel.gameObject, Velmora._openedWindows);
        Assert.Same(Velmora._Canvas!.transform, panel.transform.parent);
        // Money comes last. Its text shows the amount, but its _CountInt is 0, since it is not a
        // backpack entry.
        Assert.Equal(
            [("glock_17", "1", 1, "Weapons"), ("apple", "2", 2, ""), ("Money", "250", 0, "")],
            Cells(panel).Select(c => (c._Object!._Name, c._Count!.text, c._CountInt, c._TypeObject)));
        Assert.Equal(("", false, false, false), (panel._InfoItem!.text, panel._ImageSelect!.gameObject.activeSelf,
            panel._ButtonSelect!.activeSelf, panel._ButtonDrop!.activeSelf));
    }

    [Fact]
    public void An_entry_whose_item_has_no_template_gets_no_cell()
    {
        // The missing template is logged as an error, and building the cells goes on with the next
        // entry.
        Hold("thing_not_in_the_game", 1);
        Hold("apple", 1);

        var panel = Open();

        Assert.Equal(["apple"], Cells(panel).Select(c => c._Object!._Name));
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Objects/thing_not_in_the_game"));
    }

    /// <summary>
    /// Money can be looked at but neither used nor dropped, so both buttons stay hidden for it.
    /// </summary>
    [Theory]
    [InlineData("apple", true, true)]
    [InlineData("Money", false, false)]
    public void Selecting_a_cell_shows_its_picture_and_description_and_the_buttons_it_allows(string item, bool use, bool drop)
    {
        Hold("apple", 3);
        Velmora._Money = 40;
        var panel = Open();
        var cell = Cell(panel, item);

        cell._Click(cell.gameObject);

        Assert.Same(cell._Object, panel._SelectObject);
        Assert.True(panel._ImageSelect!.gameObject.activeSelf);
        Assert.Same(cell._Object!._Ico, panel._ImageSelect.sprite);
        Assert.Equal(cell._Desc, panel._InfoItem!.text);
        Assert.Equal((use, drop, "1"), (panel._ButtonSelect!.activeSelf, panel._ButtonDrop!.activeSelf, panel._DropCount!.text));
    }

    [Fact]
    public void The_drop_count_stays_between_one_and_the_count_shown_at_opening()
    {
        Hold("apple", 3);
        var panel = Open();
        // Selecting sets the drop count to 1. Five steps up then stop at the 3 held, and five
        // steps down stop at 1.
        Cell(panel, "apple")._Click(null);

        for (var i = 0; i < 5; i++) panel._DropObjectPlus();
        Assert.Equal((3, "3"), (panel._CountDrop, panel._DropCount!.text));
        for (var i = 0; i < 5; i++) panel._DropObjectMinus();
        Assert.Equal((1, "1"), (panel._CountDrop, panel._DropCount.text));
    }

    [Fact]
    public void Using_an_item_applies_it_shows_the_count_left_saves_and_closes_the_window()
    {
        Hold("apple", 2);
        Velmora._Food = 50;
        Listen("updateBackPack");
        var panel = Open();
        var cell = Cell(panel, "apple");
        cell._Click(null);

        panel._SelectUse();
        Host.Step();

        // One apple raises food from 50 to 52 and leaves 1. The cell's text is updated as well,
        // though the window is about to close.
        Assert.Equal((52, 1, "1"), (Velmora._Food, Count("apple"), cell._Count!.text));
        // The save holds each entry as name, colon, count and semicolon.
        Assert.Equal("apple:1;", SPlayerPrefs.GetString("_BackPack", ""));
        Assert.False(panel.Alive());
        Assert.Null(BackPack.instance);
        Assert.Equal((false, 0), (Velmora._GamePause, Velmora._openedWindows.Count));
        Assert.Equal(Time.time, Velmora._ClickUiTime);
        Assert.Equal(["updateBackPack"], Heard);
    }

    [Theory]
    [InlineData("mobile", CursorLockMode.None)]
    [InlineData("desktop", CursorLockMode.Locked)]
    public void Q_closes_the_window_a_fifth_of_a_second_later_and_saves(string device, CursorLockMode cursorAfter)
    {
        // The device decides what happens to the cursor on closing: it is locked again on desktop
        // and stays free on mobile.
        Velmora._Device = device;
        var panel = Open();
        Assert.Equal(CursorLockMode.None, Cursor.lockState);

        Input.Press(KeyCode.Q);
        Host.Step();
        Input.Release(KeyCode.Q);
        Host.RunFor(0.15f);
        // Closing is delayed: the panel is still there about 0.15 seconds after the key press and
        // gone by about 0.25.
        Assert.True(panel.Alive());
        Host.RunFor(0.1f);

        Assert.False(panel.Alive());
        Assert.Equal(Velmora._Food, SPlayerPrefs.GetInt("_Food", -1));
        Assert.Equal(cursorAfter, Cursor.lockState);
    }

    [Fact]
    public void Dropping_leaves_a_bag_takes_the_units_and_announces_the_drop_with_its_position_in_hundredths()
    {
        WebManager.playerId = 17;
        Hold("apple", 3);
        var panel = Open();
        Cell(panel, "apple")._Click(null);
        // Raises the count from 1 to 2, so the bag holds 2 and 1 of the 3 apples is left.
        panel._DropObjectPlus();
        // The position is chosen to show the encoding: 1.5 becomes 150 and -0.5 becomes -50, while
        // 400 becomes 40000, which does not fit a signed 16-bit number and wraps to 40000 - 65536
        // = -25536.
        Player.transform.position = new Vector3(1.5f, -0.5f, 400f);

        panel._DropObject();

        var bag = Assert.Single(EngineObject.FindObjectsOfType<BagWithItem>());
        // The bag's id joins the player's id and a running drop number, so a second drop would end
        // in "_2".
        Assert.Equal(("apple", 2, "17_1"), (bag._Name, bag._Count, bag._WebId));
        Assert.Equal(new Vector3(1.5f, -0.5f, 400f), bag.transform.position);
        Assert.Equal(1, Count("apple"));
        var sent = Assert.Single(Sent);
        // 106 is the letter "j" that stands in front of the JSON text. The "d" field is itself
        // JSON stored as a string, hence the doubled escaping below.
        Assert.Equal(106, sent[0]);
        Assert.Equal("j{\"a\":\"drop\",\"d\":\"{\\\"i\\\":17,\\\"e\\\":\\\"17_1\\\",\\\"p\\\":\\\"apple\\\",\\\"c\\\":2,\\\"v\\\":\\\"150|-50|-25536\\\",\\\"s\\\":\\\"drop\\\"}\"}",
            Encoding.UTF8.GetString(sent));
        Host.Step();
        Assert.False(panel.Alive());
    }

    [Fact]
    public void Offline_a_drop_sends_nothing_and_the_bag_gives_its_units_back()
    {
        Hold("apple", 3);
        var first = Open();
        Cell(first, "apple")._Click(null);
        first._DropObject();
        Host.Step();
        var second = Open();
        Cell(second, "apple")._Click(null);
        second._DropObject();
        Host.Step();

        var bags = EngineObject.FindObjectsOfType<BagWithItem>();
        // Without a connection the player id is -1, but drops are still numbered, so the bags keep
        // distinct ids.
        Assert.Equal(["-1_1", "-1_2"], bags.Select(b => b._WebId));
        Assert.Empty(Sent);
        bags[0]._Action();
        // The second call on the same bag must give nothing: 3 apples less two drops is 1, and one
        // bag returns 1, making 2.
        bags[0]._Action();
        Assert.Equal(2, Count("apple"));
    }

    [Fact]
    public void A_bag_of_money_pays_out_and_a_taken_bag_is_announced_by_its_drop_id()
    {
        Listen("changeMoney", "updateBackPack");
        // Differs from the 9 in the bag's id on purpose: the message must name the bag by its own
        // id, not by the player who takes it.
        WebManager.playerId = 5;
        var bag = SpawnItem<BagWithItem>();
        (bag._Name, bag._Count, bag._WebId) = ("Money", 120, "9_4");

        bag._Action();
        Host.Step();

        Assert.Equal(120, Velmora._Money);
        // Money goes to Velmora._Money and leaves no units under that name in the backpack, yet
        // "updateBackPack" is still raised, ahead of "changeMoney".
        Assert.Equal(0, Count("Money"));
        Assert.Equal(["updateBackPack", "changeMoney"], Heard);
        Assert.False(bag.Alive());
        Assert.Equal("j{\"a\":\"drop\",\"d\":\"{\\\"e\\\":\\\"9_4\\\",\\\"s\\\":\\\"take\\\"}\"}", Encoding.UTF8.GetString(Assert.Single(Sent)));
    }
}
