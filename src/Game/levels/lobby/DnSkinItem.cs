/*
 * Lets the player pick one character. Start finds the required achievement and lays a lock over
 * the item if needed; _Click either names that achievement or moves the shared frame here and
 * stores _path in MySkin.
 */
using Game.Core;
using Game.UI;

namespace Game.Levels;

/// <summary>One character of the selection; a character may wait for an achievement before it can be chosen.</summary>
public class DnSkinItem : Behaviour
{
    public const string LockTemplate = "__RizaDazaduzezed/UI/LockSkin";
    public const int AchievementRequiredText = 34;

    public string _path = "";
    public int _LockAchivment = -1;
    public Achivments? _Achiv;

    /// <summary>
    /// -1 means no requirement; with any other id a missing record counts as locked, because null
    /// fails the completed pattern.
    /// </summary>
    public bool Locked => _LockAchivment != -1 && _Achiv is not { _Completed: true };

    public override void Start()
    {
        if (_LockAchivment == -1) return;
        _Achiv = Achievement.Find(_LockAchivment);
        if (!Locked || LevelTemplates.Spawn(LockTemplate) is not { } overlay) return;
        overlay.transform.SetParent(transform, false);
        overlay.transform.localPosition = Vector3.Zero;
    }

    public void _Click()
    {
        if (Locked)
        {
            var name = _Achiv is null ? "" : LevelTexts.Game(_Achiv._IDtranslate);
            Velmora._Message(LevelTexts.Game(AchievementRequiredText) + " - " + name, 3f, "");
            return;
        }
        if (DnControllerSkins.instance?._SelectElement is { } frame)
        {
            frame.transform.SetParent(transform, false);
            frame.transform.localPosition = Vector3.Zero;
        }
        // Stored even when no controller or frame exists, as the frame only shows the choice.
        MySkin._PrefabPlayer = _path;
    }
}
