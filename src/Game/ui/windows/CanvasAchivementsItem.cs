using Engine.UI;
using Game.Core;
using Game.I18n;

namespace Game.UI;

/// <summary>One line of the achievements list: the title, the progress while unfinished, the mark once done.</summary>
public class CanvasAchivementsItem : Behaviour
{
    public Text? _Text;
    public GameObject? _Complete;

    public void _Show(Achivments achievement)
    {
        if (_Text.Alive()) _Text!.text = Line(achievement);
        _Complete?.SetActive(achievement._Completed);
    }

    public static string Line(Achivments achievement)
    {
        var title = Translate.Text(achievement._IDtranslate);
        return achievement._CountMax > 1 && !achievement._Completed
            ? title + " (" + achievement._Count + "/" + achievement._CountMax + ")"
            : title;
    }
}
