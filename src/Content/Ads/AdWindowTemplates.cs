/*
 * Registers builders for two modal windows, one offering a reward for watching a video and one
 * asking for a star rating. Each builder receives a root object and adds the window's component
 * first, because the panel and buttons take that component's methods as their handlers. It then
 * lays out the controls and stores in the component's fields those it needs later. The sprites are
 * loaded by the names AdSprites registers, so that registration has to come before a window is
 * built.
 */
using Content.Items;
using Engine.Rendering;
using Engine.UI;
using Game.Ads;
using Game.World;

namespace Content.Ads;

/// <summary>The reward window ("watch a video to get…") and the rate-the-game window.</summary>
public static class AdWindowTemplates
{
    public const string RateTemplate = CanvasRate.Template;
    /// <summary>
    /// Keys for InterfaceText.Get, looked up when a builder runs, not at registration.
    /// </summary>
    private const int WatchText = 25;
    private const int CloseText = 26;
    private const int RateTitleText = 18;
    private const int LaterText = 19;
    private const int RateText = 20;
    private static readonly Color StarGold = new(1f, 0.8f, 0.2f);

    public static void Register()
    {
        Resources.RegisterTemplate(RewardOffer.WindowTemplate, BuildReward);
        Resources.RegisterTemplate(RateTemplate, BuildRate);
    }

    // Over the hunger and thirst windows (30), under the reward message (70) and the ad overlays (99).
    private static void BuildReward(GameObject root)
    {
        var window = root.AddComponent<CanvasReward>();
        var panel = BackpackTemplates.ModalWindow(root, 40, new Vector2(960f, 560f), window._Close);
        var screen = UiParts.Box("Video", panel, Anchors.Top, new Vector2(0f, -150f), new Vector2(260f, 160f), new Color(0.1f, 0.1f, 0.12f));
        var play = UiParts.Round("Play", screen, Anchors.Centre, Vector2.Zero, 110f, new Color(0.85f, 0.55f, 0.18f));
        // The triangle's centroid lies about 5 units left of its sprite's centre (−0.167 × 30), so
        // the shift of 6 makes it look centred in the circle.
        UiParts.Box("PlayMark", play, Anchors.Centre, new Vector2(6f, 0f), new Vector2(60f, 60f), Color.white, Resources.Load<Sprite>(AdSprites.PlaySprite));
        // Built empty; the component keeps the label so its text can be set afterwards.
        window._Description = UiParts.Label("Description", panel, Anchors.Centre, new Vector2(0f, -40f), new Vector2(880f, 140f), "", 38);
        BackpackTemplates.Button("ButtonWatch", panel, Anchors.Bottom, new Vector2(-180f, 80f), new Vector2(320f, 90f),
            BackpackTemplates.Action, InterfaceText.Get(WatchText), 36, window._ShowAD);
        BackpackTemplates.Button("ButtonCloseReward", panel, Anchors.Bottom, new Vector2(180f, 80f), new Vector2(320f, 90f),
            BackpackTemplates.Neutral, InterfaceText.Get(CloseText), 36, window._Close);
    }

    private static void BuildRate(GameObject root)
    {
        var window = root.AddComponent<CanvasRate>();
        // 45 puts this window over the reward window's 40.
        var panel = BackpackTemplates.ModalWindow(root, 45, new Vector2(1000f, 560f), window._Close);
        UiParts.Label("Title", panel, Anchors.Top, new Vector2(0f, -70f), new Vector2(800f, 80f), InterfaceText.Get(RateTitleText), 48);
        var star = Resources.Load<Sprite>(AdSprites.StarSprite);
        window._Stars = new Image[5];
        for (var i = 0; i < 5; i++)
        {
            // A copy for each pass: the click handlers would otherwise share i, which is 5 once
            // the loop ends, and every star would give the same rating.
            var stars = i + 1;
            // Centres run from −300 to 300 in steps of 150, leaving gaps of 20 between stars 130
            // wide.
            var face = UiParts.Box("Star" + stars, panel, Anchors.Centre, new Vector2((i - 2) * 150f, 30f), new Vector2(130f, 130f), StarGold, star);
            var button = face.gameObject.AddComponent<Button>();
            button.targetGraphic = face;
            button.onClick.AddListener(() => window._Rate(stars));
            // Indexed from 0, while _Rate receives 1 to 5.
            window._Stars[i] = face;
        }
        BackpackTemplates.Button("ButtonRate", panel, Anchors.Bottom, new Vector2(-180f, 80f), new Vector2(320f, 90f),
            BackpackTemplates.Action, InterfaceText.Get(RateText), 36, window._ButtonRate);
        BackpackTemplates.Button("ButtonLater", panel, Anchors.Bottom, new Vector2(180f, 80f), new Vector2(320f, 90f),
            BackpackTemplates.Neutral, InterfaceText.Get(LaterText), 36, window._ButtonLater);
    }
}
