using Game.Core;
using Game.World;

namespace Game.Levels;

/// <summary>The caves' treasure: each player opens his own; the first time in his game it pays 10000, later visits 2000.</summary>
public class Chest1001 : interactableObject
{
    public const int Task = 7;
    public const int FirstTreasure = 10000;
    public const int LaterTreasure = 2000;

    public Achivments? _Achiv7;
    private bool _opened;

    public override void Start() => _Achiv7 = Achievement.Find(Task);

    public override void _Action()
    {
        if (_opened) return;
        _opened = true;
        var amount = _Achiv7 is { _Completed: true } ? LaterTreasure : FirstTreasure;
        if (_Achiv7 is not null) _Achiv7._Completed = true;
        MoneyAddMulti.Pay(amount);
        gameObject.SetActive(false);
        Destroy(gameObject);
    }
}
