namespace Game.World;

/// <summary>The backpack panel. Stand-in until the backpack is built: only the registration the controller checks.</summary>
public class BackPack : Behaviour
{
    public static BackPack? instance;
}
