/*
 * Sets the intro's length, its early message and a start point that Random takes from _PointSpawn.
 */
namespace Game.Levels;

/// <summary>The hunt's intro.</summary>
public class DnPromoLevel1002 : DnPromoLevel
{
    public GameObject?[]? _PointSpawn;

    protected override float EndSeconds => 6f;

    protected override (int Text, float Seconds)? EarlyMessage => (45, 5f);

    protected override GameObject? StartPoint() => Random(_PointSpawn);
}
