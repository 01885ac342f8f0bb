/*
 * The tests register small skins, clothes, hats and masks as resources, build a model with MySkin
 * on it and compare the materials, visible cuts and attached items. The chosen look lives in
 * static fields of MySkin and is applied when the model starts and again on each changeMySkin
 * event. A test therefore sets its choice through chooseLook before the model exists, or changes a
 * field later and raises the event. Replaced items are counted after a further step, when the old
 * ones are gone.
 */
using Content;
using Engine.Rendering;
using Game.Core;
using Game.Player;
using Game.UI;

namespace Game.Tests.UI;

public class MySkinTests : Player.PlayerTestBase
{
    /// <summary>
    /// A skin's path is also the base for its other resources: the path plus "_" names the body
    /// material, and the path plus "_Hair" names the hair.
    /// </summary>
    private const string HairySkin = "Tests/Skins/hairy";
    private const string BareSkin = "Tests/Skins/bare";
    private const string Cloth = "Tests/Cloth/red";
    private const string Hat = "Tests/Hats/cap";
    private const string Mask = "Tests/Masks/fox";

    /// <summary>
    /// Each material is named after its own resource path, so MaterialOf can be compared directly
    /// with the chosen path.
    /// </summary>
    private static readonly Material HairyHead = new(HairySkin);
    private static readonly Material HairyBody = new(HairySkin + "_");
    private static readonly Material RedCloth = new(Cloth);

    public MySkinTests()
    {
        // The hairy skin asks for hair and is not a man, so it must show the female cut.
        Resources.RegisterTemplate(HairySkin, root =>
        {
            var data = root.AddComponent<SkinData>();
            (data.hair, data.isMan) = (true, false);
        });
        Resources.Register(HairySkin, HairyHead);
        Resources.Register(HairySkin + "_", HairyBody);
        Resources.RegisterTemplate(HairySkin + "_Hair", _ => { });
        // Only a template is registered for the bare skin, with no head or body material, which
        // forces the fallback to the default skin.
        Resources.RegisterTemplate(BareSkin, root => root.AddComponent<SkinData>().isMan = true);
        Resources.Register(Cloth, RedCloth);
        Resources.RegisterTemplate(Hat, _ => { });
        Resources.RegisterTemplate(Mask, _ => { });
    }

    /// <summary>A model with both cuts and one hand; with <paramref name="player"/> it stands on a (dormant) player controller.</summary>
    private MySkin StartModel(bool player = false, Action? chooseLook = null)
    {
        BootServices();
        // The look is chosen after the services have booted and before the model is created, so
        // the first application already uses it.
        chooseLook?.Invoke();
        var go = new GameObject(player ? "player model" : "mirror model") { layer = 9 };
        // The model stays inactive while its parts and attachment points are assigned, so MySkin
        // does not start with half of its fields empty.
        go.SetActive(false);
        // The controller is added before MySkin, so it is already there when the model starts. It
        // is disabled because only its presence matters.
        if (player) go.AddComponent<FPSController>().enabled = false;
        var skin = go.AddComponent<MySkin>();
        skin._SkinnedMeshHeadMan = Part(go, "head man");
        skin._SkinnedMeshHeadWoo = Part(go, "head woman");
        skin._SkinnedMeshBody = Part(go, "body man");
        skin._SkinnedMeshBodyWoo = Part(go, "body woman");
        skin._Hands = [Part(go, "hand")];
        skin._pointHat = new GameObject("hat point").transform;
        skin._pointHat.SetParent(go.transform, false);
        skin._pointHair = new GameObject("hair point").transform;
        skin._pointHair.SetParent(go.transform, false);
        go.SetActive(true);
        Host.Step();
        return skin;
    }

    private static MeshRenderer Part(GameObject model, string name)
    {
        // Gives the model a separate renderer for each part, so each one's material and visibility
        // can be read on its own.
        var part = new GameObject(name);
        part.transform.SetParent(model.transform, false);
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.mesh = PrimitiveType.Cube;
        return renderer;
    }

    /// <summary>
    /// Returns null when the renderer or its material is missing, so a comparison fails with a
    /// readable value and does not throw.
    /// </summary>
    private static string? MaterialOf(Renderer? renderer) => renderer?.sharedMaterial?.name;

    [Fact]
    public void The_default_look_is_the_default_skin_with_its_body_material_and_nothing_on_the_head()
    {
        var skin = StartModel();

        Assert.Equal(SkinContent.DefaultSkin, MaterialOf(skin._SkinnedMeshHeadMan));
        // The hidden female head is given the material as well; which cut is seen depends on the
        // enabled flags alone.
        Assert.Equal(SkinContent.DefaultSkin, MaterialOf(skin._SkinnedMeshHeadWoo));
        Assert.Equal(SkinContent.DefaultSkin + "_", MaterialOf(skin._SkinnedMeshBody));
        Assert.Equal(SkinContent.DefaultSkin + "_", MaterialOf(skin._Hands[0]));
        Assert.True(skin._SkinnedMeshHeadMan!.enabled && skin._SkinnedMeshBody!.enabled);
        Assert.False(skin._SkinnedMeshHeadWoo!.enabled || skin._SkinnedMeshBodyWoo!.enabled);
        Assert.Equal(0, skin._pointHat!.childCount + skin._pointHair!.childCount);
    }

