/*
 * Runs the Register method of each content area in a fixed order, behind a static flag that lets
 * the list start only once per process.
 */
namespace Content;

/// <summary>Registers every template and scene the game loads by name. Called once at start-up, before the first scene.</summary>
public static class ContentRegistry
{
    private static bool _registered;

    public static void RegisterAll()
    {
        if (_registered) return;
        // Set before the calls, so a nested call returns at once; if a registration throws,
        // calling again does not resume the list.
        _registered = true;
        CoreContent.Register();
        ItemsContent.Register();
        PlayerContent.Register();
        SoldierContent.Register();
        Enemies.EnemiesContent.Register();
        MessagesContent.Register();
        DialogsContent.Register();
        // DoorsContent.Place counts on the door template being registered, so this must run before
        // a scene with doors is built.
        DoorsContent.Register();
        Upgrades.UpgradesContent.Register();
        Settings.SettingsContent.Register();
        Locks.LocksContent.Register();
        Containers.ContainersContent.Register();
        Ads.AdsContent.Register();
        Languages.LanguagesContent.Register();
        WorldObjects.WorldObjectsContent.Register();
        Menus.MenusContent.Register();
        Shops.ShopsContent.Register();
        Shops.ShopsDemo.Register();
        Windows.WindowsContent.Register();
        Levels.LevelsContent.Register();
        TestRoom.TestRoomScene.Register();
        Online.OnlineContent.Register();
        People.PeopleContent.Register();
    }
}
