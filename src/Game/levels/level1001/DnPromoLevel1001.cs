/*
 * Gives the base intro its length, an early message and a start point that Random takes from
 * _PointSpawn.
 */
namespace Game.Levels;

/// <summary>The caves' intro.</summary>
public class DnPromoLevel1001 : DnPromoLevel
{
    public GameObject?[]? _PointSpawn;

    protected override float EndSeconds => 7f;

    protected override (int Text, float Seconds)? EarlyMessage => (50, 6f);

    protected override GameObject? StartPoint() => Random(_PointSpawn);
}
