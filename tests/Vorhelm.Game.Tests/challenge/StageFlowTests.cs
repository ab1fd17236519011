/*
 * Drives a running game: the constructor plays a script that starts from the late state, enters
 * challenge mode and waits for it, so each test begins inside the mode. Play runs script lines
 * that wait, click and expect text, while Do runs a delegate directly against the managers and
 * panels. Balances are read just before the action and compared afterwards, so the amounts in the
 * starting state do not matter. Tests that need stage maps with data call GiveStages before they
 * touch the mode or its screens.
 */
namespace Vorhelm.Game.Tests;

/// <summary>The lunar challenge's stage flow, its record and its screens, in the mode's own scene.</summary>
public sealed class StageFlowTests : GameTest
{
    public StageFlowTests() => Play("from late\nwait 2\ncall LunarEnergyManager.Instance.GoToChallengeMode\nwait 8");

    private static LNYChallengeManager Mode => LNYChallengeManager.Instance;

    /// <summary>
    /// The cast holds only in the mode's scene, where the UI manager is a LNYUIManager, so it
    /// relies on the constructor having gone there first.
    /// </summary>
    private static LNYUIManager Screens => (LNYUIManager)UIManager.Instance;

    [Fact]
    public void A_record_of_two_stages_still_holds_all_ten()
    {
        Do(() =>
        {
            // The saved record names only stages 1 and 2, and counts finishes only for stage 1.
            // Load has to supply the rest: stages 3 to 10 as Locked, and a count of 0 where none
            // was saved.
            DataManager.SaveDataToLocal(
                SaveKey.LNYChallengeData,
                """{ "isFistTime": false, "levelStatus": { "1": 1, "2": 1 }, "levelCount_FinishStage": { "1": 3 } }"""
            );
            LNYChallengeData.Instance.Load();
        });
        var record = LNYChallengeData.Instance;
        Assert.Equal(LNYChallengeLevelStatus.Unlocked, record.levelStatus[2]);
        // The keys are sorted first because a dictionary promises no order.
        Assert.Equal(Enumerable.Range(1, 10), record.levelStatus.Keys.Order());
        Assert.All(Enumerable.Range(3, 8), stage =>
            Assert.Equal(LNYChallengeLevelStatus.Locked, record.levelStatus[stage])
        );
        Assert.Equal(3, record.levelCount_FinishStage[1]);
        Assert.Equal(0, record.levelCount_FinishStage[10]);
    }

    [Fact]
    public void Banking_pays_each_carried_currency_once()
    {
        Do(() =>
        {
            CargoManager.Instance.AddCurrenciesToCargo((int)CurrencyType.ChallengeToken, 4);
            CargoManager.Instance.AddCurrenciesToCargo((int)CurrencyType.Coin, 5);
        });
        // The balances are read after the cargo is filled but before it is banked, so the
        // difference below comes from SaveCargo alone.
        var (tokens, coins) = (Balance(CurrencyType.ChallengeToken), Coins);

        Do(Mode.SaveCargo);
        // The first call must empty the cargo. If it did not, this one would pay again and the
        // tokens would rise by 8 instead of 4.
        Do(Mode.SaveCargo);

        Assert.Equal(tokens + 4, Balance(CurrencyType.ChallengeToken));
        Assert.Equal(coins + 5, Coins);
        Assert.Empty(CargoManager.Instance.GetCollectedCurrencies());
    }

    [Fact]
    public void A_second_claim_during_the_closing_fade_grants_nothing_more()
    {
        GiveStages();
        // Setting the level by hand makes EndStage treat stage 3 as the one just won, without
        // playing it. That is why stage 4 is the one unlocked below.
        Do(() => Mode.currentLevel = 3);
        var lanterns = Balance(CurrencyType.Lantern);
        Do(Mode.EndStage);
        Play("wait 1\nclick Claim");
        // The handler is invoked directly while the panel is still fading out after the scripted
        // click. A second grant would show up as more than 250 lanterns or a finish count of 2.
        Do(() => Screens.LNYWinStagePanel.btnClaim.OnClick.Invoke());
        Play("wait 3");

        Assert.Equal(lanterns + 250, Balance(CurrencyType.Lantern));
        Assert.Equal(1, LNYChallengeData.Instance.levelCount_FinishStage[3]);
        Assert.Equal(LNYChallengeLevelStatus.Unlocked, LNYChallengeData.Instance.levelStatus[4]);
        Assert.False(Screens.LNYWinStagePanel.ActiveSelf);
    }

