using Content.Items;
using Engine.Platform;
using Game.Ads;
using Game.Ads.Sdk;
using Game.Core;
using Game.UI;

namespace Content.Ads;

/// <summary>
/// Debug starts of the chapter that play the advertising through by game time and then hold still, so a screenshot
/// taken late enough shows the same screen however fast the machine draws: "Demo/Ads/Reward" opens the hunger window
/// and its reward window; "Demo/Ads" goes on to ask for the video, which then stays up; "Demo/Ads/Paid" watches a
/// short video to its end; "Demo/Ads/Rate" opens the rate window at four stars; "Demo/Ads/Hint" offers the hint and
/// "Demo/Ads/HintPaid" watches its video and closes the message, so the marked items show; "Demo/Ads/Offers" stands
/// the player before the money chest and the cash machine.
/// </summary>
public sealed class AdsDemo : Behaviour
{
    public const string SceneName = "Demo/Ads";
    private const float ShortVideo = 2f;
    private const float VideoThatStays = 60f;

    public (float At, Action Act)[] Script = Array.Empty<(float, Action)>();
    private int _next;

    public static void Register()
    {
        RegisterScene(SceneName + "/Reward", VideoThatStays, HungerScript());
        RegisterScene(SceneName, VideoThatStays, [.. HungerScript(), (4f, Watch)]);
        RegisterScene(SceneName + "/Paid", ShortVideo, [.. HungerScript(), (4f, Watch)]);
        RegisterScene(SceneName + "/Rate", ShortVideo, [(0.2f, () => Open(AdWindowTemplates.RateTemplate)), (1f, () => FindObjectOfType<CanvasRate>()?._Rate(4))]);
        (float, Action)[] offerHint = [(0.2f, () => Hint()._TimeLeft = 0f), (0.5f, () => Hint()._Click())];
        RegisterScene(SceneName + "/Hint", ShortVideo, offerHint);
        // The money chest and the cash machine seen from a few steps north of them.
        SceneManager.RegisterScene(SceneName + "/Offers", () => ChapterScene.Build(new Vector3(-5.5f, 1f, -6f), yaw: 180f, pitch: -8f));
        RegisterScene(SceneName + "/HintPaid", ShortVideo,
            [.. offerHint, (3f, Watch), (7f, () => FindObjectOfType<CanvasMessageReward>()?._Close())]);
    }

    // Paced at 60 frames a second, so --frames N lands at N / 60 s of this script however fast the machine draws.
    public override void Awake()
    {
        QualitySettings.vSyncCount = 0;
        Application.targetFrameRate = 60;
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
    ];

    private static void Watch() => CanvasReward.instance?._ShowAD();

    private static Podskazka Hint() => FindObjectOfType<Podskazka>()!;

    private static void Open(string path) => Instantiate(Resources.Load(path)!);

    private static void RegisterScene(string name, float videoSeconds, (float, Action)[] script) =>
        SceneManager.RegisterScene(name, () =>
        {
            AdSdk.Current = new LocalAdSdk { AdSeconds = videoSeconds };
            ChapterScene.Build();
            new GameObject(nameof(AdsDemo)).AddComponent<AdsDemo>().Script = script;
        });
}
