using Game.Online;

namespace Game.Tests.Online.World;

/// <summary>A networked bot that stands still and keeps the animations the bot manager gives it.</summary>
public sealed class NetworkBot : Game.Bots.Bots
{
    public const short Type = 90;
    public static string Template => WebManager.BotTemplate(Type);

    public readonly List<string> Animations = new();

    public override void _SetAnimationStandart(string _Anim) => Animations.Add(_Anim);

    public static void Register() => Resources.RegisterTemplate(Template, root =>
    {
        root.AddComponent<NetworkBot>()._valueLifes = 100;
        root.AddComponent<BotSendData>()._TypeBot = Type;
    });
}
