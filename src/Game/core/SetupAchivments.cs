namespace Game.Core;

/// <summary>The fixed achievement table; its list is built once per process and afterwards only its progress changes.</summary>
public class SetupAchivments : Behaviour
{
    public static bool initialization;

    // (task id, game-text id of the title, target count)
    private static readonly (int Task, int Title, int Target)[] Table =
    {
        (0, 26, 1), (1, 27, 1), (2, 28, 1), (3, 33, 1), (4, 43, 10), (5, 44, 10), (6, 51, 100), (7, 57, 1),
    };

    public static void Initializate()
    {
        if (initialization) return;
        initialization = true;
        Velmora._Achivments = Table
            .Select(row => new Achivments { _IDtask = row.Task, _IDtranslate = row.Title, _CountMax = row.Target })
            .ToList();
    }
}
