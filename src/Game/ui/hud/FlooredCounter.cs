using Game.Core;

namespace Game.UI;

/// <summary>A HUD counter that cannot read below zero: a counter driven negative is put back to zero by the display.</summary>
public abstract class FlooredCounter : Behaviour
{
    public Engine.UI.Text? _text;

    protected abstract string ChangeEvent { get; }

    /// <summary>The global counter shown.</summary>
    protected abstract int Value { get; set; }

    public override void Start()
    {
        EventManager.StartListening(ChangeEvent, _Redraw);
        _Redraw(null);
    }

    private void _Redraw(object? _) => Value = StatusCounterText.ShowFloored(Value, _text);
}
