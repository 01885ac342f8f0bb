using System.Reflection;
using Engine.Rendering;

namespace Game.UI;

/// <summary>An entry of the clothing shop: the clothing material, its figures (a copy of its own) and its preview rig.</summary>
public class PanelSkinItem : ShopItem
{
    public string _PrefabMaterialPath = "";
    public Material? _Material;
    public bool _ReadyRender;
    public CanvasSkins? _SkinsShop;
    public SkinData? _SkinData;
    public CameraSkin? _CameraSkin;

    public bool Unlocked => _SkinData?.stateUnlock == true;
    public int Price => _SkinData?.moneyToUnlock ?? 0;
    public int MinLevel => _SkinData?.minLevel ?? 0;

    public void _Click(GameObject? entry)
    {
        _SkinsShop?.Select(entry.Alive() ? entry!.GetComponent<PanelSkinItem>() ?? this : this);
        Core.SceneScreen.Click(this);
    }

    /// <summary>Takes the figures of the clothing's template onto this entry, so owning it never touches the template.</summary>
    public void TakeData(SkinData? source)
    {
        if (source is null) return;
        _SkinData = gameObject.AddComponent<SkinData>();
        const BindingFlags figures = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        foreach (var field in typeof(SkinData).GetFields(figures)) field.SetValue(_SkinData, field.GetValue(source));
    }

    public void _unlockSkin()
    {
        ShowOwned();
        if (_SkinData is not null) _SkinData.stateUnlock = true;
    }
}
