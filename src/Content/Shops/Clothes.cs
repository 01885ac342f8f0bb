using Engine.Rendering;
using Game.UI;

namespace Content.Shops;

/// <summary>
/// The clothing the clothing shop sells: each is a template with its figures (price, level needed) and the body
/// material beside it under the same path followed by "_".
/// </summary>
public static class Clothes
{
    public const string Folder = "Skins/Clothes/";

    public static readonly (string Name, string Title, int Price, int MinLevel, Color Colour)[] All =
    [
        ("0", "Denim jacket", 0, 0, new Color(0.2f, 0.36f, 0.62f)),
        ("1", "Hunting coat", 250, 0, new Color(0.32f, 0.42f, 0.22f)),
        ("2", "Red parka", 600, 2, new Color(0.72f, 0.16f, 0.14f)),
        ("3", "Night suit", 1500, 5, new Color(0.12f, 0.12f, 0.16f)),
    ];

    public static void Register()
    {
        foreach (var cloth in All)
        {
            Resources.Register(Folder + cloth.Name + "_", Palette.Make("Cloth" + cloth.Name, cloth.Colour.r, cloth.Colour.g, cloth.Colour.b));
            Resources.RegisterTemplate(Folder + cloth.Name, root =>
            {
                var data = root.AddComponent<SkinData>();
                (data.nameSkin, data.moneyToUnlock, data.minLevel, data.isMan) = (cloth.Title, cloth.Price, cloth.MinLevel, true);
            });
        }
    }
}
