using Game.Core;

namespace Game.UI;

/// <summary>The HUD's food counter; a counter driven below zero is put back to zero here.</summary>
public class Food : Behaviour
{
    public Engine.UI.Text? _text;

    public override void Start()
    {
        EventManager.StartListening("changeFood", _Redraw);
        _Redraw(null);
    }

    private void _Redraw(object? _) => Velmora._Food = StatusCounterText.ShowFloored(Velmora._Food, _text);
}
