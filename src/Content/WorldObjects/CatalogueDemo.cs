using Engine.UI;
using Game.Core;
using Game.UI;
using Game.World;

namespace Content.WorldObjects;

/// <summary>
/// The debug start "ChaptersZintra/Catalogue": one of every item of the catalogue in the backpack, which opens and
/// scrolls down a third of the way every 10 frames from frame 20.
/// </summary>
public sealed class CatalogueDemo : ChapterDemo
{
    public const string SceneSuffix = "/Catalogue";

    public static void Register() => Register<CatalogueDemo>(ChapterScene.Name + SceneSuffix);

    protected override void Step(int frame)
    {
        if (frame == 3)
        {
            foreach (var spec in ItemCatalogue.All.Where(s => s.Kind is not (ItemKind.Coin or ItemKind.Money)))
                BackPack._AddItem(spec.Class, 1);
            Velmora._Money = 250;
            EventManager.TriggerEvent("changeMoney");
        }
        if (frame == 5) FindObjectOfType<BackPackOnce>()?._ShowBackPack();
        if (frame is 20 or 30 or 40 && BackPack.instance?._Content?.GetComponentInParent<ScrollRect>() is { } list)
            list.verticalNormalizedPosition = 1f - (frame - 10) / 30f;
    }
}
