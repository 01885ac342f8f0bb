using Game.Core;

namespace Game.UI;

/// <summary>The HUD's health bar and numbers: health (may read below zero) and the lives left.</summary>
public class Lifes : Behaviour
{
    public Engine.UI.Text? _text;
    public Engine.UI.Text? _fullLifes;
    public Engine.UI.Image? _image;

    public override void Start()
    {
        EventManager.StartListening("changeLifes", _Redraw);
        _Redraw(null);
    }

    private void _Redraw(object? _)
    {
        if (_image is not null) _image.fillAmount = Math.Clamp(Velmora._LifesFull / 100f, 0f, 1f);
        StatusCounterText.Show(Velmora._LifesFull, _fullLifes);
        StatusCounterText.Show(Velmora._Lifes, _text);
    }
}
