/*
 * Compares the player's level with two optional ranges once, in Start, so a later level change
 * does not switch the object.
 */
namespace Game.Core;

/// <summary>Shows its object only within a range of player levels; -1 leaves a limit open.</summary>
public class LevelDestroy : Behaviour
{
    public int _LevelStart = -1;
    public int _LevelFinish = -1;
    public int _LevelAfter = -1;
    public int _LevelTo = -1;
    public bool _Show;

    public override void Start()
    {
        var level = Velmora._LevelPlayer;
        if (_LevelStart != -1 && _LevelFinish != -1 && _LevelStart <= level && level <= _LevelFinish) _Show = true;
        // Assigns rather than adds: with ranges 1–3 and 5–9, level 2 passes the first test but
        // ends false here.
        if (_LevelAfter != -1 && _LevelTo != -1) _Show = _LevelAfter <= level && level <= _LevelTo;
        else if (_LevelAfter != -1 && level >= _LevelAfter) _Show = true;
        else if (_LevelTo != -1 && level <= _LevelTo) _Show = true;
        // With all four limits at -1, a false _Show hides the object.
        if (!_Show) gameObject.SetActive(false);
    }
}
