using Content.Containers;
using Game.Core;
using Game.Tests.Items;
using Game.UI;
using Game.World;

namespace Game.Tests.Containers;

/// <summary>
/// A booted scene with the player and a container template placed in front of him; helpers to open its window, pick
/// an entry and read what the list shows.
/// </summary>
public abstract class ContainerTest : ItemsTest
{
    /// <summary>Item prices in the content: medkit 30, cola 10, apple 5.</summary>
    protected const string Medkit = "med_small";
    protected const string Cola = "cupCola01";
    protected const string Apple = "apple";
    protected const int MedkitPrice = 30;

    protected ContainerTest() => BootWithPlayer();

    protected T Place<T>(string template = ContainerTemplates.Cupboard) where T : ObjectToOpen =>
        Spawn<T>(template, new Vector3(0f, 0f, 2f));

    /// <summary>A full slot from the item's own template data, as a level fills a container.</summary>
    protected static void Fill(ObjectToOpen container, string item, int units, bool priced)
    {
        var data = Spawn<Objects>(Objects.TemplateFolder + item);
        if (priced) container._AddItemToObjectWithPrice(data, units);
        else container._AddItemToObject(data, units);
        EngineObject.Destroy(data.gameObject);
    }

    /// <summary>Acts on the container and runs past its short opening delay.</summary>
    protected CanvasObjectToOpen Open(ObjectToOpen container)
    {
        container._Action();
        Host.RunFor(0.1f);
        return container._window ?? throw new InvalidOperationException("the container opened no window");
    }

    protected void Close(CanvasObjectToOpen window)
    {
        window._Close();
        Host.Step();
    }

    /// <summary>Presses a window button and runs the frame out, so the entries it replaced are gone.</summary>
    protected void Press(Action button)
    {
        button();
        Host.Step();
    }

    protected static CanvasObjectToOpenItem[] Entries(CanvasObjectToOpen window) =>
        window._Content!.GetComponentsInChildren<CanvasObjectToOpenItem>();

    protected static string[] Texts(CanvasObjectToOpen window) => Entries(window).Select(e => e._Text!.text).ToArray();

    protected static void Select(CanvasObjectToOpen window, string item) => Entries(window).First(e => e._Name == item)._Click();

    /// <summary>The money value in the save file: a marker set in memory shows whether a save has happened since.</summary>
    protected static int SavedMoney() => SPlayerPrefs.GetInt("_Money", -1);
}
