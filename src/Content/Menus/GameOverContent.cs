using Content.Items;
using Game.Core;
using Game.World;

namespace Content.Menus;

/// <summary>The game-over scene under a blood-red sky, and its screen: the closing line and the way back to the menu.</summary>
public static class GameOverContent
{
    public const string SceneName = "GameOver";
    private const int MainMenuText = 12;

    public static void Register() => MenuBackdrop.Register<ControllerGameOver>(SceneName, MenuBackdrop.Blood, ControllerGameOver.ScreenTemplate, Build);

    private static void Build(GameObject root)
    {
        var screen = MenuParts.Screen(root);
        var end = root.AddComponent<ControllerSceneGameOver>();
        MenuParts.Heading(screen, "GAME OVER", -200f, 110).color = new Engine.Rendering.Color(0.9f, 0.2f, 0.15f);
        end._Text = UiParts.Label("Text", screen, Anchors.Centre, new Vector2(0f, 40f), new Vector2(1500f, 100f), "", 52);
        MenuParts.Button(screen, "ButtonExit", Anchors.Centre, new Vector2(0f, -160f), InterfaceText.Get(MainMenuText), end._ExitScene,
            BackpackTemplates.Action);
    }
}
