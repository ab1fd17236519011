/*
 * Plays one built test stage of the challenge mode and checks the drops of its enemies, the
 * barrier behind the boss, the chest with its popup, and the flight of a dropped weapon. The
 * constructor enters the mode, builds the stage and starts it, and xUnit runs it anew for each
 * test. StartStage can be called again on the same stage objects, which is how the replay tests
 * look for leftovers of an earlier run. Kill deals the damage and waits, so that drops can be
 * counted afterwards.
 */
namespace Vorhelm.Game.Tests;

public sealed class ChallengeStageTests : GameTest
{
    private const float Lethal = 1e7f;

    private readonly LNYMapLevel stage;

    public ChallengeStageTests()
    {
        Play("from late\nwait 2\ncall LunarEnergyManager.Instance.GoToChallengeMode\nwait 8");
        stage = ChallengeTestStage.Build();
        StartStage();
        Hero.invincible = true;
    }

    private static LNYChallengeManager Mode => LNYChallengeManager.Instance;

    /// <summary>
    /// The index follows the order in which the stage was built: 0 is the pack of slimes and 1 the
    /// boss. The cast throws if a spawner of another type stands there.
    /// </summary>
    private LNYEnemySpawner Pack => (LNYEnemySpawner)stage.spawners[0];

    private LNYEnemySpawner BossPack => (LNYEnemySpawner)stage.spawners[1];

    private LNYChest Chest => stage.Owner.FindAll<LNYChest>()[0];

    private static List<LNYWeaponProp> Props => Scenes.FindAll<LNYWeaponProp>();

    private static List<CurrenciesObject> Tokens =>
        [.. Scenes.FindAll<CurrenciesObject>().Where(pickUp => pickUp.currencyType == CurrencyType.ChallengeToken)];

    [Fact]
    public void Kills_drop_coins_up_to_the_stage_limit_and_a_weapon_on_every_second_kill()
    {
        // Each kill rolls 2 coins; the third finds only 1 left under the limit.
        stage.levelData.coinLimit = 5;
        // Otherwise the hero could collect drops before they are counted.
        Hero.canPickup = false;
        foreach (var slime in Pack.enhancedEnemies)
            Kill(slime);

        Assert.Equal((3, 5), (Mode.killCount, Mode.droppedCoinCount));
        // Three kills give 2 + 2 + 1 = 5 pick-ups of one token each.
        Assert.Equal([1, 1, 1, 1, 1], Tokens.Select(pickUp => pickUp.number));
        Assert.Single(Props);

        // The boss is the fourth kill: a weapon of the rhythm, one of its own, and its coins beyond the limit.
        Kill(BossPack.enhancedEnemies[0]);
        // The counter stays at 5, since the boss's own coins are not charged against the limit.
        Assert.Equal(5, Mode.droppedCoinCount);
        Assert.Equal(5, Tokens.Count(pickUp => pickUp.number is >= 4 and <= 5.8f));
        Assert.Equal(10, Tokens.Count);
        // One weapon came with the second kill; the fourth kill adds the one of the rhythm and the
        // boss's own, which makes 3.
        Assert.Equal(3, Props.Count);
    }

    /// <summary>
    /// The replay reuses the same boss object, so a drop set up twice on it would show as extra
    /// weapons or tokens.
    /// </summary>
    [Fact]
    public void A_replayed_stage_places_its_packs_anew_and_its_boss_drops_its_loot_once()
    {
        var boss = BossPack.enhancedEnemies[0];
        StartStage();

        Assert.Same(boss, BossPack.enhancedEnemies[0]);
        Assert.Equal(ChallengeTestStage.PackSize, Pack.allEnemy.Count);
        Assert.Single(BossPack.allEnemy);
        Hero.canPickup = false;
        // A limit of 0 shuts out the ordinary coins, so the 5 tokens are the boss's own. As the
        // first kill, it earns no weapon of the rhythm either.
        stage.levelData.coinLimit = 0;
        Kill(boss);
        Assert.Single(Props);
        Assert.Equal(5, Tokens.Count);
    }

    [Fact]
    public void A_boss_death_opens_the_barrier_after_its_delay_and_shows_the_end_point()
    {
        var barrier = stage.Owner.FindAll<LNYLockZone>()[0];
        var end = stage.Owner.FindAll<LNYEndPoint>()[0];
        Assert.True(barrier.ActiveSelf && barrier.lockState);
        Assert.False(end.ActiveSelf);

        // The damage is dealt directly, since the wait inside Kill would shift the times measured
        // below.
        Do(() => BossPack.enhancedEnemies[0].Damage(0, Lethal, false, 0, 0));
        Assert.True(end.ActiveSelf);
        Game.Wait(0.9f);
        // Counted from the death, Grow is still 1 at 0.9, has begun to fall at 1.3, and the
        // barrier is switched off by 2.1.
        Assert.Equal(1, barrier.materials[0].Grow);
        Game.Wait(0.4f);
        Assert.InRange(barrier.materials[0].Grow, -0.2f, 0.99f);
        Assert.True(barrier.ActiveSelf);
        Game.Wait(0.8f);
        Assert.False(barrier.ActiveSelf);
    }

