using Engine.Rendering;
using Game.Core;
using Game.Player;

namespace Game.UI;

/// <summary>
/// The player's look as four resource paths (skin, clothing material, hat, mask; "" for none), and the component on
/// every character model that shows it: materials, male or female meshes, hair, hat and mask, re-applied whenever the
/// look changes.
/// </summary>
public class MySkin : Behaviour
{
    /// <summary>The skin that also stands in for any material path that does not resolve.</summary>
    public const string DefaultSkin = "Skins/Players/0";

    public static string _PrefabPlayer = DefaultSkin;
    public static string _PrefabPlayerBody = "";
    public static string _PrefabPlayerHat = "";
    public static string _PrefabPlayerMask = "";

    public Renderer? _SkinnedMeshHeadMan;
    public Renderer? _SkinnedMeshHeadWoo;
    public Renderer? _SkinnedMeshBody;
    public Renderer? _SkinnedMeshBodyWoo;
    public Transform? _pointHat;
    public Transform? _pointHair;
    public Renderer[] _Hands = [];
    public GameObject? _Hat;
    public GameObject? _Mask;
    public GameObject? _Hair;
    public FPSController? _FPSController;

    public override void Start()
    {
        _FPSController = GetComponent<FPSController>();
        ChangeMySkin(null);
        EventManager.StartListening("changeMySkin", ChangeMySkin);
    }

    public void ChangeMySkin(object? data)
    {
        var skin = _PrefabPlayer;
        var skinData = Resources.Load(skin)?.GetComponent<SkinData>();

        var head = LoadMaterial(skin);
        SetMaterial(_SkinnedMeshHeadMan, head);
        SetMaterial(_SkinnedMeshHeadWoo, head);
        var body = LoadMaterial(_PrefabPlayerBody != "" ? _PrefabPlayerBody : skin + "_");
        SetMaterial(_SkinnedMeshBody, body);
        SetMaterial(_SkinnedMeshBodyWoo, body);
        // Clothing never reaches the first-person hands: they keep the skin's own body material.
        var hands = LoadMaterial(skin + "_");
        foreach (var hand in _Hands) SetMaterial(hand, hands);

        if (skinData is not null)
        {
            SetEnabled(_SkinnedMeshHeadMan, skinData.isMan);
            SetEnabled(_SkinnedMeshBody, skinData.isMan);
            SetEnabled(_SkinnedMeshHeadWoo, !skinData.isMan);
            SetEnabled(_SkinnedMeshBodyWoo, !skinData.isMan);

            if (_Hair.Alive()) Destroy(_Hair);
            _Hair = null;
            if (skinData.hair)
            {
                _Hair = Place(skin + "_Hair", _pointHair);
                if (_Hair is not null) SetLayerRecursively(_Hair, gameObject.layer);
            }
        }

        if (_PrefabPlayerHat != "")
        {
            Remove(_Hat);
            _Hat = Place(_PrefabPlayerHat, _pointHat);
        }

        // The local player never wears a mask on his own model.
        if (_PrefabPlayerMask != "" && _FPSController is null)
        {
            Remove(_Mask);
            _Mask = Place(_PrefabPlayerMask, _pointHat);
        }
        else if (_PrefabPlayerMask == "" && _Mask.Alive())
        {
            Remove(_Mask);
            _Mask = null;
        }

        EventManager.TriggerEvent("changeMySkinOther");
    }

    /// <summary>The material at the path, or the default skin's material when the path has none.</summary>
    public Material? LoadMaterial(string _name) => Resources.Load<Material>(_name) ?? Resources.Load<Material>(DefaultSkin);

    public static void SetLayerRecursively(GameObject obj, int newLayer)
    {
        obj.layer = newLayer;
        for (var i = 0; i < obj.transform.childCount; i++) SetLayerRecursively(obj.transform.GetChild(i).gameObject, newLayer);
    }

    /// <summary>The local player's body only casts shadows, so it stays out of the way of a held weapon or tool.</summary>
    public static void _ShadowsOnly() => SetPlayerBodyShadows(ShadowCastingMode.ShadowsOnly);

    public static void _ShadowsNormal() => SetPlayerBodyShadows(ShadowCastingMode.On);

    private static void SetPlayerBodyShadows(ShadowCastingMode mode)
    {
        var model = Velmora._FPSController?._Model;
        if (!model.Alive()) return;
        foreach (var renderer in model!.GetComponentsInChildren<Renderer>(true)) renderer.shadowCastingMode = mode;
    }

    private static void SetMaterial(Renderer? renderer, Material? material)
    {
        if (renderer is not null && material is not null) renderer.sharedMaterial = material;
    }

    private static void SetEnabled(Renderer? renderer, bool value)
    {
        if (renderer is not null) renderer.enabled = value;
    }

    private static void Remove(GameObject? placed)
    {
        if (!placed.Alive()) return;
        placed!.SetActive(false);
        Destroy(placed);
    }

    private static GameObject? Place(string path, Transform? point)
    {
        var template = Resources.Load(path);
        if (template is null) return null;
        var placed = Instantiate(template, point, false);
        placed.transform.localPosition = Vector3.Zero;
        return placed;
    }
}
