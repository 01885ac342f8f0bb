using Game.Core;
using Game.World;

namespace Content.Locks;

/// <summary>
/// The debug start "Demo/Locks": the chapter with a key lock and a keypad just ahead of the spawn. The player holds the
/// blue key and starts opening the lock at once; a little later the keypad window opens and two digits are typed.
/// </summary>
public sealed class LocksDemo : ChapterDemo
{
    public const string SceneName = "Demo/Locks";
    public static readonly Vector3 LockPosition = new(-0.6f, 1.3f, 2.5f);
    public static readonly Vector3 KeypadPosition = new(0.6f, 1.3f, 2.5f);

    public static void Register() => Register<LocksDemo>(SceneName, () =>
    {
        Place(LocksContent.KeyLockPath, LockPosition);
        Place(LocksContent.KeypadPath, KeypadPosition);
    });

    private static void Place(string path, Vector3 position) =>
        Instantiate(Resources.Load(path)!, position, Quaternion.Identity);

    protected override void Step(int frame)
    {
        if (frame == 3 && Velmora._FPSController is { } player)
        {
            player._valueTool._name = LocksContent.DefaultKey;
            FindObjectOfType<LockByKey>()?._Action();
        }
        if (frame == 10) FindObjectOfType<CodeButtons>()?._Action();
        if (frame == 14 && MessageCodeButtons.instance is { } window)
        {
            window._ClickNumber(4);
            window._ClickNumber(2);
        }
    }
}
