namespace Game.World;

// An item class is named after its item, lower case and all.
#pragma warning disable CS8981

/// <summary>The money row of the backpack. Acting on it in the world does nothing.</summary>
public class money : Objects
{
    public override string _GetInfoAboutItem() => InterfaceText.Get(24);
}
