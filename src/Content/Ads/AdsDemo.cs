using Content.Items;
using Game.Ads;
using Game.Core;
using Game.UI;

namespace Content.Ads;

/// <summary>
/// Debug starts of the chapter that play the advertising through by game time: "Demo/Ads" opens the hunger window,
/// asks for its reward and watches the placeholder video to its end; "Demo/Ads/Rate" opens the rate window and picks
/// four stars; "Demo/Ads/Hint" offers the hint and watches its video.
/// </summary>
public sealed class AdsDemo : Behaviour
{
    public const string SceneName = "Demo/Ads";
    public const string RateScene = SceneName + "/Rate";
    public const string HintScene = SceneName + "/Hint";

    public (float At, Action Act)[] Script = Array.Empty<(float, Action)>();
    private int _next;

    public static void Register()
    {
        RegisterScene(SceneName, HungerScript());
        RegisterScene(RateScene, [(0.2f, () => Open(AdWindowTemplates.RateTemplate)), (1f, () => FindObjectOfType<CanvasRate>()?._Rate(4))]);
        RegisterScene(HintScene, [(0.2f, () => Hint()._TimeLeft = 0f), (0.5f, () => Hint()._Click()), (3f, Watch)]);
    }

    public override void Update()
    {
        while (_next < Script.Length && Time.time >= Script[_next].At) Script[_next++].Act();
    }

    private static (float, Action)[] HungerScript() =>
    [
        (0.2f, () =>
        {
            Velmora._Food = 5;
            EventManager.TriggerEvent("changeFood");
            Open(StatusTemplates.FoodWantPath);
        }),
        (2.5f, () => CanvasFoodWant.instance?._showAds()),
        (4f, Watch),
    ];

    private static void Watch() => CanvasReward.instance?._ShowAD();

    private static Podskazka Hint() => FindObjectOfType<Podskazka>()!;

    private static void Open(string path) => Instantiate(Resources.Load(path)!);

    private static void RegisterScene(string name, (float, Action)[] script) =>
        SceneManager.RegisterScene(name, () =>
        {
            ChapterScene.Build();
            new GameObject(nameof(AdsDemo)).AddComponent<AdsDemo>().Script = script;
        });
}
