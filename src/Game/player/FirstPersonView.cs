using Engine.Animation;
using Game.UI;
using Game.World;

namespace Game.Player;

/// <summary>
/// The view of a held weapon: the shoot camera replaces the main one, the arm shows and the body only casts its
/// shadow; leaving it puts all of that back and removes the mounted models.
/// </summary>
public static class FirstPersonView
{
    /// <summary>Switches the player to the armed view and returns the arm's state machine, if it has one.</summary>
    public static Animator? Enter(FPSController player)
    {
        SetCameras(player, shooting: true);
        Animator? arm = null;
        if (player._bodyHand is not null)
        {
            player._bodyHand.SetActive(true);
            arm = player._bodyHand.GetComponentInChildren<Animator>();
        }
        MySkin._ShadowsOnly();
        return arm;
    }

    public static void Leave(FPSController player)
    {
        SetCameras(player, shooting: false);
        player._bodyHand?.SetActive(false);
        Objects.DestroyMountedModels(player);
        MySkin._ShadowsNormal();
    }

    private static void SetCameras(FPSController player, bool shooting)
    {
        if (player._cameraMain is not null) player._cameraMain.enabled = !shooting;
        if (player._cameraShoot is not null) player._cameraShoot.enabled = shooting;
    }
}
