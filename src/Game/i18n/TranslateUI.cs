using Game.World;

namespace Game.I18n;

/// <summary>A label showing an interface text (<see cref="VelmoraTranslateConts"/>).</summary>
public class TranslateUI : TranslatedLabel
{
    protected override bool TableFilled => VelmoraTranslateConts.initialization;

    protected override string TextOf(int slot) => InterfaceText.Get(slot);
}
