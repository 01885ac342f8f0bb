/*
 * Turns the values written into its public fields into what the scene shows of a remote player. A
 * caller sets a field such as _ObjectIdHand, _NickName or _Skin first and then calls the method
 * that reads it. Start finds the components and begins two coroutines, one for the name and one
 * for the look. Each waits, then either asks the server and starts another round, or applies the
 * value that has arrived. Objects placed in the scene are kept in fields, so that a later call can
 * reuse or replace them.
 */
using System.Collections;
using Engine.Animation;
using Engine.Physics;
using Game.Core;
using Engine.Rendering;
using Game.UI;
using Game.World;

namespace Game.Online;

/// <summary>
/// One other player of the room in the local scene: the character model in that player's look, the nickname over its
/// head, the item it holds and the lift-up box while it is down. The remote-player manager feeds it every frame.
/// </summary>
public class PlayerOnline : Behaviour
{
    public const string NickNameTemplate = "UI3D/NIckName3D";
    public const string LiftBoxTemplate = "Engine/LoadWeb/WebBoxToUpPlayer";
    public const string FallbackSkin = MySkin.DefaultSkin;
    public const float AskAgainSeconds = 3f;
    public static readonly Vector3 NickNameOffset = new(0f, 2.3f, 0f);
    public static readonly Vector3 LiftBoxOffset = new(0f, 1f, 0f);

    public GameObject? _Model;
    public GameObject? _PointPistols;
    public float LastTimeUpdate;
    public int _PlayerID = -1;
    public string _NickName = "";
    public string _Skin = "";
    public string _SkinMask = "";
    public string _SkinBody = "";
    public int _Lifes = 100;
    public int _ObjectIdHand;
    public int _AnimID = -1;
    public float _AnimTimer;
    public GameObject? _ObjectHand;
    /// <summary>
    /// The code _ObjectHand was built from. Comparing it with _ObjectIdHand tells a changed item
    /// from the same one reported again.
    /// </summary>
    public int _ObjectIdHandLoaded;
    public GameObject? _ObjectToUpPlayer;
    /// <summary>
    /// The last pair set, handed by reference to AnimationPair.Set so that it can recognise a
    /// repeat.
    /// </summary>
    public string _oldAnimation = "";
    public Animator? _Animator;
    public SmoothMovement? smoothMovement;
    public PlayerData _PlayerData;
    public NIckName3D? NickNameObject;
    public Renderer? _SkinnedMeshHeadMan;
    public Renderer? _SkinnedMeshHeadWoo;
    public Renderer? _SkinnedMeshBody;
    public Renderer? _SkinnedMeshBodyWoo;
    public GameObject? _pointHat;
    public GameObject? _pointHair;
    public GameObject? _Hat;
    public GameObject? _Mask;
    public GameObject? _Hair;

    public override void Start()
    {
        _oldAnimation = "";
        smoothMovement = GetComponent<SmoothMovement>();
        _Animator = _Model?.GetComponent<Animator>();
        StartCoroutine(_GetMyNickName());
        StartCoroutine(_GetMySkin());
    }

    /// <summary>Sets exactly the named pair of the model's flags; the same pair twice in a row changes nothing.</summary>
    public void Animation(string boolParameter1, string boolParameter2) =>
        AnimationPair.Set(_Animator, ref _oldAnimation, boolParameter1, boolParameter2);

    /// <summary>Shows the item of the reported code in the hand; an unknown code shows nothing.</summary>
    public void _ObjectInHand()
    {
        // Code 0 and codes outside the table both come back as "", so an empty hand and an unknown
        // item take the same path.
        var name = WebObjectsCode.GetHandObjectFromCode(_ObjectIdHand);
        if (name == "")
        {
            RemoveHeld();
            return;
        }
        // Example: with code 1 (axe) in the hand, a report of 2 (axeSmall) removes the axe and
        // goes on to load; the next report of 2 finds a live object with an equal code and returns
        // below.
        if (_ObjectHand.Alive() && _ObjectIdHandLoaded != _ObjectIdHand) RemoveHeld();
        if (_ObjectHand.Alive()) return;
        // Recorded before the load. If the template is missing, _ObjectHand stays null, so the
        // next call tries the load again.
        _ObjectIdHandLoaded = _ObjectIdHand;
        var template = Resources.Load(Objects.TemplateFolder + name);
        if (template is null) return;
        var held = Instantiate(template, _PointPistols?.transform, false);
        var item = held.GetComponent<Objects>();
        // The item supplies its own offset and rotation relative to the hand point; a template
        // without an Objects component sits at zero for both.
        held.transform.localPosition = item?._GetPositionFixWeb() ?? Vector3.Zero;
        held.transform.localRotation = Quat.Euler(item?._GetRotationFixWeb() ?? Vector3.Zero);
        // Without its box the item can never be picked up out of another player's hand.
        if (held.GetComponent<BoxCollider>() is { } box) Destroy(box);
        _ObjectHand = held;
    }

    /// <summary>The label is made once and then only retitled, so a renamed player never carries two.</summary>
    public void ChangeMyNickName()
    {
        if (!NickNameObject.Alive())
        {
            var template = Resources.Load(NickNameTemplate);
            if (template is null) return;
            var label = Instantiate(template, transform, false);
            label.transform.localPosition = NickNameOffset;
            NickNameObject = label.GetComponent<NIckName3D>();
        }
        if (NickNameObject?._TextMesh is { } text) text.text = _NickName;
    }

