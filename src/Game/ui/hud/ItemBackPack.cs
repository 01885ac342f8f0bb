using Game.World;

namespace Game.UI;

/// <summary>One cell of the backpack panel: an item's icon and count; touching it selects the item.</summary>
public class ItemBackPack : Behaviour
{
    public const string WeaponType = "Weapons";

    public Engine.UI.Text? _Count;
    public Engine.UI.Image? _Ico;
    /// <summary>The item's data, from a copy no longer in the world.</summary>
    public Objects? _Object;
    public BackPack? _BackPack;
    public string _Desc = "";
    /// <summary>"Weapons" for an item with firearm data, else "".</summary>
    public string _TypeObject = "";
    /// <summary>The count when the panel opened: the most that can be dropped (0 for the money cell).</summary>
    public int _CountInt;

    public void _Click(GameObject? _)
    {
        var panel = _BackPack;
        if (panel is null) return;
        panel._UpdateButton?.SetActive(false);
        panel._ButtonSelect?.SetActive(_Object?.backPackUse == true);
        panel._SelectObject = _Object;
        panel._SelectItemBackPack = this;
        if (panel._ImageSelect is not null)
        {
            panel._ImageSelect.gameObject.SetActive(true);
            panel._ImageSelect.sprite = _Ico?.sprite;
        }
        if (panel._InfoItem is not null) panel._InfoItem.text = _Desc;
        panel._CountDrop = 1;
        panel._UpdateDropCount();
    }
}
