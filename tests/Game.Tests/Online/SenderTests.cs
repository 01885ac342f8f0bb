/*
 * Pins the exact bytes WebManager sends, as text messages and as fixed binary layouts. Each send
 * method runs against the recording writer of the base class, which also sets the player id 5 that
 * appears in messages whose caller passes no id.
 */
using System.Text;
using Game.Online;

namespace Game.Tests.Online;

public class SenderTests : OnlineTest
{
    /// <summary>
    /// Attributes take only constants, so each row names its action by key and looks it up here.
    /// </summary>
    private static readonly Dictionary<string, Action> Senders = new()
    {
        ["chat"] = () => WebManager._SendChat("Ann", "hi \"all\""),
        ["lifes"] = () => WebManager._SendLifes(40),
        ["lifesb"] = () => WebManager._SendBotLifes(3, 7),
        ["sound"] = () => WebManager._SendSound("Sounds/Shot", new Vector3(1f, -0.5f, 2f)),
        ["getBot"] = () => WebManager._SendGetBot(3),
        ["look request"] = () => WebManager._SendLookRequest(8),
        ["revive"] = () => WebManager._SendRevive(8),
        ["nickname request"] = () => WebManager._SendNickNameRequest(8),
        ["room"] = () =>
        {
            WebManager._Room = "5_Game0_a_30-12-1";
            WebManager._SendRoom();
        },
    };

    [Theory]
    [InlineData("chat", 'i', "{\"n\":\"Ann\",\"m\":\"hi \\\"all\\\"\"}")]
    [InlineData("lifes", 'j', "{\"a\":\"lifes\",\"d\":\"{\\\"i\\\":5,\\\"l\\\":40}\"}")]
    [InlineData("lifesb", 'j', "{\"a\":\"lifesb\",\"d\":\"{\\\"i\\\":3,\\\"l\\\":7}\"}")]
    [InlineData("sound", 'j', "{\"a\":\"sound\",\"d\":\"{\\\"i\\\":5,\\\"p\\\":\\\"Sounds/Shot\\\",\\\"v\\\":\\\"100|-50|200\\\"}\"}")]
    [InlineData("getBot", 'j', "{\"a\":\"getBot\",\"d\":\"{\\\"i\\\":3}\"}")]
    [InlineData("look request", 'l', "{\"a\":\"g\",\"i\":8}")]
    [InlineData("revive", 'm', "{\"i\":8}")]
    [InlineData("nickname request", 'n', "{\"a\":\"g\",\"i\":8,\"n\":\"\"}")]
    [InlineData("room", 'g', "5_Game0_a_30-12-1")]
    public void Each_message_leaves_as_its_type_and_exact_text(string sender, char type, string text)
    {
        Senders[sender]();

        var frame = Assert.Single(Sent);
        // The type is written as a character: 'i' is 105 and 'j' is 106. The rest of the frame is
        // the text in UTF-8.
        Assert.Equal((byte)type, frame[0]);
        Assert.Equal(text, Encoding.UTF8.GetString(frame, 1, frame.Length - 1));
    }

    [Fact]
    public void The_fixed_layouts_carry_the_local_state_bots_and_animations()
    {
        WebManager._SendPlayerState(new Vector3(-1.005f, 3f, 0f), 359.9f, 12);
        WebManager._SendBotState(7, new Vector3(1f, 0f, -1f), 540f, 2);
        WebManager._SendBotOwner(9, 259);
        WebManager._SendBotAnimation(9, "attack", 0.5f);

        // Numbers go out lowest byte first: 3 becomes 300, or 0x2C 0x01, and owner 259 becomes 3,
        // 1, 0, 0. Rotation is cut to a byte: 359.9 degrees gives 254, and 540 wraps to 180 and
        // gives 127.
        Assert.Equal(
            [
                [2, 0x9C, 0xFF, 0x2C, 0x01, 0, 0, 254, 12, 0],
                [3, 7, 0, 0, 0, 100, 0, 0, 0, 0x9C, 0xFF, 127, 2, 0, 0],
                [5, 9, 0, 0, 0, 3, 1, 0, 0],
                [6, 9, 0, 0, 0, 1, 50, 0],
            ],
            Sent);
    }
}
