using Content.Trade;

namespace Content.WorldObjects;

/// <summary>The small world objects, the binoculars' panel and mark, the trade templates and the debug starts that show them.</summary>
public static class WorldObjectsContent
{
    public static void Register()
    {
        WorldObjectTemplates.Register();
        BinocularsTemplates.Register();
        TradeTemplates.Register();
        WorldObjectsDemo.Register();
        TradeDemo.Register();
        BinocularsDemo.Register();
        SniperDemo.Register();
        CatalogueDemo.Register();
    }
}
