using System.Collections;

namespace Game.Core;

/// <summary>Changes scene on its own: after <see cref="_TimeBefore"/> the overlay goes up, after <see cref="_TimeAfter"/> more the scene loads.</summary>
public class LoadSceneTimer : Behaviour
{
    public float _TimeBefore;
    public float _TimeAfter;
    public string _NameScene = "";

    public override void Start() => StartCoroutine(WaitThenChange());

    private IEnumerator WaitThenChange()
    {
        yield return new WaitForSeconds(_TimeBefore);
        SceneChange.To(_NameScene, _TimeAfter);
    }
}
