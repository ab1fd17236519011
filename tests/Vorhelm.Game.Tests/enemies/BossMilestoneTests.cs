/*
 * Kills chosen bosses from the early start, with the hero invincible so that it survives the
 * fights, and looks for the panels, zones or seal that follow. Kill finds the lair by its zone
 * number, starts it, moves the hero close and strikes until the boss is dead. Some results come
 * seconds later or after a teleport, so several tests wait for them.
 */
namespace Vorhelm.Game.Tests;

/// <summary>What the first death of particular bosses sets off in other features.</summary>
public sealed class BossMilestoneTests : GameTest
{
    public BossMilestoneTests() => Play("from early\nset GameplayManager.CurrentPlayer.invincible_dev true");

    [Fact]
    public void The_nightmare_brings_its_offer_and_the_invader()
    {
        Play("expect-not Ambush");

        Kill(ContentIds.Bosses.Nightmare);

        Assert.True(Ui.uiOfferHalloweenPanel.ActiveSelf);
        Assert.All(GameplayManager.Instance.currentWorld.triggerPoints, zone => Assert.True(zone.ActiveSelf));
    }

    [Fact]
    public void The_first_hero_is_offered_at_once_and_the_second_back_at_the_base()
    {
        var offers = Ui.packSkin3DController.packHero3Ds;

        Kill(5);
        Game.WaitUntil(() => offers[0].ActiveSelf, 4);
        Do(offers[0].Close);

        // Nothing may show for four seconds in the field, although the first offer came within
        // that time; the teleport to Base releases it.
        Kill(8);
        Game.Wait(4);
        Assert.False(offers[1].ActiveSelf);
        Game.Teleport("Base");
        Game.WaitUntil(() => offers[1].ActiveSelf, 4);
    }

    [Fact]
    public void The_wolf_brings_the_last_zone_pack()
    {
        Kill(ContentIds.Bosses.Wolf);

        Game.WaitUntil(() => Ui.listPopupPackZone[5].ActiveSelf, 5);
        Assert.False(IAPData.Instance.firstOpenPackZone6);
    }

    [Fact]
    public void The_queen_of_thorns_lifts_the_seal_for_good()
    {
        Assert.True(GameplayManager.Instance.currentWorld.teleportGate.seal!.ActiveSelf);

        Kill(ContentIds.Bosses.QueenOfThorns);
        Play("wait-for \"The seal has lifted\" 15\nrelaunch");

        Assert.False(GameplayManager.Instance.currentWorld.teleportGate.seal!.ActiveSelf);
    }

    private void Kill(int index)
    {
        // Zone numbers run one ahead of boss indexes: index 5 is the lair of zone 6. Single fails
        // if none or several match.
        var lair = GameplayManager
            .Instance.currentWorld.Owner.FindAll<EnemySpawner>()
            .Single(found => found.UnlockZoneID == index + 1);
        Do(lair.Init);
        Game.Teleport(lair.Position + Vector3.Back * 4);
        Game.Wait(1);

        var boss = lair.enhancedEnemies[0];
        // Repeats the blow until isDead is set, so the kill does not hang on one hit being enough.
        while (!boss.isDead)
            Do(() => boss.Damage(0, boss.MaxHealth, false, 0, 0));
    }
}
