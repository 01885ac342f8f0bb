/*
 * Builds the character selection scene from code: a camera, a canvas with one clickable card per
 * entry of Characters, a selection frame, and the Play and back buttons. A DnControllerSkins on
 * the canvas root runs the choice, and each card carries a DnSkinItem with its skin path and
 * achievement lock. Clicks on a card go to that card's item, while Play goes straight to the
 * controller. The controller exists before the cards, but receives its selection frame only after
 * the loop.
 */
using Engine.Rendering;
using Engine.UI;
using Game.Core;
using Game.Levels;
using Game.Online;

namespace Content.Levels;

/// <summary>
/// The character selection before the lobby: a row of characters, some waiting for an achievement; the player is told
/// here already when the game finds no server.
/// </summary>
public static class CharacterSelectionScene
{
    public const string Name = "CharacterSelection";

    /// <summary>The characters: their player skin, the achievement that unlocks them (-1: none) and their colour.</summary>
    public static readonly (string Skin, int Lock, Color Colour)[] Characters =
    {
        ("Skins/Players/0", -1, new Color(0.3f, 0.45f, 0.75f)),
        ("Skins/Players/0", 0, new Color(0.7f, 0.35f, 0.25f)),
        ("Skins/Players/0", 3, new Color(0.3f, 0.6f, 0.3f)),
        ("Skins/Players/0", 7, new Color(0.75f, 0.65f, 0.2f)),
    };

    public static void Register() => SceneManager.RegisterScene(Name, Build);

    private static void Build()
    {
        new GameObject("LoadPromo").AddComponent<LoadPromo>();
        SceneMusic.PlayMenu();
        var camera = new GameObject("Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = new Color(0.1f, 0.12f, 0.16f);
        var root = new GameObject("CharacterSelection");
        UiParts.Canvas(root, 10, takesPointers: true);
        var controller = root.AddComponent<DnControllerSkins>();
        root.AddComponent<ConnectionNotice>();
        UiParts.Label("Title", root.transform, new Vector2(0.5f, 1f), new Vector2(0f, -120f), new Vector2(1400f, 120f), "Choose your character", 72);
        // Cards stand 280 units apart from x = -420, which centres exactly four: -420, -140, 140
        // and 420. Another entry would land at 700, so the start offset has to change with the
        // length of Characters.
        for (var i = 0; i < Characters.Length; i++)
        {
            var (skin, locked, colour) = Characters[i];
            var card = UiParts.Box("Character" + i, root.transform, UiParts.Centre, new Vector2(-420f + i * 280f, 40f), new Vector2(220f, 300f), UiParts.Panel);
            UiParts.Box("Head", card, UiParts.Centre, new Vector2(0f, 80f), new Vector2(70f, 70f), Palette.BotSkin.color);
            UiParts.Box("Body", card, UiParts.Centre, new Vector2(0f, -20f), new Vector2(110f, 120f), colour);
            var entry = card.gameObject.AddComponent<DnSkinItem>();
            (entry._path, entry._LockAchivment) = (skin, locked);
            // The entry is declared inside the loop, so each button calls the item of its own
            // card.
            card.gameObject.AddComponent<Button>().onClick.AddListener(entry._Click);
            // Only the first card, which has no lock, gets an ObjectId, with the value 1.
            if (i == 0) card.gameObject.AddComponent<ObjectId>()._id = 1;
        }
        // The frame is 20 units larger than a card each way, so a 10-unit rim shows around a card
        // it is centred on. It is built at the canvas centre, between the second and third cards.
        controller._SelectElement = UiParts.Box("Selection", root.transform, UiParts.Centre, Vector2.Zero, new Vector2(240f, 320f), new Color(1f, 0.8f, 0.2f, 0.35f)).gameObject;
        UiParts.Button(root.transform, new Vector2(0f, -300f), "Play", controller._PlayGame);
        Menus.MenuParts.BackButton(root, root.transform, Menus.MainMenuContent.SceneName);
    }
}