    [Fact]
    public void A_second_paid_revive_during_the_closing_fade_costs_nothing_more()
    {
        var crystals = Balance(CurrencyType.Crystal);
        Do(Screens.Open_LNYLoseStagePanel);
        Play("wait 1\nclick PaidRevive");
        // The first click has already paid and begun the closing fade. Invoking the handler again
        // must not take the fee a second time, so the balance falls by exactly one
        // revive_CrystalFee.
        Do(() => Screens.LNYLoseStagePanel.btnReviveByCrystal.OnClick.Invoke());
        Play("wait 1");

        Assert.Equal(crystals - LunarEnergyManager.Instance.revive_CrystalFee, Balance(CurrencyType.Crystal));
        Assert.True(Screens.LNYLoseStagePanel.isRevived);
        Assert.False(Screens.LNYLoseStagePanel.ActiveSelf);
    }

    [Fact]
    public void A_second_retry_during_the_closing_fade_costs_nothing_more()
    {
        Do(() => Mode.StartLevel(1));
        Play("wait 2");
        // Energy is read after the stage has started, so the cost of that start is left out and
        // only the retry is measured.
        var energy = Balance(CurrencyType.Energy);
        Do(Screens.Open_LNYLoseStagePanel);
        // Six seconds outlast the five-second revive offer. The retry zone appears only when that
        // offer has run out, so a shorter wait would find no button to click.
        Play("wait 6\nclick Retry");
        Do(() => Screens.LNYLoseStagePanel.btnRetryThisLevel.OnClick.Invoke());
        Play("wait 1");

        Assert.Equal(energy - LunarEnergyManager.Instance.costForLevel, Balance(CurrencyType.Energy));
        Assert.False(Screens.LNYLoseStagePanel.ActiveSelf);
    }

    [Fact]
    public void The_revive_offer_runs_out_after_five_seconds_and_leaves_retry_and_give_up()
    {
        Do(Screens.Open_LNYLoseStagePanel);
        // After 1.5 seconds the countdown reads 4. The further 4.5 seconds bring the total to 6,
        // past the end of the offer. Running out sets isRevived although nobody was revived, which
        // closes the offer.
        Play("wait 1.5\nexpect \"4\"\nexpect \"Free 3 / 3\"\nwait 4.5");
        var lose = Screens.LNYLoseStagePanel;
        Assert.True(lose.isRevived);
        Assert.False(lose.reviveZone.ActiveSelf);
        Assert.True(lose.retryZone.ActiveSelf);
        Play("expect \"Give up\"\nexpect \"Retry\"");
    }

    [Fact]
    public void The_mode_hud_leaves_gems_alone_and_shows_tokens_on_the_coin_counter_as_the_shop_does()
    {
        var hud = (LNYGameplayPanel)Ui.GameplayPanel;
        // The text is taken before 500 crystals are added; the mode's counter must still show the
        // same text afterwards.
        var shown = hud.txtCrystal.Value;
        Do(() =>
        {
            // Tokens are brought down to zero first, so the 26.8 added below is the whole balance
            // and both counters must round it to 27.
            CurrencyManager.Instance.SubCurrency(CurrencyType.ChallengeToken, Balance(CurrencyType.ChallengeToken));
            CurrencyManager.Instance.AddCurrency(CurrencyType.Crystal, 500);
            CurrencyManager.Instance.AddCurrency(CurrencyType.Runes, 500);
            CurrencyManager.Instance.AddCurrency(CurrencyType.ChallengeToken, 26.8f);
            CurrencyManager.Instance.AddCurrency(CurrencyType.Opal, 1);
        });
        Play("wait 1");

        Assert.Equal(shown, hud.txtCrystal.Value);
        Assert.False(hud.goOpal.ActiveSelf);
        Do(Ui.uiPanelShopChallenge.SetCurrency);
        Assert.Equal(("27", "27"), (hud.txtCoin.Value, Ui.uiPanelShopChallenge.txtCoinLunar.Value));
    }

