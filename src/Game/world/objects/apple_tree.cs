/*
 * Thins the listed apples once at start, which can leave the tree bare.
 */
namespace Game.World;

public class apple_tree : Behaviour
{
    public GameObject?[] _apples = [];

    public override void Start() => RandomPickUps.Thin(_apples);
}
