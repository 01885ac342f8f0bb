using Game.Core.Save;
using Game.World;

namespace Game.Core;

/// <summary>
/// Tells the player on screen what went wrong with the save (the log alone reaches no player), one message at a
/// time, each problem once a session. Problems found before any scene could show a message wait for the first one.
/// </summary>
public class SaveNoticeDisplay : Behaviour
{
    public const float MessageSeconds = 5f;

    private GameObject? _shown;

    public override void Update()
    {
        if (_shown.Alive() || !SaveNotice.TryTake(out var problem)) return;
        _shown = InterfaceText.Show(SaveNotice.TextId(problem), MessageSeconds);
    }
}
