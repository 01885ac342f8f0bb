namespace Game.World;

// An item class is named after its item, lower case and all.
#pragma warning disable CS8981
public class axe : Objects
{
    public override void _Action() => _AddToBackPack();

    public override Vector3 _GetPositionFixWeb() => new(0.02f, -0.08f, 0.2f);

    public override Vector3 _GetRotationFixWeb() => new(-17f, -16f, 5f);

    public override int _ActionInBackpack() => ItemUse.Melee(this, 40);
}
#pragma warning restore CS8981
