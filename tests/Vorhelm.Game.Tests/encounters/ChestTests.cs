/*
 * Tests the mimic chests from the early start: the reward popup, the lock after a first opening,
 * and the wave of enemies. DropReward leads to the popup or the lock, depending on isFirst, and
 * MimicData keeps the lock's state across a quit. Tests of the popup overwrite selectedRewards
 * after the drop, so that the payout can be computed exactly.
 */
namespace Vorhelm.Game.Tests;

public sealed class ChestTests : GameTest
{
    public ChestTests() => Play("from early");

    private static MimicEvent Chest => MimicManager.Instance.mimicEvents[0];

    [Theory]
    [InlineData("click ChestReward/Close", 1)]
    [InlineData("click Triple\nclick Ad/Close\nclick Claim", 1)]
    [InlineData("click Triple\nwait 5.2\nclick \"Claim reward\"", 3)]
    public void The_popup_pays_each_reward_once(string choice, int factor)
    {
        Do(() => Chest.DropReward(isFirst: false));
        Chest.selectedRewards = [new("Opal", 1, Amount: 7), new("Ruby", 1, Amount: 2)];
        var wallet = CurrencyManager.Instance;
        var (opal, ruby) = (wallet.Balance(CurrencyType.Opal), wallet.Balance(CurrencyType.Ruby));

        // After the choice, Collect is clicked and Close called as well, so a second payout would
        // show. Tripled, 7 opals become 21 and 2 rubies 6.
        Play($"wait 2\n{choice}\nclick Collect\ncall UiMimicRewardPopup.Close\nwait 1");

        Assert.Equal(opal + 7 * factor, wallet.Balance(CurrencyType.Opal));
        Assert.Equal(ruby + 2 * factor, wallet.Balance(CurrencyType.Ruby));
    }

    [Fact]
    public void A_crash_before_the_choice_pays_the_plain_reward_once()
    {
        Do(() => Chest.DropReward(isFirst: false));
        Chest.selectedRewards = [new("Opal", 1, Amount: 7)];
        var opal = Balance(CurrencyType.Opal);

        // The crash comes before a choice is made, so the next launch pays the 7; the further
        // relaunch would reveal a second payment.
        Play("wait-for Triple\ncrash\nlaunch\nrelaunch");

        Assert.Equal(opal + 7, Balance(CurrencyType.Opal));
    }

    [Fact]
    public void The_lock_counts_the_time_away_and_only_the_world_forgets_unknown_chests()
    {
        Do(() => Chest.DropReward(isFirst: true));
        MimicData.Instance.mimicInfos.Add(new MimicInfo { mimicName = "gone" });
        Play("quit\nclock +10m\nlaunch");

        // 1200 left after 600 seconds away means the lock began near 1800.
        Assert.Equal(1200, Chest.currentTime, tolerance: 10);
        Assert.DoesNotContain(MimicData.Instance.mimicInfos, entry => entry.mimicName == "gone");

        // With the challenge manager present and no chests listed, Init must keep the records it
        // cannot match.
        Do(() =>
        {
            GameplayManager.Instance.Owner.Add(new LNYChallengeManager());
            MimicManager.Instance.mimicEvents.Clear();
            MimicManager.Instance.Init();
        });
        Assert.Contains(MimicData.Instance.mimicInfos, entry => entry.isCoolDown);
    }

    [Fact]
    public void The_lock_runs_out_while_the_hero_is_in_another_world()
    {
        // This chest is inactive in the scene, and its one-second lock has to run out all the
        // same.
        var elsewhere = MimicManager.Instance.mimicEvents.First(chest => !chest.Owner.ActiveInHierarchy);
        elsewhere.totalTime = 1;
        Do(() => elsewhere.DropReward(isFirst: true));

        Game.Wait(1.1f);

        Assert.False(MimicData.Instance.mimicInfos.Single(elsewhere.Owns).isCoolDown);
    }

    [Fact]
    public void The_heros_death_removes_the_wave_but_not_an_enemy_that_has_been_reused()
    {
        Do(Chest.SpawnEnemy);
        var reused = Chest.currentEnemies[0];
        // A null mimicEvent marks this enemy as no longer the chest's, though it is still in
        // currentEnemies.
        reused.mimicEvent = null;

        Play("call GameplayManager.CurrentPlayer.KillPlayer\nwait 0.5");

        Assert.Same(reused, Assert.Single(Chest.currentEnemies, enemy => enemy.ActiveSelf));
        Assert.False(Chest.isOnChallenge);
    }
}
