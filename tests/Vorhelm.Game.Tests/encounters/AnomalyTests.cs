/*
 * Plays the late start with the invader's cooldown running at 99, longer than either test lasts,
 * and checks how the world's first interactive zone attacks and how the HUD returns after being
 * hidden.
 */
namespace Vorhelm.Game.Tests;

public sealed class AnomalyTests : GameTest
{
    public AnomalyTests() =>
        Play("from late\nset SpecialEnemyManager.startCooldown true\nset SpecialEnemyManager.currentTime 99");

    private static ElementalAnomalyNode Node =>
        (ElementalAnomalyNode)GameplayManager.Instance.currentWorld.interactiveZones[0];

    [Fact]
    public void A_fan_comes_after_two_seconds_in_range_and_costs_a_twentieth_of_the_heros_health()
    {
        var hero = Hero;
        Do(() => hero.PlaceAt(Node.Position + Vector3.Back * 3));
        var shot = Node.projectilePrefab.Owner.Name;

        // The two waits bracket the two-second mark: no shot at 1.8 seconds, one by 2.1.
        Play($"wait 1.8\nexpect-not {shot}\nwait 0.3\nexpect {shot}");

        Assert.Equal(hero.maxHealth / 20, Node.AttackDamage, tolerance: 0.01);
    }

    [Fact]
    public void The_hud_comes_back_when_the_camera_cannot_go_and_watch()
    {
        Play("teleport Lever\nwait 0.5");
        Assert.Equal(0, CameraController.Instance.UIcanvasGroup.Alpha);

        // The HUD is already at zero alpha when the pause comes, so reaching 1 takes a real
        // recovery.
        Play("set GameplayManager.isPause true\nwait 2");

        Assert.True(CameraController.Instance.UIcanvasGroup is { Alpha: 1, Interactable: true });
    }
}
