/*
 * Thins the listed raspberries once at start, which can leave the bush bare.
 */
namespace Game.World;

public class raspberry_bush : Behaviour
{
    public GameObject?[] _raspberrys = [];

    public override void Start() => RandomPickUps.Thin(_raspberrys);
}
