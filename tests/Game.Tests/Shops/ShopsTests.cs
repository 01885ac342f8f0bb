/*
 * Runs the hat, mask and clothing shops through the rules they share: paying, recording a
 * purchase, wearing it, refusing a sale, and cleaning up on close. A typical test takes a row from
 * Priced, opens the window, sets Velmora._Money, selects an entry and then buys or uses it through
 * the helpers of ShopTest. Money, level and worn items are static state, so each test sets the
 * values it depends on. Buying acts on the current selection, so Select has to come before Buy or
 * Use.
 */
using Content.Shops;
using Engine.Rendering;
using Engine.UI;
using Game.Core;
using Game.UI;
using Game.World;

namespace Game.Tests.Shops;

public class ShopsTests : ShopTest
{
    [Theory]
    [MemberData(nameof(AllShops))]
    public void Money_exactly_the_price_buys_leaves_nothing_and_the_purchase_and_the_look_are_saved(string shop)
    {
        var (path, price, records, worn) = Priced[shop];
        var window = Open(shop);
        // The balance equals the price, the lowest that may succeed: a mask at 400 starts from 400
        // and must end at 0.
        Velmora._Money = price;
        Select(path);
        Buy(window);
        Host.Step();

        Assert.Equal(0, Velmora._Money);
        // Owned looks the entry up in the open shop's list, so it is asked before Use closes the
        // window.
        Assert.True(Owned(path));
        Assert.True(window._ButtonUse!.activeSelf);
        Assert.False(window._ButtonBuy!.activeSelf);
        Assert.NotNull(EngineObject.FindObjectOfType<ImageGift>());
        Assert.Equal(0, SavedOnDisk("_Money"));
        // TimesSaved clears the initialization flag first, so the count comes from preferences
        // loaded again and not from the list in memory.
        Assert.Equal(1, TimesSaved(records, path));

        Use(window);
        Host.Step();
        Assert.Equal(path, Worn(shop));
        Assert.Null(EngineObject.FindObjectOfType<ShopWindow>());
        if (worn != "") Assert.Equal(path, SPlayerPrefs.GetString(worn, ""));
    }

    [Theory]
    [MemberData(nameof(AllShops))]
    public void The_gift_window_keeps_the_picture_of_the_purchase_when_the_shop_closes_first_and_lets_it_go_when_it_closes(string shop)
    {
        var (path, price, _, _) = Priced[shop];
        var window = Open(shop);
        Velmora._Money = price;
        Select(path);
        Buy(window);
        Host.Step();
        var gift = EngineObject.FindObjectOfType<ImageGift>()!;
        // The reference is taken while the shop is open, so the same texture can be followed after
        // its window is gone.
        var picture = (RenderTexture)gift._RawImageGift!.texture!;
        picture.Create(); // the shop's preview camera has drawn the item into it

        Use(window);
        Host.Step(2);
        Assert.Null(EngineObject.FindObjectOfType<ShopWindow>());
        // The gift window still shows this texture, so closing the shop must not release it; only
        // closing the gift does, as checked below.
        Assert.True(picture.IsCreated());

        gift._Close();
        Host.Step();
        Assert.False(picture.IsCreated());
    }

    [Theory]
    [MemberData(nameof(AllShops))]
    public void Too_little_money_buys_nothing_and_shows_one_toast_above_the_shop(string shop)
    {
        var (path, price, records, _) = Priced[shop];
        var window = Open(shop);
        // One coin short is the closest refusal: a mask at 400 is tried with 399.
        Velmora._Money = price - 1;
        Select(path);
        Buy(window);
        var toast = window._MessageWindow;
        // The second refused purchase comes while the first toast is still up and must reuse it,
        // which the Same check below proves.
        Buy(window);

        Assert.Equal(InterfaceText.Get(ShopWindow.NotEnoughCoinsText), Toast(window));
        Assert.Same(toast, window._MessageWindow);
        Assert.True(toast!.GetComponent<Canvas>()!.sortingOrder > window.GetComponent<Canvas>()!.sortingOrder, "the toast is behind the shop's window");
        Assert.Equal(price - 1, Velmora._Money);
        Assert.False(Owned(path));
        Assert.Equal(0, TimesSaved(records, path));
    }

    [Theory]
    [MemberData(nameof(AllShops))]
    public void Owned_items_are_never_recorded_twice_and_items_still_to_buy_are_never_worn(string shop)
    {
        var (path, price, records, _) = Priced[shop];
        var window = Open(shop);
        Velmora._Money = 10 * price;
        Select(path);
        // Use on an entry that is not yet bought must be ignored: nothing is put on and the window
        // stays open, so the purchase below can go on in it.
        Use(window);
        Assert.NotEqual(path, Worn(shop));
        Assert.NotNull(EngineObject.FindObjectOfType<ShopWindow>());

        Buy(window);
        Buy(window);
        // Two presses charge once, because the second meets an entry already owned: with a price
        // of 400, 4000 falls to 3600 and not to 3200.
        Assert.Equal(9 * price, Velmora._Money);
        Assert.Equal(1, TimesSaved(records, path));
    }

    [Fact]
    public void Clothing_above_the_players_level_is_not_sold_even_with_the_money()
    {
        var window = (CanvasSkins)Open(Clothes);
        Velmora._LevelPlayer = 1;
        // The money is ample, so the refusal can come only from the level, and the toast must
        // carry the level text and not the one about coins.
        Velmora._Money = 5000;
        Select(Content.Shops.Clothes.Folder + "2_");
        window._BuySkin();

        Assert.Equal(InterfaceText.Get(ShopWindow.LevelTooLowText), Toast(window));
        Assert.Equal(5000, Velmora._Money);
        Assert.False(Owned(Content.Shops.Clothes.Folder + "2_"));

        Velmora._LevelPlayer = 2;
        // The entry is still selected after the refusal, so raising the level from 1 to 2 is
        // enough for the same press to succeed.
        window._BuySkin();
        Assert.True(Owned(Content.Shops.Clothes.Folder + "2_"));
    }

