namespace Game.Levels;

/// <summary>Level 3's intro: the tent camp at night.</summary>
public class DnPromoLevel3 : DnPromoLevel
{
    public GameObject? _PointSpawn;

    protected override float EndSeconds => 6f;

    protected override (int Text, float Seconds)? EarlyMessage => (35, 5f);

    protected override GameObject? StartPoint() => _PointSpawn;
}
