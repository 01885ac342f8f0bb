namespace Game.UI;

/// <summary>The HUD icon that opens the settings window.</summary>
public class SetupIco : Behaviour
{
    public const string SetupTemplate = "UI/CanvasSetup";

    public GameObject? _Setup;

    public void _CLick() => _Setup = IconWindow.OpenOnce(_Setup, SetupTemplate, this);
}
