using Engine.Platform;
using Engine.UI;

namespace Game.Core;

/// <summary>A label with the application's version and the device kind, for bug reports.</summary>
public class DeviceInfo : Behaviour
{
    public Text? _Text;

    public override void Start()
    {
        if (_Text.Alive()) _Text!.text = Label();
    }

    public static string Label() => Application.version + " " + Velmora._Device + " ";
}