    public void ChangeMySkin()
    {
        // _Skin serves as the base of several resource paths: the prefab with SkinData and the
        // head material use it as is, the body material adds "_" and the hair adds "_Hair".
        // Everything required is checked before the first change, so a failed attempt leaves the
        // present look untouched.
        var skinData = Resources.Load(_Skin)?.GetComponent<SkinData>();
        if (skinData is null || _SkinnedMeshHeadMan is null || _SkinnedMeshHeadWoo is null || _SkinnedMeshBody is null
            || _SkinnedMeshBodyWoo is null || LoadMaterial(_Skin) is not { } head)
        {
            // With _Skin filled in, the coroutine calls this method again after its wait, so
            // attempts repeat until the look can be applied; with a blank _Skin it asks the server
            // instead.
            StartCoroutine(_GetMySkin());
            return;
        }
        _SkinnedMeshHeadMan.sharedMaterial = head;
        _SkinnedMeshHeadWoo.sharedMaterial = head;
        // Both the man's and the woman's meshes receive the materials; the enabled flags below
        // choose which pair is seen.
        SetBody(LoadMaterial(_Skin + "_"));
        _SkinnedMeshHeadMan.enabled = skinData.isMan;
        _SkinnedMeshBody.enabled = skinData.isMan;
        _SkinnedMeshHeadWoo.enabled = !skinData.isMan;
        _SkinnedMeshBodyWoo.enabled = !skinData.isMan;
        if (skinData.hair) _Hair = Place(_Skin + "_Hair", _pointHair);
        // Mask and body come last because SetBody above has just put on the look's own body
        // material, which would otherwise replace a separately chosen one.
        if (_SkinMask != "") ChangeSkinMask();
        if (_SkinBody != "") ChangeSkinBody();
    }

    /// <summary>
    /// Null only when the fallback material cannot be loaded either.
    /// </summary>
    public Material? LoadMaterial(string _name) => Resources.Load<Material>(_name) ?? Resources.Load<Material>(FallbackSkin);

    public void ChangeSkinMask()
    {
        // The old mask goes before the new path is looked at, so an empty _SkinMask simply takes
        // the mask off.
        Remove(_Mask);
        _Mask = null;
        if (_SkinMask == "") return;
        // Checked here so that a missing mask is logged; Place would just return null without a
        // word.
        if (Resources.Load(_SkinMask) is null)
        {
            Log.Error("Failed to load mask prefab: " + PeerText.ForLog(_SkinMask), this);
            return;
        }
        _Mask = Place(_SkinMask, _pointHat);
    }

    /// <summary>
    /// A blank _SkinBody goes back to the body material that belongs to _Skin.
    /// </summary>
    public void ChangeSkinBody() => SetBody(LoadMaterial(string.IsNullOrWhiteSpace(_SkinBody) ? _Skin + "_" : _SkinBody));

    public void _CreateObjectToUpPlayer()
    {
        // Repeated calls while the player is down keep the one box.
        if (_ObjectToUpPlayer.Alive()) return;
        var template = Resources.Load(LiftBoxTemplate);
        if (template is null) return;
        var box = Instantiate(template, transform, false);
        box.transform.localPosition = LiftBoxOffset;
        // The box reads the player's id through this link when it sends the revive request.
        if (box.GetComponent<WebBoxToUpPlayer>() is { } lift) lift._PlayerOnline = this;
        _ObjectToUpPlayer = box;
    }

    public void _DestroyObjectToUpPlayer()
    {
        Remove(_ObjectToUpPlayer);
        _ObjectToUpPlayer = null;
    }

    public IEnumerator _GetMyNickName()
    {
        // Waiting comes before the check, so a name that arrives within 3 s costs no request.
        // While it stays blank, requests go out at about 3, 6 and 9 s, each round starting the
        // next and then ending.
        yield return new WaitForSeconds(AskAgainSeconds);
        if (string.IsNullOrWhiteSpace(_NickName))
        {
            WebManager._SendNickNameRequest(_PlayerID);
            StartCoroutine(_GetMyNickName());
        }
        else
        {
            ChangeMyNickName();
        }
    }

    public IEnumerator _GetMySkin()
    {
        yield return new WaitForSeconds(AskAgainSeconds);
        if (string.IsNullOrWhiteSpace(_Skin))
        {
            WebManager._SendLookRequest(_PlayerID);
            StartCoroutine(_GetMySkin());
        }
        else
        {
            ChangeMySkin();
        }
    }

    private void SetBody(Material? body)
    {
        // Without a material the body keeps the one it has.
        if (body is null) return;
        if (_SkinnedMeshBody is not null) _SkinnedMeshBody.sharedMaterial = body;
        if (_SkinnedMeshBodyWoo is not null) _SkinnedMeshBodyWoo.sharedMaterial = body;
    }

    private void RemoveHeld()
    {
        Remove(_ObjectHand);
        _ObjectHand = null;
    }

    private static void Remove(GameObject? placed)
    {
        if (!placed.Alive()) return;
        // Hidden first, so nothing of it is seen even if the destruction takes effect later.
        placed!.SetActive(false);
        Destroy(placed);
    }

    private static GameObject? Place(string path, GameObject? point)
    {
        var template = Resources.Load(path);
        if (template is null) return null;
        var placed = Instantiate(template, point?.transform, false);
        placed.transform.localPosition = Vector3.Zero;
        return placed;
    }
}
