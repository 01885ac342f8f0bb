using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;
using Game.Bots;
using Game.Player;

namespace Content;

/// <summary>The player's shadow agent and the standing dummy bot of the chapter (a hostile target with a hit box).</summary>
public static class BotContent
{
    public const string BotHelperPath = FPSController.BotHelperTemplate;
    /// <summary>Game text 8, "Killer".</summary>
    public const int DummyNameText = 8;

    public static void Register()
    {
        Resources.RegisterTemplate(BotHelperPath, root =>
        {
            var agent = root.AddComponent<NavMeshAgent>();
            (agent.radius, agent.height, agent.speed) = (0.3f, 1.6f, 8f);
            root.AddComponent<BotHelper>();
        });
    }

    /// <summary>A dummy bot standing at <paramref name="position"/>, facing along <paramref name="yaw"/> degrees.</summary>
    public static Game.Bots.Bots Dummy(string name, Vector3 position, float yaw)
    {
        var bot = Actor<Game.Bots.Bots>(Root(name, position, yaw), "BotEnemy", Palette.BotCloth, DummyNameText);
        var body = bot.gameObject.AddComponent<CapsuleCollider>();
        body.radius = 0.3f;
        body.height = 1.8f;
        body.center = new Vector3(0f, 0.9f, 0f);
        return bot;
    }

    /// <summary>An empty object at <paramref name="position"/>, facing along <paramref name="yaw"/> degrees.</summary>
    public static GameObject Root(string name, Vector3 position, float yaw)
    {
        var root = new GameObject(name);
        root.transform.position = position;
        root.transform.rotation = Quat.Euler(0f, yaw, 0f);
        return root;
    }

    /// <summary>
    /// Makes <paramref name="root"/> a bot of type <typeparamref name="T"/> with what every bot of the content shares:
    /// an agent, a model, an eye, a name label and a hit box. The caller gives the root its body collider. The model
    /// is a standing figure in <paramref name="cloth"/> unless <paramref name="model"/> builds another under the root.
    /// </summary>
    public static T Actor<T>(GameObject root, string tag, Material cloth, int nameText,
        Func<GameObject, GameObject>? model = null, Vector3? eyeAt = null) where T : Game.Bots.Bots, new()
    {
        root.tag = tag;
        var agent = root.AddComponent<NavMeshAgent>();
        (agent.radius, agent.height) = (0.3f, 1.8f);
        var bot = root.AddComponent<T>();
        bot._valueLifes = 100;
        bot._ValueSpeed = 2f;
        bot._Model = model?.Invoke(root) ?? CharacterModel.Build(root, "Model", Palette.BotSkin, cloth, AnimatorControllers.Bot).Root;
        bot._Model.AddComponent<Game.Player.ModelSounds>().checkDistanceToPlayer = true;
        var eye = new GameObject("Eye");
        eye.transform.SetParent(root.transform, false);
        eye.transform.localPosition = eyeAt ?? new Vector3(0f, 1.6f, 0.2f);
        bot._Eye = eye;
        var label = root.AddComponent<BotsName>();
        label._Id = nameText;
        label._Color = new Color(1f, 0.45f, 0.35f);
        var hitBox = root.AddComponent<Damage>();
        hitBox._Object = root;
        hitBox._Color = new Color(1f, 0.85f, 0.3f);
        return bot;
    }
}
