using Engine.Audio;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Online;
using Game.World;
using static Content.UiParts;

namespace Content.Locks;

/// <summary>The key lock, the keypad with its window, the click they share and the demo start "Demo/Locks".</summary>
public static class LocksContent
{
    public const string KeyLockPath = "World/LockByKey";
    public const string KeypadPath = "World/CodeButtons";
    public const string DefaultKey = "key_blue";
    public const float UnlockSeconds = 1f;

    private static readonly Material Brass = Palette.Make("Brass", 0.8f, 0.65f, 0.25f);
    private static readonly Material KeyBlue = Palette.Make("KeyBlue", 0.2f, 0.35f, 0.85f);

    public static void Register()
    {
        Resources.RegisterTemplate(KeyLockPath, BuildKeyLock);
        Resources.RegisterTemplate(KeypadPath, BuildKeypad);
        Resources.RegisterTemplate(CodeButtons.WindowTemplate, KeypadWindow.Build);
        EffectContent.RegisterSound(LockByKey.ClickSound, new SoundShape
        {
            Waveform = Waveform.Square, Frequency = 700f, EndFrequency = 500f, Length = 0.06f, Release = 0.03f, Volume = 0.4f,
        });
        LocksDemo.Register();
    }

    /// <summary>A padlock on a hasp: opened by "key_blue", the key turns in it for a second and the shackle and body drop.</summary>
    private static void BuildKeyLock(GameObject root)
    {
        root.name = "LockByKey";
        root.AddComponent<BoxCollider>().size = new Vector3(0.4f, 0.5f, 0.2f);
        root.AddComponent<ObjectId>();
        var lockByKey = root.AddComponent<LockByKey>();
        lockByKey._name = DefaultKey;
        lockByKey._timerUnlock = UnlockSeconds;
        var body = Shapes.Visual(root, "Body", PrimitiveType.Cube, new Vector3(0f, -0.08f, 0f), new Vector3(0.3f, 0.25f, 0.12f), Brass);
        var shackle = Shapes.Visual(root, "Shackle", PrimitiveType.Cube, new Vector3(0f, 0.14f, 0f), new Vector3(0.2f, 0.18f, 0.04f), Palette.Metal);
        lockByKey._Lock = [body, shackle];
        lockByKey._Key = Shapes.Visual(root, "Key", PrimitiveType.Cube, new Vector3(0f, -0.1f, -0.1f), new Vector3(0.04f, 0.04f, 0.14f), KeyBlue);
    }

    /// <summary>A keypad on a post; the right code lights the lamp above it.</summary>
    private static void BuildKeypad(GameObject root)
    {
        root.name = "CodeButtons";
        root.AddComponent<BoxCollider>().size = new Vector3(0.4f, 0.5f, 0.1f);
        var keypad = root.AddComponent<CodeButtons>();
        Shapes.Visual(root, "Pad", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.35f, 0.45f, 0.06f), Palette.Dark);
        keypad._ActivateObject = Shapes.Visual(root, "Lamp", PrimitiveType.Sphere, new Vector3(0f, 0.4f, 0f), new Vector3(0.15f, 0.15f, 0.15f),
            Palette.Make("Lamp", 0.3f, 0.95f, 0.35f));
    }
}
