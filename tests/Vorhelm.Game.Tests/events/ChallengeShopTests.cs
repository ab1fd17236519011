/*
 * Tests the challenge shop from its stored offers up to its panel. Nine offers are held by slot,
 * weapons in 0 to 6 and skills in 7 and 8, priced in challenge tokens and rolled from rarities
 * that depend on the highest finished stage. Several tests set tokens or finished stages with the
 * helpers, call the manager directly and compare the wallet, the offers and the saved record
 * before and after. Offers asks the manager again on each use, so old offers are copied with
 * ToList before a reroll.
 */
namespace Vorhelm.Game.Tests;

public sealed class ChallengeShopTests : GameTest
{
    private const string OpenShop = """
        from late
        call UiPanelShopChallenge.Open
        wait 0.5
        """;

    private static ChallengeShopManager Shop => ChallengeShopManager.Instance;

    private static List<ChallengeShopItem> Offers => Shop.GetCurrentItems();

    /// <summary>
    /// Sets the balance outright rather than adding to it, so a test's sums start from a known
    /// figure.
    /// </summary>
    private static void SetTokens(float amount) =>
        Do(() => CurrencyManager.Instance.SetNumberCurrency((int)CurrencyType.ChallengeToken, amount));

    /// <summary>
    /// The list is indexed by stage number, and a count of 1 is enough to mark a stage as finished.
    /// </summary>
    private static void SetFinishes(int stage, int count) =>
        Do(() => LNYChallengeData.Instance.levelCount_FinishStage[stage] = count);

    [Fact]
    public void The_first_start_rolls_nine_offers_in_slot_order_with_the_stage_one_rarities_and_saves_them()
    {
        Play("from late");
        Assert.True(Shop.isInitialized);
        Assert.Equal(Enumerable.Range(0, 9), Offers.Select(item => item.SlotIndex));
        // Read as type, tier, rarity, price and required stage. At stage 1 the rolled rarity is 0
        // and the tier lifts it: tiers 1, 2 and 3 give rarities 0, 1 and 2, at 50, 100 and 200
        // tokens.
        Assert.Equal(
            [
                (ChallengeShopItemType.WeaponTier1, 1, 0, 50, 0),
                (ChallengeShopItemType.WeaponTier1, 1, 0, 50, 0),
                (ChallengeShopItemType.WeaponTier1, 1, 0, 50, 0),
                (ChallengeShopItemType.WeaponTier1, 1, 0, 50, 0),
                (ChallengeShopItemType.WeaponTier2, 2, 1, 100, 0),
                (ChallengeShopItemType.WeaponTier2, 2, 1, 100, 0),
                (ChallengeShopItemType.WeaponTier3, 3, 2, 200, 0),
            ],
            Offers.Take(7).Select(item => (item.ItemType, item.Tier, item.Rarity, item.Price, item.MinRequiredStage))
        );
        // The skill slots are filled even at stage 1 but ask for stage 3. SkillId is an index into
        // the definitions of its own rarity, so its range depends on the rarity rolled.
        foreach (var skill in Offers.Skip(7))
        {
            Assert.Equal((ChallengeShopItemType.Skill, 0, 3), (skill.ItemType, skill.Tier, skill.MinRequiredStage));
            Assert.Equal(Shop.GetSkillPrice(skill.Rarity), skill.Price);
            Assert.InRange(
                skill.SkillId,
                0,
                SkillManager.Instance.DefinitionsOf((SkillRarityType)skill.Rarity).Count - 1
            );
        }

        Assert.All(Offers, item =>
            Assert.Equal(
                (1, CurrencyType.ChallengeToken, 1, 0),
                (item.Quantity, item.PriceCurrency, item.PurchaseLimit, item.PurchaseCount)
            )
        );
        Assert.DoesNotContain(Offers.Take(7), item => item.WeaponType is 2 or 3);

        // Saved at once, and a second start of the same manager rolls nothing.
        var rolled = Offers.Select(item => (item.ToString(), item.Price)).ToList();
        var saved = DataManager.LoadData(SaveKey.ChallengeShopData, false);
        Assert.NotEmpty(saved);
        Do(Shop.Init);
        Assert.Equal(saved, DataManager.LoadData(SaveKey.ChallengeShopData, false));
        // The relaunch reads the offers back from the record, so text and price are compared, not
        // the objects.
        Play("relaunch");
        Assert.Equal(rolled, Offers.Select(item => (item.ToString(), item.Price)));
    }

