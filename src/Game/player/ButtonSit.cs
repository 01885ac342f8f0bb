using Engine.Input;

namespace Game.Player;

/// <summary>The crouch button of the HUD and the C key.</summary>
public class ButtonSit : HudMoveButton
{
    public static ButtonSit? instance;

    public bool _clickSit;

    protected override KeyCode Key => KeyCode.C;

    protected override void SetPressed() => _clickSit = true;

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
