using Engine.Rendering;
using Game.I18n;

namespace Game.UI;

/// <summary>A 3D label that shows one game text, chosen by content.</summary>
public class SetText3D : Behaviour
{
    /// <summary>The game text's id; -1 until content sets it.</summary>
    public int IdTranslate = -1;
    public TextMesh? textMesh;

    public override void Start()
    {
        textMesh = GetComponent<TextMesh>();
        if (textMesh is null) return;
        textMesh.text = Translate.Text(IdTranslate);
    }
}
