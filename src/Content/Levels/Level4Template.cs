using Game.Levels;

namespace Content.Levels;

/// <summary>Level 4: back at the tent camp after the night, the closing scene of the chain.</summary>
public static class Level4Template
{
    public const string Path = "__RizaDazaduzezed/Levels/4/4";

    public static void Register() => Resources.RegisterTemplate(Path, root =>
    {
        root.AddComponent<LevelAtmosphere>().night = true;
        LevelParts.Child(root, "Closing", Vector3.Zero).AddComponent<DnPromoLevelWin>();
    });
}
