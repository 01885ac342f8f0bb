using Game.Core;

namespace Game.UI;

/// <summary>The achievements list: every achievement in table order, with its progress until it is completed. It does not pause.</summary>
public class CanvasAchivements : PausingWindow
{
    public const string ItemTemplate = "Engine/UI/CanvasAchivementsItem";

    public Transform? _Content;

    protected override bool Pauses => false;

    public override void Start()
    {
        base.Start();
        var prototype = Resources.Load(ItemTemplate);
        if (prototype is null)
        {
            Log.Error($"No achievement entry template \"{ItemTemplate}\"", this);
            return;
        }
        foreach (var achievement in Velmora._Achivments ?? new List<Achivments>())
            Instantiate(prototype, _Content, false).GetComponent<CanvasAchivementsItem>()?._Show(achievement);
    }

    public void _Close() => ModalWindow.CloseWithClick(gameObject);
}
