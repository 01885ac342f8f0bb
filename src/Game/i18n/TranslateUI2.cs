namespace Game.I18n;

/// <summary>A label showing a game text (<see cref="Translate"/>).</summary>
public class TranslateUI2 : TranslatedLabel
{
    protected override bool TableFilled => Translate.initialization;

    protected override string TextOf(int slot) => Translate.Text(slot);
}
