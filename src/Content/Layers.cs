using Game.Player;

namespace Content;

/// <summary>The named layers: the player's own body and the character models that his aim ray and camera skip.</summary>
public static class Layers
{
    public const int Player = 8;
    public const int Skins = 9;
    /// <summary>The first-person copies of held items and the arm, drawn by the effects camera only.</summary>
    public const int FX = 10;
    /// <summary>The hostile bots' bodies, which the enemies' own sight rays pass through.</summary>
    public const int BotEnemy = 11;
    /// <summary>Other players' bodies, which the local player's controller walks through.</summary>
    public const int PlayerOnline = 12;

    public static void Register()
    {
        LayerMask.SetLayerName(Player, "Player");
        LayerMask.SetLayerName(Skins, "Skins");
        LayerMask.SetLayerName(FX, "FX");
        LayerMask.SetLayerName(BotEnemy, "BotEnemy");
        LayerMask.SetLayerName(PlayerOnline, FPSController.RemotePlayersLayer);
    }
}
