using System.Collections;

namespace Game.Levels;

/// <summary>Level 0's intro: the road and the fallen tree, the van hidden until the intro ends.</summary>
public class DnPromoLevel0 : DnPromoLevel
{
    public GameObject? _Car;
    public GameObject? _PointSpawn;

    protected override float EndSeconds => 7f;

    protected override GameObject? StartPoint() => _PointSpawn;

    protected override void Begin()
    {
        _Car?.SetActive(false);
        StartCoroutine(_ShowMessage());
    }

    protected override void End() => _Car?.SetActive(true);

    public IEnumerator _ShowMessage()
    {
        yield return new WaitForSeconds(1f);
        LevelTexts.Show(0, 6f);
    }
}
