using Engine.UI;
using Game.UI;

namespace Game.Player;

/// <summary>The touch fire button: fires while it is held, so the fire rate, not the finger, sets the pace.</summary>
public class ShootButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public CanvasShoot? _canvasShoot;
    public bool _held;

    public void OnPointerDown(PointerEventData eventData)
    {
        _held = true;
        CanvasControll.instance?._BlockClick3DWorld();
    }

    public void OnPointerUp(PointerEventData eventData) => _held = false;

    public override void OnDisable() => _held = false;

    public override void Update()
    {
        if (_held) _canvasShoot?._Shoot();
    }
}
