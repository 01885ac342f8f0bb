namespace Game.Player;

/// <summary>A listener that a bot tells after every change of its lifes. Content supplies the listeners.</summary>
public class ChangeLifesEvent : Behaviour
{
    public Bots.Bots? _Bot;

    public virtual void _ChangeLifes(int _Lifes) { }

    public virtual void _ReLinkBot(Bots.Bots _BotRe) => _Bot = _BotRe;
}
