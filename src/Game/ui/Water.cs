using Game.Core;

namespace Game.UI;

/// <summary>The HUD's water counter; a counter driven below zero is put back to zero here.</summary>
public class Water : Behaviour
{
    public Engine.UI.Text? _text;

    public override void Start()
    {
        EventManager.StartListening("changeWater", _Redraw);
        _Redraw(null);
    }

    private void _Redraw(object? _) => Velmora._Water = StatusCounterText.ShowFloored(Velmora._Water, _text);
}
