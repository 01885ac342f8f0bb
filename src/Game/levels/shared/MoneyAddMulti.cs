using Engine.UI;
using Game.Core;

namespace Game.Levels;

/// <summary>The "+amount" pop-up of level money; it sits on the main canvas.</summary>
public class MoneyAddMulti : Behaviour
{
    public const string Template = "__RizaDazaduzezed/UI/MoneyAddMulti";

    public Text? _Text;

    public override void Start()
    {
        if (Velmora._Canvas.Alive()) transform.SetParent(Velmora._Canvas!.transform, false);
    }

    /// <summary>Pays the player for good (saved at once), shows the pop-up and rings the coin at him.</summary>
    public static void Pay(int amount)
    {
        LevelWin.AddMoney(amount);
        LoadSaveClass._SaveData();
        var popup = LevelTemplates.Spawn<MoneyAddMulti>(Template);
        if (popup?._Text is { } text) text.text = "+" + amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Velmora._FPSController is { } player) LevelTemplates.Sound(LevelTemplates.CoinSound, player.transform.position);
    }
}
