using Game.Core;
using Game.Online;
using Wire;

namespace Game.Tests.Shops;

/// <summary>What the room hears when the player wears something new from a shop.</summary>
public class ShopLookBroadcastTests : ShopTest
{
    public static TheoryData<string, bool, bool> Cases() => new()
    {
        { Masks, true, true },
        { Clothes, true, true },
        // Hats are no part of the look other players see.
        { Hats, true, false },
        { Masks, false, false },
        { Clothes, false, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Online_a_new_mask_or_clothing_goes_to_the_room_and_nothing_else_does(string shop, bool online, bool broadcast)
    {
        var sent = new List<byte[]>();
        var (path, price, _, _) = Priced[shop];
        var window = Open(shop);
        new GameObject("Online").AddComponent<WebManager>();
        // The manager starts, then the socket client it adds; only then is the client's writer replaced.
        Host.Step(2);
        WebManager._socketSend = sent.Add;
        if (online) WebManager.playerId = 5;
        Velmora._Money = price;
        Select(path);
        Buy(window);
        Host.Step();
        Use(window);
        Host.Step();

        var looks = sent.Where(f => f[0] == FrameType.Look).Select(f => TextFrame.Read(f)).ToList();
        if (!broadcast)
        {
            Assert.Empty(looks);
            return;
        }
        var look = Assert.Single(looks);
        Assert.Contains("\"a\":\"s\"", look);
        Assert.Contains("\"i\":5", look);
        Assert.Contains(path, look);
    }
}
