using Game.Online;
using Game.UI;

namespace Content.Online;

/// <summary>The online demo with the chat history window opened once the hellos have arrived.</summary>
public sealed class OnlineChatDemo : OnlineDemo
{
    private const int OpenAfterFrames = 240;

    protected override void Step(int frame)
    {
        base.Step(frame);
        if (frame != OpenAfterFrames || CanvasDialogsHistory.instance is not null) return;
        OpenHistory();
    }

    private static void OpenHistory()
    {
        if (Resources.Load(WebChatIco.HistoryTemplate) is { } window) Instantiate(window);
    }
}
