/*
 * Checks the text and bytes built for online frames, and that they go out only while a player id
 * is set. It boots no scene, so the last test sets the static WebManager fields itself and puts
 * them back.
 */
using System.Text;
using Game.Online;

namespace Game.Tests.Items;

public class OnlineFrameTests
{
    /// <summary>
    /// Worked through: 400 × 100 = 40000, less 65536 is -25536. -1.9 is cut towards zero to -1, and
    /// 65536 wraps to 0.
    /// </summary>
    [Theory]
    [InlineData(1.5f, -0.5f, 400f, "150|-50|-25536")]
    [InlineData(-0.019f, 0.999f, 0f, "-1|99|0")]
    [InlineData(327.68f, -327.68f, 655.36f, "-32768|-32768|0")]
    public void Positions_travel_as_hundredths_truncated_and_wrapped_to_sixteen_bits(float x, float y, float z, string text) =>
        Assert.Equal(text, WebManager._PositionText(new Vector3(x, y, z)));

    [Fact]
    public void An_action_frame_is_the_type_byte_and_compact_json_with_the_data_as_a_string()
    {
        var frame = WebManager._PlayerActionFrame("sound", inner =>
        {
            inner.WriteNumber("i", 7);
            inner.WriteString("p", "Sounds/Ä \"x\"");
        });

        Assert.Equal(106, frame[0]);
        // The quotes in p are escaped twice, once in the inner JSON and once more when that
        // becomes the string d; Ä stays plain UTF-8.
        Assert.Equal("{\"a\":\"sound\",\"d\":\"{\\\"i\\\":7,\\\"p\\\":\\\"Sounds/Ä \\\\\\\"x\\\\\\\"\\\"}\"}", Encoding.UTF8.GetString(frame, 1, frame.Length - 1));
    }

    [Fact]
    public void While_offline_nothing_reaches_the_socket()
    {
        var sent = new List<byte[]>();
        WebManager._socketSend = sent.Add;
        try
        {
            WebManager.playerId = -1;
            WebManager._SendData([106]);
            WebManager.playerId = 2;
            WebManager._SendData([107]);
        }
        finally
        {
            // Both fields are static, so they are reset even when an assertion or call throws, or
            // later tests would start online.
            WebManager.playerId = -1;
            WebManager._socketSend = null;
        }

        Assert.Equal([107], Assert.Single(sent));
    }
}
