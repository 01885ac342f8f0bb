/*
 * Begin hides the van and the second camera and starts a coroutine that later swaps the two
 * cameras; End brings the van back and shows text 4.
 */
using System.Collections;
using Engine.Rendering;

namespace Game.Levels;

/// <summary>Level 1's intro: two camera shots of the spikes and the flat tyres, then the van.</summary>
public class DnPromoLevel1 : DnPromoLevel
{
    public Camera? _Camera0;
    public Camera? _Camera1;
    public GameObject? _Car;
    public GameObject? _PointSpawn;

    protected override float EndSeconds => 10f;

    protected override GameObject? StartPoint() => _PointSpawn;

    protected override void Begin()
    {
        _Car?.SetActive(false);
        _Camera1?.gameObject.SetActive(false);
        StartCoroutine(_ChangeCamera0());
    }

    protected override void End()
    {
        _Car?.SetActive(true);
        LevelTexts.Show(4, 6f);
    }

    public IEnumerator _ChangeCamera0()
    {
        // The first shot gets 4 of the 10 seconds in EndSeconds, leaving about 6 for the second.
        yield return new WaitForSeconds(4f);
        _Camera0?.gameObject.SetActive(false);
        _Camera1?.gameObject.SetActive(true);
    }
}
