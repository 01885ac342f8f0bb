using Content.Items;

namespace Content;

/// <summary>The items, the backpack panel and its cells, the status counters' windows and the firearm HUD.</summary>
public static class ItemsContent
{
    public static void Register()
    {
        ItemTemplates.Register();
        BackpackTemplates.Register();
        WeaponHudTemplates.Register();
        MeleeTemplates.Register();
        StatusTemplates.Register();
        ItemsPlayThrough.Register();
    }
}
