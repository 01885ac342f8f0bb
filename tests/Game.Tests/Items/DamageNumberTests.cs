/*
 * Strikes a hit box in front of a player turned to several headings, and checks that the number
 * which appears is already turned to him.
 */
using Engine.Physics;
using Game.Player;

namespace Game.Tests.Items;

public class DamageNumberTests : ItemsTest
{
    private sealed class Target : Behaviour, IDamageable
    {
        public void Damage(float damage, string weaponName) { }

        public void WhoKill(string _name, Vector3 _position) { }

        public int GetLifes() => 100;
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(180f)]
    [InlineData(250f)]
    public void A_damage_number_faces_the_player_in_the_frame_it_appears(float playerYaw)
    {
        BootWithPlayer();
        Player.transform.rotation = Quat.Euler(0f, playerYaw, 0f);
        var target = new GameObject("Target");
        target.AddComponent<Target>();
        var box = new GameObject("HitBox");
        box.AddComponent<BoxCollider>();
        box.AddComponent<Damage>()._Object = target;
        Host.Step();
        var point = Player.transform.position + Player.transform.forward * 4f + Vec3.up;

        // No frame runs between this call and the checks, so the number must be turned when it is
        // created, not by a later update.
        box.GetComponent<Damage>()!._SetDamage(10f, point, "");

        var number = EngineObject.FindObjectOfType<text3Ddamage>()!;
        var away = Vector3.Normalize(Vec3.Flat(number.transform.position - Player.transform.position));
        // The number's forward axis points away from the player, along his line of sight. The
        // limit of 0.999 allows about 2.6 degrees of error.
        Assert.True(Vector3.Dot(number.transform.forward, away) > 0.999f, $"yaw {playerYaw}: the number faces {number.transform.forward}");
        Assert.True(number.transform.up.Y > 0.999f);
    }
}
