using Engine.Physics;
using Engine.Rendering;
using Game.Bots;
using Game.Core;

namespace Content.People;

/// <summary>What the people of the chapter and the lobby are built of: walking bots, a route walker and the route's markers.</summary>
public static class People
{
    /// <summary>No name over their heads: these are neighbours, not targets.</summary>
    private const int NoName = -1;
    /// <summary>The route walker keeps a brisker pace than the strolling bots.</summary>
    private const float RouteWalkSpeed = 1.3f;

    /// <summary>A bot of type <typeparamref name="T"/> in <paramref name="cloth"/>, standing at <paramref name="at"/> under <paramref name="parent"/>.</summary>
    /// <summary>
    /// Untagged by default: a friendly "Bot" would be a target that hostile soldiers pick out of the whole scene, and
    /// these people have no part in the fighting.
    /// </summary>
    public const string Bystander = "Untagged";

    public static T Person<T>(GameObject parent, string name, Vector3 at, float yaw, Material cloth, string tag = Bystander, int nameText = NoName)
        where T : Game.Bots.Bots, new()
    {
        var root = BotContent.Root(name, at, yaw);
        root.transform.SetParent(parent.transform, true);
        var bot = BotContent.Actor<T>(root, tag, cloth, nameText);
        bot._ValueSpeed = 1.6f;
        var body = root.AddComponent<BoxCollider>();
        (body.size, body.center) = (new Vector3(0.6f, 1.8f, 0.6f), new Vector3(0f, 0.9f, 0f));
        return bot;
    }

    /// <summary>Lets <paramref name="bot"/> say game text <paramref name="line"/> every <paramref name="interval"/> seconds.</summary>
    public static BotAnyDialog Talks(Component bot, int line, float interval)
    {
        var talk = bot.gameObject.AddComponent<BotAnyDialog>();
        (talk._IDtranslate, talk._Interval) = (line, interval);
        return talk;
    }

    /// <summary>
    /// A character that walks the scene's route markers round and round: a character controller that the walker
    /// switches off for its navigation agent, and a model that plays its walk throughout.
    /// </summary>
    public static GameObject RouteWalker(GameObject parent, string name, Vector3 at, Material cloth)
    {
        var root = BotContent.Root(name, at, 0f);
        root.transform.SetParent(parent.transform, true);
        var controller = root.AddComponent<CharacterController>();
        (controller.height, controller.radius, controller.center) = (1.8f, 0.3f, new Vector3(0f, 0.9f, 0f));
        var model = CharacterModel.Build(root, "Model", Palette.BotSkin, cloth, AnimatorControllers.Bot).Root;
        var walk = model.AddComponent<SetAnimationProperties>();
        (walk.animationName, walk.animationSpeed) = ("walk", RouteWalkSpeed);
        model.AddComponent<Game.Player.ModelSounds>().checkDistanceToPlayer = true;
        root.AddComponent<FPSControllerBot>();
        return root;
    }

    /// <summary>The route markers, in the order the walker visits them.</summary>
    public static void Route(GameObject parent, params Vector3[] points)
    {
        foreach (var point in points) Marker<ClassPoints1>(parent, "RoutePoint", point);
    }

    /// <summary>A marker of type <typeparamref name="T"/> at <paramref name="at"/> under <paramref name="parent"/>, which stands at the origin.</summary>
    public static GameObject Marker<T>(GameObject parent, string name, Vector3 at) where T : Component, new()
    {
        var marker = Spot(parent, name, at);
        marker.AddComponent<T>();
        return marker;
    }

    /// <summary>An empty object at <paramref name="at"/> under <paramref name="parent"/>, which stands at the origin: a place someone walks to.</summary>
    public static GameObject Spot(GameObject parent, string name, Vector3 at) => Levels.LevelParts.Child(parent, name, at);

    /// <summary>Someone who only stands about; <see cref="RandomAnimation"/> keeps a group of them from moving in step.</summary>
    public static GameObject Onlooker(GameObject parent, string name, Vector3 at, float yaw, Material cloth, string animation)
    {
        var root = BotContent.Root(name, at, yaw);
        root.transform.SetParent(parent.transform, true);
        var model = CharacterModel.Build(root, "Model", Palette.BotSkin, cloth, AnimatorControllers.Bot).Root;
        var animator = model.GetComponent<Engine.Animation.Animator>()!;
        var pose = model.AddComponent<TestAnimation>();
        (pose.animBase, pose._Animator) = (animation, animator);
        var random = model.AddComponent<RandomAnimation>();
        (random._nameAnimation, random._Animator) = (animation, animator);
        var body = root.AddComponent<BoxCollider>();
        (body.size, body.center) = (new Vector3(0.6f, 1.8f, 0.6f), new Vector3(0f, 0.9f, 0f));
        return root;
    }
}
