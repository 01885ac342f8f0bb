using System.Collections;
using Game.Core;
using Game.UI;

namespace Game.World;

/// <summary>
/// A world object the player opens to take or buy what it holds: a cupboard, a box, a trash can, a vending machine.
/// Full slots are kept by reference, so units taken stay taken; compact slots become fresh full slots at every opening.
/// </summary>
public class ObjectToOpen : interactableObject
{
    public const string WindowTemplate = "UI/CanvasObjectToOpen";

    /// <summary>The model the window shows turning in its preview.</summary>
    public GameObject? _parentObject;
    /// <summary>Local offset of that model in the preview.</summary>
    public Vector3 _parentObjectCorrect;
    // Created with the component rather than at start-up: a level may fill a container in the same frame it places it,
    // before its first frame, and those slots must not be wiped.
    public List<ObjectsInObjectToOpen> _ObjectsInObjectToOpen = new();
    public List<ObjectsInObjectToOpenOptm> _ObjectsInObjectToOpenOptm = new();
    /// <summary>The window this container opened; reads as none once the window is gone.</summary>
    public CanvasObjectToOpen? _window;

    public override void _Action() => StartCoroutine(_OpenObject());

    /// <summary>A free slot of <paramref name="_ColsT"/> units of the item.</summary>
    public virtual void _AddItemToObject(Objects _ObjectsAddT, int _ColsT) =>
        _ObjectsInObjectToOpen.Add(FullSlot(_ObjectsAddT, _ColsT, 0));

    /// <summary>A slot of <paramref name="_ColsT"/> units sold at the item's own price.</summary>
    public virtual void _AddItemToObjectWithPrice(Objects _ObjectsAddT, int _ColsT) =>
        _ObjectsInObjectToOpen.Add(FullSlot(_ObjectsAddT, _ColsT, _ObjectsAddT.price));

    /// <summary>A compact slot: only the item's name, priced from its template at each opening.</summary>
    public virtual void _AddItemToObjectWithPrice(string _Name, int _Cols) =>
        _ObjectsInObjectToOpenOptm.Add(new ObjectsInObjectToOpenOptm { _Name = _Name, _Price = true, _Cols = _Cols });

    /// <summary>The slots of both lists in order; the records themselves, not copies.</summary>
    public static List<ObjectsInObjectToOpen> CombineObjects(List<ObjectsInObjectToOpen> list1, List<ObjectsInObjectToOpen> list2) =>
        list1.Concat(list2).ToList();

    public IEnumerator _OpenObject()
    {
        yield return new WaitForSeconds(ActionDelay);
        if (Velmora._openedWindows.Count > 0 || CanvasControll.instance is { _Click3DWorld: false } || _window.Alive()) yield break;
        if (_Outline is not null)
        {
            Destroy(_Outline);
            _Outline = null;
        }
        var opening = CompactSlotsForOpening();
        var template = PrefabS._Load(WindowTemplate);
        if (template is null)
        {
            Log.Error($"No template \"{WindowTemplate}\"", this);
            yield break;
        }
        var window = Instantiate(template).GetComponent<CanvasObjectToOpen>();
        if (window is null) yield break;
        window._ObjectRenderData = _parentObject;
        window._parentObjectCorrect = _parentObjectCorrect;
        window._ObjectsInObjectToOpen = CombineObjects(_ObjectsInObjectToOpen, opening);
        _window = window;
        Viewed = true;
    }

    private static ObjectsInObjectToOpen FullSlot(Objects item, int cols, int price) =>
        new() { _Name = item._Name, _Cols = cols, _Ico = item._Ico, _Price = price };

    /// <summary>
    /// Fresh full slots for the priced compact slots. The item's data is read off its template, which never enters the
    /// world; a name with no item template is a content error and is skipped.
    /// </summary>
    private List<ObjectsInObjectToOpen> CompactSlotsForOpening()
    {
        var slots = new List<ObjectsInObjectToOpen>();
        foreach (var compact in _ObjectsInObjectToOpenOptm)
        {
            var path = Objects.TemplateFolder + compact._Name;
            if (PrefabS._Load(path)?.GetComponent<Objects>() is not { } item)
            {
                Log.Error($"No item template \"{path}\"", this);
                continue;
            }
            if (compact._Price) slots.Add(FullSlot(item, compact._Cols, item.price));
        }
        return slots;
    }
}
