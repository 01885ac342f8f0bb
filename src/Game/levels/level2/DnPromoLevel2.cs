namespace Game.Levels;

/// <summary>Level 2's intro: the players start at one of the starts by the gas station, the van appears at the end.</summary>
public class DnPromoLevel2 : DnPromoLevel
{
    public GameObject? _Car;
    public GameObject?[]? _PointSpawn;

    protected override float EndSeconds => 6f;

    protected override GameObject? StartPoint() => Random(_PointSpawn);

    protected override void Begin() => _Car?.SetActive(false);

    protected override void End()
    {
        _Car?.SetActive(true);
        LevelTexts.Show(23, 6f);
    }
}
