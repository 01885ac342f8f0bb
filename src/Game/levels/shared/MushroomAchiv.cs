using Game.Core;
using Game.World;

namespace Game.Levels;

/// <summary>Counts a picked level mushroom toward the mushroom picker's achievement.</summary>
public class MushroomAchiv : interactableObjectEvent
{
    public const int Task = 6;

    public Achivments? _Achiv;

    public override void Start()
    {
        GetComponent<interactableObject>()?._AddEvents_Action(this);
        _Achiv = Achievement.Find(Task);
    }

    public override void _Action() => Achievement.Count(_Achiv);
}
