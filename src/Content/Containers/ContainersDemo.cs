using Content.Items;
using Game.Core;
using Game.World;

namespace Content.Containers;

/// <summary>
/// A debug start of the chapter with a vending machine and a cupboard beside the spawn: the vending machine's window
/// opens by itself and one item is bought, so the window can be looked at with a selection and a sold unit.
/// </summary>
public sealed class ContainersDemo : ChapterDemo
{
    public const string SceneName = "Demo/Container";
    public const int StartMoney = 200;
    public static readonly Vector3 VendingPosition = new(-1.5f, 0f, 3f);
    public static readonly Vector3 CupboardPosition = new(1.5f, 0f, 3f);

    private Vendings? _vending;

    public static void Register() => Register<ContainersDemo>(SceneName);

    protected override void Step(int frame)
    {
        switch (frame)
        {
            case 3:
                Velmora._Money = StartMoney;
                EventManager.TriggerEvent("changeMoney");
                _vending = Place<Vendings>(ContainerTemplates.Vending, VendingPosition);
                _vending?._AddItemToObjectWithPrice("med_small", 5);
                _vending?._AddItemToObjectWithPrice("cupCola01", 3);
                _vending?._AddItemToObjectWithPrice("apple", 8);
                var cupboard = Place<UniversalOpenObject>(ContainerTemplates.Cupboard, CupboardPosition);
                if (cupboard is not null) FillCupboard(cupboard);
                break;
            case 6:
                _vending?._Action();
                break;
            case 12:
                if (_vending?._window is { } window && window._Content?.GetChild(0).GetComponent<Game.UI.CanvasObjectToOpenItem>() is { } first)
                {
                    first._Click();
                    window._Buy();
                }
                break;
        }
    }

    private static T? Place<T>(string path, Vector3 position) where T : ObjectToOpen =>
        Resources.Load(path) is { } template ? Instantiate(template, position, Quat.Euler(0f, 180f, 0f)).GetComponent<T>() : null;

    /// <summary>Free contents come from item copies, as a level fills a cupboard; the copies leave once read.</summary>
    private static void FillCupboard(ObjectToOpen cupboard)
    {
        foreach (var (name, units) in new[] { ("ammo_pistols", 24), ("apple", 2) })
        {
            if (Resources.Load(Objects.TemplateFolder + name) is not { } template) continue;
            var copy = Instantiate(template);
            copy.SetActive(false);
            if (copy.GetComponent<Objects>() is { } item) cupboard._AddItemToObject(item, units);
            Destroy(copy);
        }
    }
}
