namespace Game.Bots.Enemies;

/// <summary>Another client's player as the enemies see it: its id, its model in this scene and its last reported health.</summary>
public sealed class RemotePlayerTarget
{
    public required int Id { get; init; }
    public required GameObject Object { get; init; }
    public int Lifes { get; set; } = 100;
}
