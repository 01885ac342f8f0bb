namespace Game.Bots.Enemies;

/// <summary>Another client's player as the enemies see it in one frame: its id, its model here (none until the registry built it) and its last reported health.</summary>
public readonly record struct RemotePlayerTarget(int Id, GameObject? Object, int Lifes);