    [Fact]
    public void Rarities_follow_the_highest_finished_stage_and_a_rise_rolls_the_offers_again()
    {
        Play("from late");
        Assert.Equal(1, Shop.GetHighestCompletedStage());
        var before = Offers.ToList();
        SetFinishes(4, 1);
        // Stage 2 gets more finishes, yet 4 counts, as the highest stage decides and not the
        // number of finishes.
        SetFinishes(2, 3);
        Play("wait 0.2");
        Assert.Equal((4, 4), (Shop.GetHighestStage(), ChallengeShopData.Instance.HighestStage));
        Assert.NotSame(before[0], Offers[0]);
        Assert.All(Offers.Take(7), item => Assert.InRange(item.Rarity, 1, 3));
        Play("expect-log \"[ChallengeShop] Stage upgraded to 4, shop regenerated\"");

        // Stage 1 never rolls above Common, stage 10 never below Epic; skills start at the stage-3 row.
        Assert.All(Enumerable.Range(0, 200), _ => Assert.Equal(0, Shop.RollWeaponRarity(1)));
        Assert.All(Enumerable.Range(0, 200), _ => Assert.InRange(Shop.RollWeaponRarity(10), 3, 5));
        Assert.Equal(-1, Shop.RollSkillRarity(2));
        // A tier sets a floor of tier minus 1: rarity 0 at tier 2 becomes 1, and 1 at tier 3
        // becomes 2, not 3. The result is capped at 5, so 7 at tier 1 becomes 5.
        Assert.Equal(
            (1, 2, 5),
            (Shop.AdjustRarityForTier(0, 2), Shop.AdjustRarityForTier(1, 3), Shop.AdjustRarityForTier(7, 1))
        );
    }

    [Fact]
    public void Exactly_two_owned_weapons_of_a_kind_and_rarity_are_a_merge_need_up_to_heroic()
    {
        Play("from late");
        Do(() =>
        {
            var weapons = WeaponData.Instance.weapons;
            // Weapons of rarities 3 and 5 from the late start are removed, so the counts come from
            // those added here.
            weapons.RemoveAll(weapon => weapon.idRarity is 3 or 5);
            // Type 7 has exactly two at rarity 3 and is the one that qualifies. Type 9 has three,
            // type 4 has two with eventType 2, and type 1 has two at rarity 5, beyond the limit.
            weapons.Add(new Weapon { idType = 7, idRarity = 3 });
            weapons.Add(new Weapon { idType = 7, idRarity = 3 });
            weapons.Add(new Weapon { idType = 9, idRarity = 3 });
            weapons.Add(new Weapon { idType = 9, idRarity = 3 });
            weapons.Add(new Weapon { idType = 9, idRarity = 3 });
            weapons.Add(
                new Weapon
                {
                    idType = 4,
                    idRarity = 3,
                    eventType = 2,
                }
            );
            weapons.Add(
                new Weapon
                {
                    idType = 4,
                    idRarity = 3,
                    eventType = 2,
                }
            );
            weapons.Add(new Weapon { idType = 1, idRarity = 5 });
            weapons.Add(new Weapon { idType = 1, idRarity = 5 });
        });
        Assert.Equal([7], Shop.FindMergeNeeds(3));
        Assert.Empty(Shop.FindMergeNeeds(5));

        var kinds = Enumerable.Range(0, 400).Select(_ => Shop.GetSmartWeaponType(3)).ToList();
        // The merge need is favoured, not forced: 160 to 260 of 400 is 40 to 65 percent, a wide
        // band because the rolls are random.
        Assert.InRange(kinds.Count(kind => kind == 7), 160, 260);
        Assert.DoesNotContain(kinds, kind => kind is 2 or 3);
    }

