namespace Game.Levels;

/// <summary>The lobby's mask counter: the mask shop over the multiplayer masks.</summary>
public class ShopSkinsMask : LobbyShopCounter
{
    public GameObject? _CanvasMasks;

    protected override string WindowTemplate => "Skins/UI/CanvasMasks";
    protected override string Folder => "__RizaDazaduzezed/SkinsM/";

    protected override ref GameObject? Window => ref _CanvasMasks;
}
