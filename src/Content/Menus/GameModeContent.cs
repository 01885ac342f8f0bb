/*
 * Registers the difficulty scene and builds its window. MenuBackdrop.Register pairs the scene,
 * staged with a GameModeVelmora controller, with the window template that Build fills. Build adds
 * CanvasGameMode before the controls, since the mode and play buttons call its methods, then gives
 * it the objects it works on: the four mode buttons, the mark and the description label.
 */
using Content.Items;
using Engine.Rendering;
using Engine.UI;
using Game.Core;
using Game.UI;
using Game.World;

namespace Content.Menus;

/// <summary>The difficulty scene and its window: four difficulties in a row, the mark on the chosen one, its description and play.</summary>
public static class GameModeContent
{
    public const string SceneName = "GameMode";
    /// <summary>
    /// Keys for InterfaceText.Get. The row cannot be computed from them: easy is 17 while the other
    /// three modes are 35 to 37.
    /// </summary>
    private const int TitleText = 34;
    private const int PlayText = 9;
    private const int GhostText = 35;
    private const int EasyText = 17;
    private const int NormalText = 36;
    private const int HardText = 37;

    public static void Register() => MenuBackdrop.Register<GameModeVelmora>(SceneName, MenuBackdrop.Dusk, GameModeVelmora.WindowTemplate, Build);

    private static void Build(GameObject root)
    {
        var screen = MenuParts.Screen(root);
        var window = root.AddComponent<CanvasGameMode>();
        var panel = MenuParts.Panel(screen, new Vector2(1500f, 720f));
        MenuParts.Heading(panel, InterfaceText.Get(TitleText), -70f, 64);
        MenuParts.BackButton(root, screen, SetupMain._StartSceneMain);

        (int Text, Action<GameObject?> Press, Color Face)[] modes =
        [
            (GhostText, window._selectGhost, new Color(0.45f, 0.5f, 0.62f)),
            (EasyText, window._selectEasy, new Color(0.3f, 0.55f, 0.35f)),
            (NormalText, window._selectNorm, new Color(0.72f, 0.55f, 0.2f)),
            (HardText, window._selectHard, BackpackTemplates.Danger),
        ];
        var places = new GameObject[modes.Length];
        for (var i = 0; i < modes.Length; i++)
        {
            var mode = modes[i];
            // The press handler needs the button's own object, which exists only once Button has
            // returned, so the lambda captures this variable and reads it at the press. Declaring
            // it and mode inside the loop gives each button its own pair; a captured i would be 4
            // by then, past the end of modes.
            GameObject? pressed = null;
            // Centres fall at -510, -170, 170 and 510, which leaves 40 between buttons 300 wide.
            var button = BackpackTemplates.Button("Button" + mode.Text, panel, Anchors.Centre, new Vector2(-510f + i * 340f, 110f), new Vector2(300f, 110f),
                mode.Face, InterfaceText.Get(mode.Text), 38, () => mode.Press(pressed));
            pressed = button.gameObject;
            places[i] = button.gameObject;
        }
        (window.checkGhost, window.checkEasy, window.checkNormal, window.checkHard) = (places[0], places[1], places[2], places[3]);
        // Index 2 is normal only because places follows the order of modes. Reordering that table
        // means changing the assignment above, this line and the mark's parent below.
        window._buttonNorm = places[2];

        // The mark: a white ring with a green middle in the button's corner.
        var check = UiParts.Round("CheckImg", places[2].transform, Anchors.TopRight, new Vector2(-8f, -8f), 56f, new Color(0.95f, 0.95f, 0.9f));
        // The mark lies over the button's corner, so neither of its circles may catch a press
        // meant for the button.
        check.raycastTarget = false;
        UiParts.Round("Tick", check, Anchors.Centre, Vector2.Zero, 34f, new Color(0.2f, 0.7f, 0.3f)).raycastTarget = false;
        window._checkImg = check.gameObject;

        window._DesckMode = UiParts.Label("DescMode", panel, Anchors.Centre, new Vector2(0f, -60f), new Vector2(1300f, 120f), "", 34);
        MenuParts.Button(panel, "ButtonPlay", Anchors.Bottom, new Vector2(0f, 90f), InterfaceText.Get(PlayText), window._Play, BackpackTemplates.Action);
    }
}
