using Game.Core;
using Game.World;

namespace Content.Locks;

/// <summary>
/// The debug start "Demo/Locks": the chapter with a key lock and a keypad just ahead of the spawn. The player holds the
/// blue key and starts opening the lock at once; a little later the keypad window opens and two digits are typed.
/// </summary>
public sealed class LocksDemo : Behaviour
{
    public const string SceneName = "Demo/Locks";
    public static readonly Vector3 LockPosition = new(-0.6f, 1.3f, 2.5f);
    public static readonly Vector3 KeypadPosition = new(0.6f, 1.3f, 2.5f);

    private int _frame;

    public static void Register() =>
        SceneManager.RegisterScene(SceneName, () =>
        {
            ChapterScene.Build();
            Place(LocksContent.KeyLockPath, LockPosition);
            Place(LocksContent.KeypadPath, KeypadPosition);
            new GameObject("LocksDemo").AddComponent<LocksDemo>();
        });

    private static void Place(string path, Vector3 position) =>
        Instantiate(Resources.Load(path)!, position, Quaternion.Identity);

    public override void Update()
    {
        _frame++;
        if (_frame == 3 && Velmora._FPSController is { } player)
        {
            player._valueTool._name = LocksContent.DefaultKey;
            FindObjectOfType<LockByKey>()?._Action();
        }
        if (_frame == 10) FindObjectOfType<CodeButtons>()?._Action();
        if (_frame == 14 && MessageCodeButtons.instance is { } window)
        {
            window._ClickNumber(4);
            window._ClickNumber(2);
        }
    }
}
