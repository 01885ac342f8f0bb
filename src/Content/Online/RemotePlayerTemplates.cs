using Engine.Rendering;
using Engine.Animation;
using Engine.Physics;
using Game.Online;

namespace Content.Online;

/// <summary>
/// The other players as this client shows them: the character figure in the default look with a hand to hold items,
/// the box to lift a fallen one, and the HUD's player icon.
/// </summary>
public static class RemotePlayerTemplates
{
    public const string PlayerTemplate = WebPlayersManager.PlayerTemplate;
    public const string LiftBoxTemplate = PlayerOnline.LiftBoxTemplate;
    public const string IconTemplate = Game.UI.CanvasControll.OnlineIconTemplate;

    /// <summary>Lower body and upper body are separate flags; the upper ones fall back to the whole-body states.</summary>
    public static readonly AnimatorController Remote = AnimatorControllers.Build("Remote",
        ("idle", 2f), ("idleTop", 2f), ("walk", 0.8f), ("walkTop", 0.8f), ("idleWeapon", 2f), ("walkWeapon", 0.8f),
        ("attackTop", 0.5f), ("death", 1.2f));

    private static readonly Material LiftBox = Palette.Make("LiftBox", 0.3f, 0.8f, 0.4f, 0.7f);
    private static readonly Color IconHead = new(0.95f, 0.85f, 0.5f);
    private static readonly Color IconBody = new(0.3f, 0.6f, 0.95f);

    public static void Register()
    {
        Resources.RegisterTemplate(PlayerTemplate, BuildPlayer);
        Resources.RegisterTemplate(LiftBoxTemplate, BuildLiftBox);
        Resources.RegisterTemplate(IconTemplate, BuildIcon);
    }

    private static void BuildPlayer(GameObject root)
    {
        root.tag = "PlayerOnline";
        root.layer = Layers.PlayerOnline;
        var model = CharacterModel.Build(root, "Model", SkinContent.DefaultHead, SkinContent.DefaultBody, Remote);
        var hand = new GameObject("PointPistols");
        hand.transform.SetParent(model.Root.transform, false);
        hand.transform.localPosition = new Vector3(0.32f, 1.0f, 0.25f);
        var body = root.AddComponent<CapsuleCollider>();
        (body.radius, body.height, body.center) = (0.3f, 1.8f, new Vector3(0f, 0.9f, 0f));
        root.AddComponent<SmoothMovement>();
        var online = root.AddComponent<PlayerOnline>();
        online._Model = model.Root;
        online._PointPistols = hand;
        online._SkinnedMeshHeadMan = model.HeadMan;
        online._SkinnedMeshHeadWoo = model.HeadWoman;
        online._SkinnedMeshBody = model.BodyMan;
        online._SkinnedMeshBodyWoo = model.BodyWoman;
        online._pointHat = model.HatPoint.gameObject;
        online._pointHair = model.HairPoint.gameObject;
    }

    private static void BuildLiftBox(GameObject root)
    {
        Shapes.Visual(root, "Box", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.6f, 0.6f, 0.6f), LiftBox);
        root.AddComponent<BoxCollider>().size = new Vector3(0.6f, 0.6f, 0.6f);
        root.AddComponent<WebBoxToUpPlayer>();
    }

    /// <summary>A little figure: a round head over a body.</summary>
    private static void BuildIcon(GameObject root)
    {
        var rect = Engine.UI.RectTransform.Of(root);
        rect.sizeDelta = new Vector2(44f, 56f);
        UiParts.Round("Head", rect, new Vector2(0.5f, 1f), new Vector2(0f, -12f), 22f, IconHead);
        UiParts.Box("Body", rect, new Vector2(0.5f, 0f), new Vector2(0f, 16f), new Vector2(30f, 30f), IconBody);
    }
}
