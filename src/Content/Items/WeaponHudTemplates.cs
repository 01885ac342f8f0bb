using Engine.Audio;
using Engine.Rendering;
using Engine.UI;
using Game.Core;
using Game.Player;
using Game.World;

namespace Content.Items;

/// <summary>
/// The shooting HUD of a held firearm (magazine count, reload picture, and on phones the fire and reload buttons),
/// the sniper zoom, the muzzle spark, the bullet mark and the weapon sounds.
/// </summary>
public static class WeaponHudTemplates
{
    private static readonly Color ButtonFace = new(1f, 1f, 1f, 0.3f);
    private static readonly Color Spark = new(1f, 0.85f, 0.35f);
    private static readonly Color Hole = new(0.08f, 0.08f, 0.08f);
    private const int ReloadText = 30;
    private const int RightButtonText = 285;
    private const int ZoomText = 289;

    public static void Register()
    {
        Resources.RegisterTemplate(Objects.ShootPanelTemplate, BuildPanel);
        Resources.RegisterTemplate(Objects.ZoomTemplate, BuildZoom);
        Resources.RegisterTemplate(CanvasShoot.SparkTemplate, root =>
        {
            ItemParts.Part(root, "Flash", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.07f, 0.07f, 0.12f), Spark);
            root.AddComponent<RemoveAfter>().seconds = 0.05f;
        });
        Resources.RegisterTemplate(CanvasShoot.BulletMissTemplate, root =>
        {
            ItemParts.Part(root, "Mark", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.06f, 0.06f, 0.06f), Hole);
            root.AddComponent<RemoveAfter>().seconds = 4f;
        });
        foreach (var (category, _, _, _) in WeaponCategories.All)
            EffectContent.RegisterSound(WeaponCategories.ShotSoundFolder + category, ShotSound(category));
        EffectContent.RegisterSound(CanvasShoot.ReloadSound, new SoundShape
        {
            Waveform = Waveform.Square, Frequency = 900f, EndFrequency = 500f, Length = 0.12f, Attack = 0.002f, Decay = 0.08f, Sustain = 0.2f, Release = 0.03f, Volume = 0.35f,
        });
    }

    /// <summary>A bang of noise, longer and deeper for the heavier categories.</summary>
    private static SoundShape ShotSound(string category)
    {
        var heavy = category is "shotguns" or "snipers";
        return new SoundShape
        {
            Waveform = Waveform.Noise, Length = heavy ? 0.45f : 0.22f, Attack = 0.002f, Decay = heavy ? 0.3f : 0.12f, Sustain = 0.1f,
            Release = 0.08f, Volume = 0.9f, Seed = (uint)category.Length,
        };
    }

    private static void BuildPanel(GameObject root)
    {
        // Level with the HUD root, and made after it, so it is drawn over the HUD and under the windows.
        UiParts.Canvas(root, 10, takesPointers: true);
        var panel = root.AddComponent<CanvasShoot>();
        var ammo = UiParts.Box("Ammo", root.transform, Anchors.BottomRight, new Vector2(-170f, 70f), new Vector2(300f, 90f), UiParts.Panel);
        ammo.raycastTarget = false;
        panel._countMagazin = UiParts.Label("CountMagazin", ammo, Anchors.Centre, new Vector2(40f, 0f), new Vector2(200f, 80f), "", 44);
        panel.reloadImage = UiParts.Box("ReloadImage", ammo, Anchors.Centre, new Vector2(-95f, 0f), new Vector2(80f, 80f), Color.white);
        panel.reloadImage.type = Image.Type.Filled;
        panel.reloadImage.preserveAspect = true;
        panel.reloadImage.raycastTarget = false;

        var fire = UiParts.Round("ButtonShoot", root.transform, Anchors.BottomRight, new Vector2(-200f, 560f), 190f, ButtonFace);
        var hold = fire.gameObject.AddComponent<ShootButton>();
        hold._canvasShoot = panel;
        UiParts.Round("Dot", fire, Anchors.Centre, Vector2.Zero, 60f, new Color(0.9f, 0.2f, 0.15f, 0.8f)).raycastTarget = false;
        fire.gameObject.AddComponent<HideDesctop>();

        var reload = BackpackTemplates.Button("ButtonReload", root.transform, Anchors.BottomRight, new Vector2(-420f, 560f), new Vector2(170f, 80f),
            ButtonFace, InterfaceText.Get(ReloadText), 30, panel._ReloadClick);
        reload.onClick.AddListener(BlockWorldClick);
        reload.gameObject.AddComponent<HideDesctop>();
    }

    private static void BuildZoom(GameObject root)
    {
        // Stretched over the shooting panel it is put under, so its corner anchors are the screen's.
        var area = RectTransform.Of(root);
        (area.anchorMin, area.anchorMax, area.sizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        var zoom = root.AddComponent<ZoomWeapon>();
        var button = BackpackTemplates.Button("ButtonZoom", root.transform, Anchors.BottomRight, new Vector2(-420f, 700f), new Vector2(130f, 90f),
            ButtonFace, "+", 48, zoom._Click);
        button.onClick.AddListener(BlockWorldClick);
        button.gameObject.AddComponent<HideDesctop>();
        ZoomKeyHelp(root);
    }

    /// <summary>The right button's line of the key help, shown on desktop by what the right button zooms.</summary>
    internal static void ZoomKeyHelp(GameObject panel)
    {
        var line = UiParts.Label("ZoomKey", panel.transform, Anchors.BottomRight, new Vector2(-170f, 140f), new Vector2(300f, 40f),
            InterfaceText.Get(RightButtonText) + ": " + InterfaceText.Get(ZoomText), 24);
        line.raycastTarget = false;
        line.gameObject.AddComponent<HideMobile>();
    }

    internal static void BlockWorldClick() => Game.UI.CanvasControll.instance?._BlockClick3DWorld();
}
