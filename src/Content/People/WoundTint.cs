using Engine.Rendering;
using Game.Player;

namespace Content.People;

/// <summary>Darkens a bot's clothes towards blood red as its lifes drop, so a player sees the hits tell.</summary>
public sealed class WoundTint : ChangeLifesEvent
{
    private static readonly Color Blood = new(0.35f, 0.03f, 0.03f);

    public Material? cloth;
    private Color _unhurt;
    private int _fullLifes;

    public override void Start()
    {
        if (_Bot is null || cloth is null) return;
        _unhurt = cloth.color;
        _fullLifes = Math.Max(1, _Bot._valueLifes);
        _Bot._AddEventsChangeLifes(this);
    }

    public override void _ChangeLifes(int _Lifes)
    {
        if (cloth is null) return;
        var hurt = Math.Clamp(1f - (float)_Lifes / _fullLifes, 0f, 1f);
        cloth.color = Color.Lerp(_unhurt, Blood, hurt);
    }
}
