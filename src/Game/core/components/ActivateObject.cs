namespace Game.Core;

/// <summary>Switches another object on after a delay.</summary>
public class ActivateObject : Behaviour
{
    public float _timeStart;
    public GameObject? _object;

    public override void Update()
    {
        _timeStart -= Time.deltaTime;
        if (_timeStart <= 0f) _object?.SetActive(true);
    }
}
