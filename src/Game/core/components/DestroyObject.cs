namespace Game.Core;

/// <summary>Removes its object after a time of unpaused play.</summary>
public class DestroyObject : Behaviour
{
    public float _TimeLeft = 5f;

    public override void Update()
    {
        if (Velmora._GamePause) return;
        _TimeLeft -= Time.deltaTime;
        if (_TimeLeft > 0f) return;
        gameObject.SetActive(false);
        Destroy(gameObject);
    }
}
