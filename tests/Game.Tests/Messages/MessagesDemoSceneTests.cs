/*
 * Boots the demo scene and checks that its toast, speech line and nickname appear with nothing
 * logged above Info.
 */
using Content.Messages;
using Game.UI;

namespace Game.Tests.Messages;

public class MessagesDemoSceneTests : MessagesTest
{
    [Fact]
    public void The_demo_boots_and_shows_a_typed_toast_a_bot_line_and_a_nickname_facing_the_player()
    {
        Boot(MessagesDemoScene.Name);
        // The toast has 29 characters and types one per frame, so 40 frames are enough to finish
        // it.
        Host.Step(40);

        var toast = Single<Message>();
        Assert.Equal("An empty canister is required", toast._textTmp!.text);
        var speech = Single<Message3DV2>();
        Assert.Equal(speech._text, speech._TextMesh!.text);
        Assert.NotEqual("", speech._text);
        var nick = Single<NIckName3D>();
        Assert.True(nick._gameObjectText!.activeSelf);
        Assert.Equal("Rowan", nick._TextMesh!.text);
        Assert.DoesNotContain(Log.Entries, e => e.Level != LogLevel.Info);
    }
}
