/*
 * Tests the forge where weapons are drawn for souls: its odds, prices, result display and levels.
 * RarityOf turns a roll from 0 to 99 into a rarity by walking a list of chances, and the odds
 * tests call it or GetNewWeapon directly. The other tests drive the panels with scripts given to
 * Play, after Hold has set the balance. A pull costs 5 souls, which the amounts below rely on.
 */
using Kinds = Vorhelm.Game.ContentIds.WeaponKinds;

namespace Vorhelm.Game.Tests;

public sealed class ForgeTests : GrowthTest
{
    private static GachaManager Forge => GachaManager.Instance;
    private static GachaPanel Panel => UIManager.Instance.GachaPanel;
    private static List<Weapon> Owned => WeaponManager.Instance.allWeapons;

    [Fact]
    public void Each_rarity_takes_as_many_rolls_as_the_percentage_shown_for_it()
    {
        for (var level = 0; level <= Forge.maxLevel; level++)
        {
            var chances = Forge.GetListRarity(level);
            // Each of the 100 possible rolls is tried once, so the counts are the percentages
            // themselves and need no tolerance.
            var drawn = Enumerable.Range(0, 100).Select(roll => GachaManager.RarityOf(roll, chances)).ToList();
            Assert.Equal(
                chances.Select(UI_RarityInforItem.Percent),
                chances.Select((_, rarity) => drawn.Count(result => result == rarity))
            );
        }
        Assert.Equal(Forge.maxLevel + 1, Forge.baseDataLevelUp.Count);
        // The edges: roll 0 must skip a rarity with chance 0, roll 99 must reach a last share of
        // 1% despite float sums, and roll 95 lies beyond chances that add up to 0.95 and falls
        // back to rarity 0.
        Assert.Equal(1, GachaManager.RarityOf(0, [0, 1]));
        Assert.Equal(2, GachaManager.RarityOf(99, [0.6f, 0.39f, 0.01f]));
        Assert.Equal(0, GachaManager.RarityOf(95, [0.5f, 0.45f]));
    }

    [Fact]
    public void Seeded_draws_match_the_chances_on_the_screen()
    {
        const int Draws = 2000;
        Play("set GachaManager.level 6\ncall UIManager.OpenGachaUpgradePopup\nwait 1.2");
        // Seeded after the popup has opened, so that whatever the script draws does not shift the
        // sequence.
        Rng.Seed(7);
        List<Weapon> drawn = [];
        Do(() => drawn.AddRange(Enumerable.Range(0, Draws).Select(_ => Forge.GetNewWeapon(false, false, false))));

        foreach (var (rarity, row) in UIManager.Instance.GachaUpgradePopup.rarityInfor.Index())
        {
            var shown = int.Parse(row.txtBase.Value.TrimEnd('%'));
            // Allows 3 points either way over 2000 draws, but a rarity shown as 0% must not come
            // up even once.
            Assert.Equal(shown, 100f * drawn.Count(weapon => weapon.idRarity == rarity) / Draws, shown == 0 ? 0 : 3f);
        }
        Assert.Equal(Kinds.All.Order(), drawn.Select(weapon => weapon.idType).Distinct().Order());
    }

    /// <summary>
    /// 19 souls pay for 3 pulls and leave 4. 58 would pay for 11, but a batch stops at 10 and
    /// leaves 8.
    /// </summary>
    [Theory]
    [InlineData(19, 3, 4)]
    [InlineData(58, 10, 8)]
    public void A_batch_pays_for_the_pulls_it_makes_and_opens_with_the_scripted_three(int souls, int pulls, int left)
    {
        var (fuses, daily) = (Listen(EventName.Misson_FuseWeapon), Listen(EventName.Daily_FuseWeaponOnce));
        Hold(CurrencyType.WeaponSoul, souls);
        Play("call UIManager.OpenGachaPanel\ncall GachaPanel.Gacha10\nwait 4");

        Assert.Equal((left, pulls, pulls), (Balance(CurrencyType.WeaponSoul), fuses.Count, Owned.Count));
        // The daily event comes once for the batch and carries the number of pulls, while the fuse
        // event comes once per pull.
        Assert.Equal([pulls], daily);
        Assert.Equal([1, 0, 2], Panel.ResultWeapons.Take(3).Select(cell => (int)cell.Rarity));
        Assert.Equal(pulls, Panel.ResultWeapons.Count(cell => cell.ActiveInHierarchy));
    }

    [Fact]
    public void An_unaffordable_or_doubled_pull_spends_nothing_extra()
    {
        // Enough for two pulls, with 4.9 left over, just short of a third. So three clicks on
        // ForgeOne may make two weapons, and the last ends in the refusal.
        Hold(CurrencyType.WeaponSoul, 14.9f);
        Play("call UIManager.OpenGachaPanel\nclick ForgeOne");
        Assert.False(Panel.btnGacha.Responds);

        Play("click Skip\nclick ForgeOne");
        Assert.False(Panel.btnGacha.Responds);

        Play("wait 2\nclick ForgeOne\nwait-for \"Not enough souls\"");
        Assert.Equal(4.9f, Balance(CurrencyType.WeaponSoul), 0.001f);
        Assert.Equal((2, 2), (Owned.Count, Forge.gachaTotal));
    }

    [Fact]
    public void A_pull_made_while_the_last_result_fades_is_still_shown()
    {
        // Pays for exactly two pulls. The second is called right after Continue, with no wait, to
        // catch the result panel while it is still closing.
        Hold(CurrencyType.WeaponSoul, 10);
        Play(
            """
            call UIManager.OpenGachaPanel
            click ForgeOne
            click Skip
            wait 2
            click Result/Continue
            call GachaPanel.Gacha
            wait 4
            expect "Sword"
            click Forge/Close
            """
        );
    }

    [Fact]
    public void A_level_takes_its_fuses_and_price_once_and_only_when_all_are_there()
    {
        Hold(CurrencyType.Coin, 100_000);
        Play("call UIManager.OpenGachaUpgradePopup\nclick LevelUp");
        Assert.Equal((0, 100_000), (Forge.level, Coins));

        // The level takes one of the 50 fuses and 40 coins; the click before, without fuses, must
        // have taken neither.
        Play("set GachaManager.gachaUsed 50\nclick LevelUp");
        Assert.False(UIManager.Instance.GachaUpgradePopup.btnUpgrade.Responds);
        Assert.Equal((1, 49, 99_960), (Forge.level, Forge.gachaUsed, Coins));

        // Two clicks in a row may raise the level just once, which the single log entry confirms.
        Play("click LevelUp\nclick LevelUp\nwait-for \"Not enough to upgrade\"");
        Assert.Equal((2, 1), (Forge.level, Logged("Gacha_Upgrade_2")));
    }

    [Fact]
    public void The_building_waits_for_a_hero_who_woke_up_beside_it_to_come_back()
    {
        // Walking up to the building opens its panel. After the relaunch the hero is already in
        // the zone, and isInZone being true must not be enough to open it again.
        Play(
            """
            from early
            wait 1
            teleport 7.5,-45.5
            wait-for ForgeOne 2
            click Forge/Close
            wait 1
            expect-not ForgeOne
            relaunch
            wait 2
            expect-value GameplayManager.currentWorld.forgeZone.isInZone == true
            expect-not ForgeOne
            """
        );
    }
}
