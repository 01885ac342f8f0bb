namespace Game.Core;

/// <summary>Removes its object depending on whether one achievement is completed.</summary>
public class IfAchivComplete : Behaviour
{
    public int IdAchievement;
    /// <summary>Keep the object only once the achievement is completed.</summary>
    public bool showIfComplete;
    /// <summary>Remove the object once the achievement is completed.</summary>
    public bool hideIfComplete;

    public override void Start()
    {
        var achievement = Velmora._Achivments?.Find(a => a._IDtask == IdAchievement);
        if (achievement is null)
        {
            // A designer typo would otherwise silently keep or drop the object; leave it as placed and say so.
            Log.Warning($"no achievement with id {IdAchievement}", this);
            return;
        }
        if ((showIfComplete && !achievement._Completed) || (hideIfComplete && achievement._Completed))
        {
            gameObject.SetActive(false);
            Destroy(gameObject);
        }
    }
}