    /// <summary>
    /// Two separate refusals: a locked stage with enough energy, which offers nothing, and an
    /// unlocked stage with only 4 energy, which opens the popup for buying more.
    /// </summary>
    [Theory]
    [InlineData(LNYChallengeLevelStatus.Locked, 10, false)]
    [InlineData(LNYChallengeLevelStatus.Unlocked, 4, true)]
    public void A_stage_that_cannot_start_takes_no_energy(
        LNYChallengeLevelStatus status,
        float energy,
        bool offersEnergy
    )
    {
        GiveStages();
        Do(() =>
        {
            // Subtracting the surplus over the wanted amount leaves exactly that amount, so the
            // equality check below shows that nothing was spent.
            CurrencyManager.Instance.SubCurrency(CurrencyType.Energy, Balance(CurrencyType.Energy) - energy);
            LNYChallengeData.Instance.levelStatus[2] = status;
            Screens.SelectStagePanel.Open();
        });
        Play("wait 1");
        Do(() => Mode.StartLevel(2));
        Play("wait 1");

        Assert.Equal(energy, Balance(CurrencyType.Energy));
        Assert.Equal(offersEnergy, Screens.SelectStagePanel.popupBuyStamina.ActiveSelf);
        Assert.True(Screens.SelectStagePanel.ActiveSelf);
        // The start event must not be logged either, since a refused start is no start.
        Assert.Equal(0, Logged("Ft_Lunar_Challenge_Start_2"));
    }

    [Fact]
    public void The_final_reward_waits_for_all_ten_stages_and_comes_once()
    {
        GiveStages();
        var record = LNYChallengeData.Instance;
        Do(() =>
        {
            // Nine finished stages are one short, so the claim below must change neither the
            // record nor the skins.
            foreach (var stage in Enumerable.Range(1, 9))
                record.levelCount_FinishStage[stage] = 1;
            Screens.SelectStagePanel.Open();
        });
        Do(Mode.ClaimFinalReward);
        Assert.False(record.isGetFinalReward);
        Assert.False(SkinManager.Instance.CheckSkinIDAvailabel(LNYChallengeManager.FinalRewardSkin));
        Play("expect \"COMPLETE LEVELS TO RECRUIT\"\nexpect \"9/10\"");

        Do(() =>
        {
            // A count of 2 still completes just one stage: what matters is that each of the ten
            // has been finished at least once. The record is changed behind the open screen, so
            // UpdateLevelStatus is needed to make it show the claim.
            record.levelCount_FinishStage[10] = 2;
            Screens.SelectStagePanel.UpdateLevelStatus();
        });
        Play("expect \"CLAIM NOW!\"\nclick FinalReward\nwait 2");
        Assert.True(record.isGetFinalReward);
        Assert.True(SkinManager.Instance.CheckSkinIDAvailabel(LNYChallengeManager.FinalRewardSkin));
        Assert.True(Screens.SelectStagePanel.avatarCompleted.ActiveSelf);
        Play("expect \"MISSION COMPLETED\"");
    }

    /// <summary>Stands in for the stage maps where the scene has none, with the stage data that the tables fill.</summary>
    private static void GiveStages() =>
        Do(() =>
        {
            // Maps that are already there are kept, so calling this twice does not add a second
            // set.
            if (Mode.levels.Count > 0)
                return;

            // Stages count from 1 while the list counts from 0, so they are added in order and
            // stage 1 lands at index 0.
            for (var stage = 1; stage <= LNYChallengeData.StageCount; stage++)
                Mode.levels.Add(new SceneObject($"Stage {stage}").Add(new LNYMapLevel { levelData = new() }));
            // Must come after the loop, because it fills the levelData of the maps that are in the
            // list by then.
            Mode.Data();
        });
}
