using Engine.Audio;
using Engine.Rendering;
using Game.Player;

namespace Content;

/// <summary>
/// The effects and one-shot sounds the player's code asks for by path: the floating damage number, the explosion's
/// smoke and the landing thud. Paths another subsystem's content already registered are left as they are.
/// </summary>
public static class EffectContent
{
    public const string SmokePath = SphereDamageBoom.SmokeTemplate;
    public const string PunchPath = FPSController.PunchSound;
    public const string BoomPath = "Sounds/Standart/boom";

    public static void Register()
    {
        Resources.RegisterTemplate(Damage.DamageNumberTemplate, root =>
        {
            var text = root.AddComponent<TextMesh>();
            text.anchor = Engine.UI.TextAnchor.MiddleCenter;
            text.alignment = TextAlignment.Center;
            text.fontSize = 40;
            text.characterSize = 0.08f;
            root.AddComponent<text3Ddamage>()._TMP_Text = text;
        });
        RegisterIfMissing(SmokePath, root =>
        {
            Shapes.Visual(root, "Puff", PrimitiveType.Sphere, Vector3.Zero, new Vector3(1.6f, 1.2f, 1.6f), Palette.Smoke);
            Shapes.Visual(root, "Glow", PrimitiveType.Sphere, new Vector3(0f, -0.3f, 0f), new Vector3(1.1f, 0.8f, 1.1f), Palette.Make("Fire", 1f, 0.55f, 0.1f, 0.9f));
            root.AddComponent<SmokePuff>();
            root.AddComponent<RemoveAfter>().seconds = 2f;
        });
        RegisterSound(PunchPath, new SoundShape { Waveform = Waveform.Noise, Length = 0.18f, Attack = 0.005f, Decay = 0.12f, Sustain = 0.1f, Release = 0.05f, Volume = 0.8f });
        RegisterSound(BoomPath, new SoundShape { Waveform = Waveform.Noise, Length = 1.1f, Attack = 0.01f, Decay = 0.5f, Sustain = 0.3f, Release = 0.5f, Volume = 1f, Seed = 7 });
    }

    /// <summary>A sound played once where the template is placed (heard everywhere alike unless <paramref name="spatial"/>), removed when it ends.</summary>
    public static void RegisterSound(string path, SoundShape shape, bool spatial = true)
    {
        var clip = new AudioClip(path, shape);
        RegisterIfMissing(path, root =>
        {
            var source = root.AddComponent<AudioSource>();
            source.clip = clip;
            source.spatialBlend = spatial ? 1f : 0f;
            root.AddComponent<RemoveAfter>().seconds = clip.length + 0.1f;
        });
    }

    public static void RegisterIfMissing(string path, Action<GameObject> build)
    {
        if (Resources.LoadTemplate(path) is null) Resources.RegisterTemplate(path, build);
    }
}
