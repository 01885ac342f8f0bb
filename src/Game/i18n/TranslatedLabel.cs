using Engine.Rendering;
using Engine.UI;
using Game.UI;

namespace Game.I18n;

/// <summary>
/// A label that shows a table's text in slot <see cref="_IDTranslate"/> once that table is filled: when the label
/// starts it writes the text into every text on its own object and has a 3D message fit it anew. Before the table
/// is filled the label keeps the text it was built with.
/// </summary>
public abstract class TranslatedLabel : Behaviour
{
    public int _IDTranslate;
    public Text? _text;
    public TextMesh? _TextMesh;
    public Message3dCorrect? _Message3dCorrect;

    protected abstract bool TableFilled { get; }

    protected abstract string TextOf(int slot);

    public override void Start()
    {
        if (!TableFilled) return;
        _text = GetComponent<Text>();
        _TextMesh = GetComponent<TextMesh>();
        _Message3dCorrect = GetComponent<Message3dCorrect>();
        var translated = TextOf(_IDTranslate);
        if (_text is not null) _text.text = translated;
        if (_TextMesh is not null) _TextMesh.text = translated;
        _Message3dCorrect?._ChangeRender();
    }
}