    [Fact]
    public void Free_clothing_is_owned_without_a_record_and_can_be_worn()
    {
        var window = (CanvasSkins)Open(Clothes);
        var free = Content.Shops.Clothes.Folder + "0_";
        Assert.True(Owned(free));
        Select(free);
        Assert.Equal(" - ", window._TextPrice!.text);
        window._UseSelectSkin();
        Assert.Equal(free, MySkin._PrefabPlayerBody);
        // Ownership of a free item does not come from the saved list, so wearing it must not add a
        // record either.
        Assert.Equal(0, TimesSaved("_SkinDictionary", free));
    }

    [Fact]
    public void A_saved_purchase_shows_as_owned_when_the_shop_opens_again()
    {
        var (path, price, _, _) = Priced[Masks];
        var window = Open(Masks);
        Velmora._Money = price;
        Select(path);
        Buy(window);
        window._Close();
        Host.Step();

        RestartProcess();
        // The static dictionary is dropped before loading, so the ownership seen in the reopened
        // shop has to be rebuilt from saved data.
        Velmora._MaskDictionary = null;
        LoadSaveClass._LoadData();
        Open(Masks);
        Assert.True(Owned(path));
    }

    [Theory]
    [MemberData(nameof(AllShops))]
    public void The_hidden_control_pays_from_its_tenth_press_and_counts_again_in_a_new_window(string shop)
    {
        var window = Open(shop);
        Velmora._Money = 0;
        // Nine presses pay nothing; the tenth and the eleventh pay CheatMoney each, which makes
        // the total twice that amount.
        for (var i = 0; i < 9; i++) window._AddCheatMoney();
        Assert.Equal(0, Velmora._Money);
        window._AddCheatMoney();
        window._AddCheatMoney();
        Assert.Equal(2 * ShopWindow.CheatMoney, Velmora._Money);

        window._Close();
        Host.Step();
        window = Open(shop);
        // Nine presses in the new window add nothing, so the count belongs to the window; a shared
        // count would have paid on the first of them.
        for (var i = 0; i < 9; i++) window._AddCheatMoney();
        Assert.Equal(2 * ShopWindow.CheatMoney, Velmora._Money);
    }

    [Fact]
    public void The_hat_list_has_an_entry_per_hat_then_three_fillers_and_no_data_entries()
    {
        var window = Open(Hats);
        // Prefabs with an underscore in their name are data entries, not hats, so they are left
        // out of the expected count.
        var hats = Resources.LoadAll<GameObject>(CanvasHats.Folder).Count(t => !t.name.Contains('_'));
        var children = window._content!.children.Select(c => c.gameObject).ToList();

        Assert.Equal(hats + ShopWindow.Fillers, children.Count);
        Assert.All(children.Take(hats), c => Assert.NotNull(c.GetComponent<CanvasHatsItem>()));
        // Fillers carry no ShopItem, so they cannot be selected or bought, and they come after the
        // last hat.
        Assert.All(children.Skip(hats), c => Assert.Null(c.GetComponent<ShopItem>()));
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<CanvasHatsItem>(), e => e._PrefabPath.EndsWith(AccessoryShop.DataSuffix, StringComparison.Ordinal));
    }

    [Fact]
    public void Wearing_no_mask_takes_the_mask_off_and_every_mask_keeps_its_own_path()
    {
        MySkin._PrefabPlayerMask = Accessories.MaskFolder + "hockey";
        var window = (CanvasMasks)Open(Masks);
        window._SetDefaultSkin();
        Assert.False(window._ImageHeroSelect!.enabled);
        window._UseSelectSkin();
        Assert.Equal("", MySkin._PrefabPlayerMask);
        // The step lets the used window go before the shop is opened a second time.
        Host.Step();

        Open(Masks);
        var paths = EngineObject.FindObjectsOfType<CanvasMasksItem>().Select(e => e._PrefabPath).ToList();
        // Equal counts mean that no two entries share a path, which Select relies on to find the
        // right one.
        Assert.Equal(paths.Count, paths.Distinct().Count());
        Assert.Contains(Accessories.MaskFolder + "hockey", paths);
    }

    [Theory]
    [MemberData(nameof(AllShops))]
    public void Closing_a_shop_ends_the_pause_takes_its_rigs_and_releases_its_pictures(string shop)
    {
        var window = Open(shop);
        // The textures are collected before closing, while the preview cameras can still be found;
        // OfType also drops cameras that have no target.
        var pictures = EngineObject.FindObjectsOfType<Camera>().Select(c => c.targetTexture).OfType<RenderTexture>().ToList();
        // Without this check the release test at the end would pass on an empty list.
        Assert.NotEmpty(pictures);
        Assert.Empty(EngineObject.FindObjectsOfType<AccessoryData>());
        // The hat window is the one shop the game runs on under.
        Assert.Equal(shop != Hats, Velmora._GamePause);
        Assert.Single(Velmora._openedWindows);

        window._Close();
        Host.Step();
        Assert.False(Velmora._GamePause);
        Assert.Empty(Velmora._openedWindows);
        Assert.Empty(EngineObject.FindObjectsOfType<CameraSkinClass>());
        Assert.All(pictures, p => Assert.False(p.IsCreated()));
        Assert.Empty(Errors());
    }
}
