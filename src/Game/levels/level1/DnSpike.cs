namespace Game.Levels;

/// <summary>Marks road spikes: a wheel that rolls into them bursts.</summary>
public class DnSpike : Behaviour
{
}
