/*
 * Checks what a NightFall run leaves behind: stars, best time, score, rewards and the single
 * revive. Runs are entered with Enter from the base class and ended by a result popup, by Die or
 * by the clock, which the tests shorten through currentTime. Saved results carry over from one run
 * to the next within a test.
 */
namespace Vorhelm.Game.Tests;

public sealed class NightFallResultTests : NightFallTest
{
    [Fact]
    public void Stars_pay_once_while_every_win_scores()
    {
        // Times of at most 300, 180 and 60 earn one, two and three stars. Tiers one and three pay
        // catalysts, tier two crystals.
        var (stage, saved) = (Mode.nightFallStageConfig[2], Saved.nightFallStageData[2]);
        (stage.maxScore, stage.starTimeRequire) = (1200, [60, 180, 300]);
        (stage.tier_oneReward, stage.tier_twoReward, stage.tier_threeReward) = (1, 100, 2);
        (float Time, int Stars, float Best, float Score, float Catalysts, float Crystal)[] wins =
        [
            (301, 0, 301, 0, 0, 0),
            (300, 1, 300, 799.2f, 1, 0),
            (180, 2, 180, 999.6f, 0, 100),
            (250, 2, 180, 799.2f, 0, 0),
            (59.9f, 3, 59.9f, 1200, 2, 0),
        ];
        // The order of wins matters. The win at 250 comes after two stars at 180, so it keeps that
        // best time and pays nothing, but still scores 799.2 for its own single star.
        foreach (var win in wins)
        {
            var before = (
                saved.score,
                catalysts: Balance(CurrencyType.AscendCatalyst),
                crystal: Balance(CurrencyType.Crystal)
            );
            Enter(2, seconds: 0.5f);
            Do(() => Result.InitPopup(NightFall_SummarizePopup.Victory, win.Time, false));
            Assert.Equal((win.Stars, win.Best), (saved.stars, saved.bestTime));
            Assert.Equal(win.Score, saved.score - before.score, 0.01f);
            Assert.Equal(win.Catalysts, Balance(CurrencyType.AscendCatalyst) - before.catalysts);
            Assert.Equal(win.Crystal, Balance(CurrencyType.Crystal) - before.crystal);
            Leave();
        }
    }

    [Fact]
    public void A_death_behind_an_open_result_changes_nothing()
    {
        Enter(0);
        Deliver(500);
        Hud.currentTime = 0.1f;
        Game.Wait(0.5f);
        // The clock has run out and the result is open, so this score must survive the death that
        // follows.
        var score = Saved.GetTotalScore();
        Die();

        Assert.Equal(Mode.CurrentStage.maxScore / 6, score, 0.01f);
        Assert.Equal(score, Saved.GetTotalScore());
        Assert.True(Hud.isPaused);
        Assert.False(Result.respawnButton.ActiveSelf);
    }

    [Fact]
    public void The_one_revive_is_paid_once_however_often_it_is_pressed()
    {
        Enter(0);
        Die();
        var (crystal, left) = (Balance(CurrencyType.Crystal), Hud.currentTime);
        // The position is taken beforehand so that the second press lands on the same spot even if
        // the button has gone.
        var button = Result.respawnButton.Widget.Center.XY;
        Game.PressAt(button);
        Game.PressAt(button);
        Game.Wait(3);
        Assert.Equal(crystal - 100, Balance(CurrencyType.Crystal));
        // The clock goes on from where it stood at death, so about the 3 seconds waited are used
        // up.
        Assert.InRange(left - Hud.currentTime, 2.9f, 3.5f);

        Die();
        Assert.True(Result.IsOpen);
        Assert.False(Result.respawnButton.ActiveSelf);
    }

    [Fact]
    public void Time_running_out_just_after_a_revive_still_ends_the_run()
    {
        Enter(0);
        Die();
        // Set while the hero is dead, so the time runs out just after the revive.
        Hud.currentTime = 0.1f;
        Play("click NightFallResult/Revive\nwait 1\nclick NightFallResult/Escape\nwait 1");
        Assert.False(Mode.isInNightFall);
    }

    /// <summary>
    /// The damage is far beyond any health, and the wait lets the result popup appear before a test
    /// reads it.
    /// </summary>
    private void Die()
    {
        Do(() => Hero.TakeDamage(1e9f, null, "Night"));
        Game.Wait(3.5f);
    }
}
