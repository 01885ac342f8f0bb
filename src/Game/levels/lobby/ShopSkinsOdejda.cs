namespace Game.Levels;

/// <summary>The lobby's clothing counter: the clothing shop over the multiplayer clothes.</summary>
public class ShopSkinsOdejda : LobbyShopCounter
{
    public GameObject? _CanvasSkins;

    protected override string WindowTemplate => "Skins/UI/CanvasSkins";
    protected override string Folder => "__RizaDazaduzezed/SkinsS/";

    protected override ref GameObject? Window => ref _CanvasSkins;
}