    [Fact]
    public void An_offer_sells_once_and_every_refusal_leaves_the_wallet_and_the_record_alone()
    {
        Play("from late");
        SetTokens(1000);
        var weapons = Armoury.allWeapons.Count;
        var bought = false;
        // Slot 6 is the tier 3 weapon at 200 tokens, hence the 800 left of 1000.
        Do(() => Assert.True(Shop.PurchaseItem(6, () => bought = true)));
        Play("call UiRewardPanelShop.Close\nwait 0.5");
        Assert.True(bought);
        Assert.Equal(
            (800, weapons + 1, 1),
            (Balance(CurrencyType.ChallengeToken), Armoury.allWeapons.Count, Offers[6].PurchaseCount)
        );
        var added = Armoury.allWeapons[^1];
        Assert.Equal((Offers[6].WeaponType, Offers[6].Rarity, 0), (added.idType, added.idRarity, added.eventType));

        // The two slots outside the range log this error, so it is announced before they are
        // tried.
        Game.ExpectError("[ChallengeShop] Item ");
        var saved = DataManager.LoadData(SaveKey.ChallengeShopData, false);
        (int Slot, float Tokens, string Warning)[] refusals =
        [
            (6, 1000, "[ChallengeShop] Purchase limit reached for item 6"),
            (0, 49, "[ChallengeShop] Not enough currency. Need 50"),
            (9, 1000, ""),
            (-1, 1000, ""),
        ];
        // Slot 6 is sold out, 49 tokens are one short of slot 0's price of 50, and 9 and -1 are no
        // slots. An empty warning means that no warning text is looked for.
        foreach (var (slot, tokens, warning) in refusals)
        {
            SetTokens(tokens);
            var failed = false;
            Do(() => Assert.False(Shop.PurchaseItem(slot, () => Assert.Fail("bought"), () => failed = true)));
            if (warning != "")
                Play($"expect-log \"{warning}\"");
            Assert.True(failed);
            Assert.Equal(tokens, Balance(CurrencyType.ChallengeToken));
            Assert.Equal(saved, DataManager.LoadData(SaveKey.ChallengeShopData, false));
        }
    }

    [Fact]
    public void A_skill_offer_unlocks_or_levels_its_skill_and_one_already_maxed_is_refused_before_paying()
    {
        Play("from late");
        SetTokens(1000);
        var skill = Offers[7];
        Do(() =>
        {
            // Unlocked at level 3 fixes the starting point, so the purchase must level the skill
            // to 4 rather than unlock it.
            var status = SkillData.Instance.StatusesOf((SkillRarityType)skill.Rarity)[skill.SkillId];
            (status.status, status.level) = (SkillLockStatus.Unlocked, 3);
        });
        Do(() => Assert.True(Shop.PurchaseItem(7)));
        Play("call UiRewardPanelShop.Close\nwait 0.5");
        Assert.Equal(4, SkillData.Instance.StatusesOf((SkillRarityType)skill.Rarity)[skill.SkillId].level);
        Assert.Equal(1000 - skill.Price, Balance(CurrencyType.ChallengeToken));

        var maxed = Offers[8];
        Do(() =>
        {
            // Level 6 is the top, so the offer has nothing left to give and must be refused with
            // tokens and count untouched.
            var status = SkillData.Instance.StatusesOf((SkillRarityType)maxed.Rarity)[maxed.SkillId];
            (status.status, status.level) = (SkillLockStatus.Unlocked, 6);
        });
        var (tokens, failed) = (Balance(CurrencyType.ChallengeToken), false);
        Do(() => Assert.False(Shop.PurchaseItem(8, () => Assert.Fail("bought"), () => failed = true)));
        Assert.True(failed);
        Assert.Equal((tokens, 0), (Balance(CurrencyType.ChallengeToken), maxed.PurchaseCount));
        Assert.Equal(6, SkillData.Instance.StatusesOf((SkillRarityType)maxed.Rarity)[maxed.SkillId].level);

        // An offer saved for a skill that no longer exists is refused as well, rather than failing halfway.
        Do(() => (maxed.SkillId, maxed.Rarity) = (40, 2));
        Do(() => Assert.False(Shop.PurchaseItem(8, () => Assert.Fail("bought"))));
        Assert.Equal((tokens, 0), (Balance(CurrencyType.ChallengeToken), maxed.PurchaseCount));
    }

    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void With_the_free_reroll_used_a_reroll_takes_all_of_its_price_or_nothing(float tokens, bool rerolls)
    {
        Play("from late");
        var refreshes = 0;
        Do(() => Shop.onShopRefreshed += () => refreshes++);
        // Uses up the day's free reroll, so that the next one has to be paid for. This one call
        // raises onShopRefreshed twice, hence the 2.
        Do(() => Assert.True(Shop.ResetShopWithDailyFree(100, CurrencyType.ChallengeToken)));
        Assert.Equal(2, refreshes);
        Assert.False(Shop.IsDailyFreeResetAvailable());

        SetTokens(tokens);
        var offers = Offers.ToList();
        // With 99 tokens the reroll is refused and the 99 stay; with 100 it succeeds and leaves 0.
        // The offers change in the second case alone.
        Do(() => Assert.Equal(rerolls, Shop.ResetShopWithDailyFree(100, CurrencyType.ChallengeToken)));
        Assert.Equal(rerolls ? 0 : 99, Balance(CurrencyType.ChallengeToken));
        Assert.Equal(!rerolls, offers.SequenceEqual(Offers));
    }

