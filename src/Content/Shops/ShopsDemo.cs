/*
 * Registers one scripted scene per shop; each builds the dressing room, and its step callback acts
 * once, at frame 3, opening the shop if a room object is found then.
 */
using Content.Dressing;
using Content.Menus;

namespace Content.Shops;

/// <summary>Debug starts of the dressing room with one shop opened.</summary>
public static class ShopsDemo
{
    public static void Register()
    {
        Shop("Demo/Hats", room => room._Hats());
        Shop("Demo/Masks", room => room._Masks());
        Shop("Demo/Clothes", room => room._Clothes());
    }

    private static void Shop(string name, Action<SkinsRoom> open) =>
        ScriptedScene.Register(name, SkinsScene.Build, frame =>
        {
            if (frame == 3 && EngineObject.FindObjectOfType<SkinsRoom>() is { } room) open(room);
        });
}
