using Content;
using Engine.Animation;
using Engine.Navigation;
using Engine.Physics;
using Game.Player;
using Game.Tests.Core;

namespace Game.Tests.Bots.SimpleBehaviours;

/// <summary>An empty scene with a square walkable floor (top at 0) and helpers that place bots and markers on it.</summary>
public abstract class SimpleBotsTest : GameTestBase
{
    protected static void Floor(float halfSize = 30f)
    {
        var floor = new GameObject("floor");
        floor.transform.position = new Vector3(0f, -0.5f, 0f);
        var box = floor.AddComponent<BoxCollider>();
        box.size = new Vector3(2f * halfSize, 1f, 2f * halfSize);
        box.walkable = true;
    }

    /// <summary>A bot with a navigation agent and a model animated by the bots' state machine, set up before its start-up.</summary>
    protected static T Bot<T>(Vector3 position, Action<T>? setup = null, float speed = 3.5f) where T : Game.Bots.Bots, new()
    {
        var go = new GameObject(typeof(T).Name);
        go.transform.position = position;
        go.AddComponent<NavMeshAgent>();
        var model = new GameObject("model");
        model.transform.SetParent(go.transform, false);
        model.AddComponent<Animator>().runtimeAnimatorController = AnimatorControllers.Bot;
        var bot = go.AddComponent<T>();
        bot._Model = model;
        bot._ValueSpeed = speed;
        bot._valueLifes = 100;
        setup?.Invoke(bot);
        return bot;
    }

    /// <summary>A hit box on the bot's own object that hurts the bot.</summary>
    protected static Damage HitBox(Game.Bots.Bots bot)
    {
        var hitBox = bot.gameObject.AddComponent<Damage>();
        hitBox._Object = bot.gameObject;
        return hitBox;
    }

    protected static GameObject Marker(string name, Vector3 position) => new(name) { transform = { position = position } };

    /// <summary>The one boolean parameter that is on, as <c>SetAnimate</c> leaves it.</summary>
    protected static string ShownAnimation(Game.Bots.Bots bot) =>
        Assert.Single(bot._Animator!.parameters, p => bot._Animator.GetBool(p.name)).name;

    protected static float Flat(Vector3 a, Vector3 b) => Vector3.Distance(Vec3.Flat(a), Vec3.Flat(b));
}
