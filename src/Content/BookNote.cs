using Game.Core;
using Game.I18n;
using Game.World;

namespace Content;

/// <summary>A note lying in the world: acting on it opens the note window with its game text.</summary>
public sealed class BookNote : interactableObject
{
    public int _IDtranslate;

    public override void _Action()
    {
        if (Velmora._openedWindows.Count > 0) return;
        Velmora._MessageBook(Translate.Text(_IDtranslate), "");
    }
}
