namespace Content.Menus;

/// <summary>The scenes around the game: consent, menu, dressing room, difficulty, game over and win.</summary>
public static class MenusContent
{
    public static void Register()
    {
        PolicyContent.Register();
        MainMenuContent.Register();
        Dressing.SkinsScene.Register();
        GameModeContent.Register();
        GameOverContent.Register();
        WinContent.Register();
    }
}