    [Fact]
    public void The_free_reroll_comes_back_with_the_next_server_date_without_a_restart()
    {
        Play("from late");
        Do(Shop.ConsumeDailyFreeReset);
        Assert.False(Shop.IsDailyFreeResetAvailable());
        // Midnight is taken from the game's server clock, as the free reroll goes by that date.
        // The five extra seconds carry the clock past it, since the cast drops a fraction of a
        // second.
        var midnight = WorldTimeAPI.Instance.Currentdatetime.Date.AddDays(1);
        Play($"clock +{(int)(midnight - WorldTimeAPI.Instance.Currentdatetime).TotalSeconds + 5}s");
        Assert.True(Shop.IsDailyFreeResetAvailable());
    }

    [Fact]
    public void Names_for_texts_and_analytics()
    {
        Play("from late");
        // Numbers without a name fall back instead of throwing: rarity 7, skill rarity 3 and
        // weapon types 12 and -1 give Unknown, while stages 0 and 11 show the plain number.
        Assert.Equal(
            ["Common", "Mythic", "Ancient", "Unknown", "Unknown"],
            new[] { 0, 5, 6, 7, -1 }.Select(ChallengeShopManager.GetRarityName)
        );
        Assert.Equal(
            ["Basic", "Advanced", "Super", "Unknown"],
            new[] { 0, 1, 2, 3 }.Select(ChallengeShopManager.GetSkillRarityName)
        );
        Assert.Equal(
            ["I", "III", "X", "Stage 11", "Stage 0"],
            new[] { 1, 3, 10, 11, 0 }.Select(UiPanelShopChallenge.GetStageName)
        );
        Assert.Equal(
            ("Sword", "Unknown", "Unknown"),
            (Shop.GetWeaponTypeName(6), Shop.GetWeaponTypeName(12), Shop.GetWeaponTypeName(-1))
        );
    }

    [Fact]
    public void Skill_cells_wait_for_stage_three_and_a_short_purse_reddens_prices_but_leaves_them_pressable()
    {
        Play(OpenShop);
        // Sixty tokens lie between the price of 50 in cell 0 and 100 in cell 4, so one price stays
        // white and the other turns red.
        SetTokens(60);
        Play("call UiPanelShopChallenge.RefreshShopDisplay\nwait 0.5");
        var cells = Ui.uiPanelShopChallenge.itemSlots;
        // The skill cells are locked because the late start has finished no stage above 1.
        foreach (var skill in cells.Skip(7))
        {
            Assert.Equal("Reach Stage III\nto unlock", skill.reachLevelText.Value);
            Assert.True(skill.reachLevelLayout.ActiveSelf);
            Assert.False(skill.purchaseButton.Interactable);
        }

        Assert.Equal(Color.White, cells[0].priceText.Color);
        Assert.Equal(new Color(1, 0, 0), cells[4].priceText.Color);
        // A price out of reach leaves the button live: pressing it opens the token notice, and the
        // balance and purchase count do not move.
        Assert.True(cells[4].purchaseButton.Interactable);
        Play("scroll-to ChallengeItem4\nclick ChallengeItem4/Buy\nwait 0.6\nexpect NoticeTokens");
        Assert.Equal((60, 0), (Balance(CurrencyType.ChallengeToken), Offers[4].PurchaseCount));
        Play("click NoticeTokens/Okay\nwait 0.5\nexpect-not NoticeTokens");

        // A purchase redraws every cell through the bus: the sold one, and the others' colours.
        Play("scroll-to ChallengeItem0\nclick ChallengeItem0/Buy\nwait 0.5\ncall UiRewardPanelShop.Close\nwait 0.5");
        Assert.Equal(
            ("Limit 0/1", true, false),
            (cells[0].quantityText.Value, cells[0].soldOutOverlay.ActiveSelf, cells[0].purchaseButton.Interactable)
        );
        // The purchase leaves 60 - 50 = 10 tokens, so cell 1 at 50 is now out of reach too.
        Assert.Equal(new Color(1, 0, 0), cells[1].priceText.Color);

        // Finishing stage 3 lifts the lock on the skill cells. The limit then reads 1/1, purchases
        // left over purchases allowed, where the sold cell read 0/1.
        SetFinishes(3, 1);
        Play("call UiPanelShopChallenge.RefreshShopDisplay\nwait 0.5");
        Assert.False(cells[7].reachLevelLayout.ActiveSelf);
        Assert.Equal("Limit 1/1", cells[7].quantityText.Value);
    }
}
