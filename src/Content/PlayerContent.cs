namespace Content;

/// <summary>Everything of the player, the HUD root, the bot base and the first chapter: skins, templates and the scene.</summary>
public static class PlayerContent
{
    public static void Register()
    {
        Layers.Register();
        SkinContent.Register();
        PlayerTemplate.Register();
        HudContent.Register();
        EffectContent.Register();
        FootstepContent.Register();
        BotContent.Register();
        MovementContent.Register();
        ChapterScene.Register();
    }
}
