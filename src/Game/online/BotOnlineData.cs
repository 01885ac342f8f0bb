namespace Game.Online;

/// <summary>One networked bot of the scene; a record first seen in a bot list has no scene object until the bot manager creates it.</summary>
public struct BotOnlineData
{
    public GameObject? botObject;
    public Game.Bots.Bots? _Bot;
    public BotSendData? botSendData;
    public Vector3 position;
    public float rotationY;
    public int type;
}
