using Engine.Rendering;

namespace Game.World;

// A label class is named after its template, lower case and all.
#pragma warning disable CS8981

/// <summary>The price floating over a trade spot.</summary>
public class text3Dprice : Behaviour
{
    public const string Template = "UI3D/text3Dprice";

    public TextMesh? _TMP_Text;
}
#pragma warning restore CS8981
