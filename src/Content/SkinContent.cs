using Engine.Rendering;
using Game.UI;

namespace Content;

/// <summary>
/// The character skins: each skin path names a template (a model carrying the skin's <see cref="SkinData"/>) and the
/// skin's head material; the path followed by "_" is its body and hands material.
/// </summary>
public static class SkinContent
{
    public const string DefaultSkin = MySkin.DefaultSkin;

    public static readonly Material DefaultHead = Palette.Make(DefaultSkin, 0.87f, 0.68f, 0.52f);
    public static readonly Material DefaultBody = Palette.Make(DefaultSkin + "_", 0.2f, 0.36f, 0.62f);

    public static void Register()
    {
        Resources.Register(DefaultSkin, DefaultHead);
        Resources.Register(DefaultSkin + "_", DefaultBody);
        Resources.RegisterTemplate(DefaultSkin, root =>
        {
            var data = root.AddComponent<SkinData>();
            data.nameSkin = "Survivor";
            data.description = "A steady walker with three lives.";
            data.lifes = 3;
            data.speed = 4f;
            data.power = 20f;
            data.coolDown = 4f;
            data.jumpHeight = 6f;
            data.moneyToUnlock = 0;
            data.stateUnlock = true;
            data.minLevel = 0;
            data.hair = false;
            data.isMan = true;
            CharacterModel.Build(root, "Model", DefaultHead, DefaultBody, AnimatorControllers.Player, data.isMan);
        });
    }
}