    [Fact]
    public void A_skin_without_a_body_material_shows_the_default_skin_material_on_the_body()
    {
        var skin = StartModel(chooseLook: () => MySkin._PrefabPlayer = BareSkin);

        // The body falls back to the default skin's head material, without the "_" of the default
        // body material.
        Assert.Equal(SkinContent.DefaultSkin, MaterialOf(skin._SkinnedMeshBody));
        Assert.Equal(SkinContent.DefaultSkin, MaterialOf(skin._SkinnedMeshHeadMan));
    }

    [Fact]
    public void Repeated_look_changes_leave_one_hair_on_the_female_cut_in_the_model_layer()
    {
        var skin = StartModel(chooseLook: () => MySkin._PrefabPlayer = HairySkin);

        // Together with the first application at the start, the look is applied four times, yet
        // one hair may remain.
        for (var i = 0; i < 3; i++) EventManager.TriggerEvent("changeMySkin");
        Host.Step();

        var hair = Assert.Single(skin._pointHair!.children);
        Assert.Same(skin._Hair!.transform, hair);
        // The layer 9 comes from StartModel, so the hair has to take over its model's layer.
        Assert.Equal(9, hair.gameObject.layer);
        Assert.True(skin._SkinnedMeshHeadWoo!.enabled && skin._SkinnedMeshBodyWoo!.enabled);
        Assert.False(skin._SkinnedMeshHeadMan!.enabled);
        Assert.Equal(HairySkin, MaterialOf(skin._SkinnedMeshHeadWoo));
    }

    [Fact]
    public void Clothing_dresses_the_bodies_but_not_the_hands()
    {
        var skin = StartModel(chooseLook: () => MySkin._PrefabPlayer = HairySkin);

        // The cloth is chosen after the model has started, so nothing changes until the event is
        // raised.
        MySkin._PrefabPlayerBody = Cloth;
        EventManager.TriggerEvent("changeMySkin");

        Assert.Equal(Cloth, MaterialOf(skin._SkinnedMeshBody));
        Assert.Equal(Cloth, MaterialOf(skin._SkinnedMeshBodyWoo));
        // The hand keeps the skin's own body material, so the cloth must not be applied wherever
        // that material is used.
        Assert.Equal(HairySkin + "_", MaterialOf(skin._Hands[0]));
    }

    [Fact]
    public void A_hat_is_replaced_by_a_new_one_and_stays_when_none_is_chosen()
    {
        var skin = StartModel(chooseLook: () => MySkin._PrefabPlayerHat = Hat);
        var first = skin._Hat;

        // Applying the same hat again still creates a new object, so the first one must be gone.
        // The empty choice that follows leaves the second hat in place.
        EventManager.TriggerEvent("changeMySkin");
        MySkin._PrefabPlayerHat = "";
        EventManager.TriggerEvent("changeMySkin");
        Host.Step();

        Assert.False(first.Alive());
        Assert.Same(skin._Hat!.transform, Assert.Single(skin._pointHat!.children));
        Assert.Equal(Vector3.Zero, skin._Hat.transform.localPosition);
    }

    [Fact]
    public void A_mask_is_worn_by_the_mirror_model_and_taken_off_when_none_is_chosen()
    {
        var skin = StartModel(chooseLook: () => MySkin._PrefabPlayerMask = Mask);
        Assert.True(skin._Mask.Alive());

        // An empty choice removes the mask, whereas an empty hat choice keeps the hat. Both hang
        // on the hat point, so an empty point shows that the mask is gone.
        MySkin._PrefabPlayerMask = "";
        EventManager.TriggerEvent("changeMySkin");
        Host.Step();

        Assert.Empty(skin._pointHat!.children);
    }

    [Fact]
    public void The_local_player_never_wears_a_mask_on_his_own_model()
    {
        var skin = StartModel(player: true, chooseLook: () => MySkin._PrefabPlayerMask = Mask);

        // The mask was already chosen at the start, and raising the event checks that a later
        // application does not add it either.
        EventManager.TriggerEvent("changeMySkin");

        // Confirms that the model has found its controller, which is what sets this case apart
        // from the mirror model.
        Assert.NotNull(skin._FPSController);
        Assert.Null(skin._Mask);
        Assert.Empty(skin._pointHat!.children);
    }

    [Fact]
    public void Every_application_ends_with_the_other_look_event()
    {
        var skin = StartModel();
        var heard = 0;
        // Listening begins after the model has started, so the first application is not counted
        // and the direct call below must account for exactly one event.
        EventManager.StartListening("changeMySkinOther", _ => heard++);

        skin.ChangeMySkin(null);

        Assert.Equal(1, heard);
    }
}
