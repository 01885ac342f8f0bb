using Game.Core;
using Game.UI;

namespace Content.Upgrades;

/// <summary>
/// A debug start of the chapter that opens the rifle's upgrade window from the backpack and buys a few levels, so the
/// window can be looked at with markers lit and attachments on the preview.
/// </summary>
public sealed class UpgradesDemo : ChapterDemo
{
    public const string SceneName = "Demo/Upgrades";
    public const string Weapon = "ak47";
    public const int StartMoney = 20000;

    public static void Register() => Register<UpgradesDemo>(SceneName);

    protected override void Step(int frame)
    {
        switch (frame)
        {
            case 3:
                Velmora._Money = StartMoney;
                EventManager.TriggerEvent("changeMoney");
                BackPack._AddItem(Weapon, 1);
                FindObjectOfType<BackPackOnce>()?._ShowBackPack();
                break;
            case 6:
                OpenFromBackpack();
                break;
            case 12:
                if (FindObjectOfType<WeaponUpdate>() is { } window)
                {
                    window._upgradeDamage();
                    window._upgradeCritical();
                    window._upgradeSpeedShoot();
                    window._upgradeMagazinCount();
                    window._upgradeMagazinCount();
                }
                break;
        }
    }

    private static void OpenFromBackpack()
    {
        if (BackPack.instance is not { } panel || panel._Content is null) return;
        foreach (var cell in panel._Content.GetComponentsInChildren<ItemBackPack>())
            if (cell._Object?._Name == Weapon) cell._Click(cell.gameObject);
        panel._UpgradeWeapon();
    }
}