    [Fact]
    public void A_chest_opens_after_three_seconds_of_standing_still_and_a_step_starts_the_wait_over()
    {
        LeaveTheHeroAlone();
        Play("walk-to StageChest 1");
        Game.Wait(2);
        Assert.InRange(Chest.openTimer, 1.5f, 2.1f);
        Play("stick 1 0 0.1");
        Assert.InRange(Chest.circleProgress.Material.Fill, 0, 0.02f);

        // 2.7 falls short of the three seconds and 2.7 + 0.7 = 3.4 passes them. Had the 2 seconds
        // from before the step been kept, the chest would be open at the first check.
        Game.Wait(2.7f);
        Assert.False(Chest.opened);
        Game.Wait(0.7f);
        Assert.True(Chest.opened);
        Game.Wait(0.6f);
        Assert.True(Mode.popup.ActiveSelf);
        Assert.Same(Mode.popup, Ui.uiMimicRewardPopup);
    }

    /// <summary>
    /// Puts the chest into a half-opened state by hand, then starts the stage again to show that
    /// none of it carries over.
    /// </summary>
    [Fact]
    public void Each_run_prepares_its_chests_afresh_and_a_locked_one_when_it_opens()
    {
        var chest = Chest;
        (chest.isInZone, chest.isOpening, chest.openTimer, chest.opened) = (true, true, 2.9f, true);
        StartStage();
        Assert.True(chest is { isInZone: false, isOpening: false, openTimer: 0, opened: false });
        Assert.InRange(chest.amount, 10, 20);
        // The bonus follows the fresh amount: 10 gives 20 and 20 gives 40.
        Assert.Equal(2 * chest.amount, chest.bonusAmount);

        chest.opened = true;
        chest.lockStateDefault = true;
        StartStage();
        Assert.False(chest.ActiveSelf);
        Do(chest.Unlock);
        Assert.True(chest is { ActiveSelf: true, opened: false });
        Assert.Equal([chest.amount, chest.bonusAmount], chest.selectedRewards.Select(line => line.Amount));
        var amount = chest.amount;
        // A second Unlock must not roll the amount again, because the rewards were already filled
        // from it.
        Do(chest.Unlock);
        Assert.Equal(amount, chest.amount);
    }

    /// <summary>
    /// The cases are the claim, the closing and the ad. In the third the button's event is invoked
    /// once more after the click, and that second press must not grant again.
    /// </summary>
    [Theory]
    [InlineData("click Claim", false)]
    [InlineData("click ChestReward/Close", false)]
    [InlineData("click Triple\ncall LNYChestPopup.btnX3.OnClick.Invoke\nwait 5.2\nclick \"Claim reward\"", true)]
    public void The_chest_popup_grants_exactly_one_reward_per_opening(string choice, bool isAd)
    {
        LeaveTheHeroAlone();
        // Brings the skip tickets to 0, so that the outcome does not depend on tickets the save
        // happens to hold.
        Do(() => CurrencyManager.Instance.SubCurrency(CurrencyType.SkipAdsTicket, Balance(CurrencyType.SkipAdsTicket)));
        var (tokens, weapons, claims) = (
            Balance(CurrencyType.ChallengeToken),
            WeaponData.Instance.weapons.Count,
            Logged("mimic_reward_claim_clicked")
        );
        Do(() => Chest.DropReward(false));

        Play($"wait 1.5\n{choice}\nwait 1\nclick Collect\ncall LNYChestPopup.Close\nwait 1");

        // With an amount of 12, claiming and closing both give 12 tokens, while the ad gives 24
        // and a weapon.
        Assert.Equal(tokens + (isAd ? Chest.bonusAmount : Chest.amount), Balance(CurrencyType.ChallengeToken));
        Assert.Equal(weapons + (isAd ? 1 : 0), WeaponData.Instance.weapons.Count);
        Assert.Equal(claims + (choice == "click Claim" ? 1 : 0), Logged("mimic_reward_claim_clicked"));
        Assert.Equal(0, CurrencyData.Instance.owed.GetValueOrDefault(CurrencyType.ChallengeToken));
    }

    [Fact]
    public void A_dropped_weapon_waits_two_seconds_then_flies_into_the_weapon_record_even_with_a_full_cargo()
    {
        // The weapon has to arrive although the hero's pick-up is switched off.
        Hero.canPickup = false;
        var weapons = WeaponData.Instance.weapons.Count;
        LNYWeaponProp prop = null!;
        Do(() => prop = Mode.DropWeapon(Hero.Position + new Vector3(3, 0, 3))!);

        // 1.5 + 0.4 = 1.9 is just short of the two seconds, and 0.2 more passes them. The hero is
        // moved onto the prop early to show that nearness alone does not start the flight.
        Game.Wait(1.5f);
        Game.Teleport(prop.Position);
        Game.Wait(0.4f);
        Assert.False(prop.isMove);
        Game.Wait(0.2f);
        Assert.True(prop.isMove);
        // Read now, because the prop is destroyed at the end of its flight.
        var (kind, rarity) = (prop.id, prop.rarity);

        Game.Wait(0.6f);
        Assert.True(prop.IsDestroyed);
        Assert.Equal(weapons + 1, WeaponData.Instance.weapons.Count);
        Assert.Equal((kind, (int)WeaponRarity.Rare), (WeaponData.Instance.weapons[^1].idType, rarity));
        Assert.Equal(rarity, WeaponData.Instance.weapons[^1].idRarity);
    }

    // The packs stand near enough to chase a hero who waits by the chest.
    private void LeaveTheHeroAlone() =>
        Do(() =>
        {
            Pack.SetActive(false);
            BossPack.SetActive(false);
        });

    /// <summary>
    /// The wait is needed because the tests read the enemies of the packs right afterwards.
    /// </summary>
    private void StartStage()
    {
        Do(Mode.TestStage);
        Game.Wait(2.5f);
    }

    private void Kill(EnhancedEnemy enemy)
    {
        Do(() => enemy.Damage(0, Lethal, false, 0, 0));
        Game.Wait(0.5f);
    }
}
