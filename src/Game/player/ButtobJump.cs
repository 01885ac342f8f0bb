using Engine.Input;

namespace Game.Player;

/// <summary>The jump button of the HUD and the Space key.</summary>
public class ButtobJump : HudMoveButton
{
    public static ButtobJump? instance;

    public bool _clickJump;

    protected override KeyCode Key => KeyCode.Space;

    protected override void SetPressed() => _clickJump = true;

    public override void Start()
    {
        instance = this;
        base.Start();
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
