namespace Content;

/// <summary>The named layers: the player's own body and the character models that his aim ray and camera skip.</summary>
public static class Layers
{
    public const int Player = 8;
    public const int Skins = 9;

    public static void Register()
    {
        LayerMask.SetLayerName(Player, "Player");
        LayerMask.SetLayerName(Skins, "Skins");
    }
}
