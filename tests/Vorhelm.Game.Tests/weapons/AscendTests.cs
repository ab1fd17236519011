/*
 * Pins the rules for ascending legendary weapons: prices, upgrade stages, modifier rerolls, the
 * saved record and the configuration tables. The constructor stocks ample currency, so a price
 * gets in the way just where a test empties a balance. Give adds a sword to the armoury, Progress
 * fetches its ascend record, and Rules changes weapon, record and balances in one call. Most
 * bodies run inside Do; the save test leaves it to restart the game between writing and reading.
 */
using Kinds = Vorhelm.Game.ContentIds.WeaponKinds;

namespace Vorhelm.Game.Tests;

public sealed class AscendTests : GrowthTest
{
    /// <summary>
    /// One below this, Legendary - 1, is the nearest rarity that is refused.
    /// </summary>
    private const int Legendary = WeaponAscendData.AscendableRarity;

    public AscendTests()
    {
        Hold(CurrencyType.AscendCatalyst, 50);
        Hold(CurrencyType.AscendCore, 10_000);
        Hold(CurrencyType.Coin, 5_000_000);
    }

    private static WeaponAscendManager Rules => WeaponAscendManager.Instance;
    private static WeaponAscendConfig Config => WeaponAscendConfig.Instance;

    /// <summary>
    /// A snapshot as text: weapon data and currency data as JSON, then cs and up for each owned
    /// weapon. Equal strings before and after an attempt mean that none of this moved; other fields
    /// of the ascend record are not compared. The pattern "is var p" matches whatever it gets and
    /// serves to read both fields from one lookup.
    /// </summary>
    private static string Everything =>
        RecordJson.WriteCompact(WeaponData.Instance)
        + RecordJson.WriteCompact(CurrencyData.Instance)
        + string.Concat(
            WeaponManager.Instance.allWeapons.Select(weapon => Progress(weapon) is var p ? $"{p.cs}/{p.up} " : "")
        );

    [Fact]
    public void Full_bars_are_carried_into_the_power_of_later_stages() =>
        Do(() =>
        {
            var weapon = Give();
            // Each row gives the upgrades that fill a stage and the power multiplier at its start
            // and end. A stage opens 0.05 above the end of the one before, 1.1 to 1.15 and 1.35 to
            // 1.4, so a filled bar is carried over and not reset.
            foreach (var (steps, atStart, atEnd) in new[] { (4, 1f, 1.1f), (5, 1.15f, 1.35f), (10, 1.4f, 1.7f) })
            {
                Assert.True(Rules.Ascend(weapon));
                // The multiplier applies to this sum, not to weapon.power alone: a sum of 10,000
                // must read 11,500 at the start of the second stage.
                var rolled = weapon.power + Progress(weapon).stage1PowerBoost;
                Assert.InRange(rolled, 9000, 11000);
                Assert.Equal(rolled * atStart, Rules.GetCurrentBasePower(weapon), 1f);
                for (var step = 0; step < steps; step++)
                {
                    Assert.False(Rules.CanAscend(weapon));
                    // The forecast has to be read before Upgrade moves the bar; the power
                    // afterwards must match it exactly, without a tolerance.
                    var promised = Rules.GetBasePowerAfterUpgrade(weapon);
                    Rules.Upgrade(weapon, Give());
                    Assert.Equal(promised, Rules.GetCurrentBasePower(weapon));
                }
                Assert.Equal(atEnd, weapon.externalPowerMultiplier, 0.001f);
            }
            // The third stage is the last: even with its bar full, no further ascension is
            // offered.
            Assert.False(Rules.CanAscend(weapon));
        });

    [Fact]
    public void A_refused_ascension_or_upgrade_consumes_nothing()
    {
        Game.ExpectError("Cannot use");
        Game.ExpectError("legendary");
        Do(() =>
        {
            // Each weapon is refused for its own reason: weapon is already ascended with an
            // unfilled bar, ancient is one rarity too low and edition has canAscend switched off.
            // The two Ascend calls come before the first snapshot, so their cost does not count as
            // a change.
            var (weapon, ascended, spare, ancient, edition) = (Give(), Give(), Give(), Give(Legendary - 1), Give());
            edition.canAscend = false;
            Rules.Ascend(weapon);
            Rules.Ascend(ascended);
            Unchanged(() => Assert.All([weapon, ancient, edition], refused => Assert.False(Rules.Ascend(refused))));
            // Refused as material are nothing at all, the weapon itself, a copy built from it, a
            // weapon below legendary and one that has been ascended.
            foreach (var material in new[] { null, weapon, new Weapon(weapon), ancient, ascended })
                Unchanged(() => Rules.Upgrade(weapon, material));

            // With two legendaries asked per step, one spare is too few, the same spare listed
            // twice does not count as two, and an ascended weapon cannot make up the number.
            Config.upgradeStages[0].legendaryWeaponPerUpgrade = 2;
            Unchanged(() => Rules.Upgrade(weapon, spare));
            Unchanged(() => Rules.CompleteMultiUpgrade(weapon, [spare, spare]));
            Unchanged(() => Rules.CompleteMultiUpgrade(weapon, [spare, ascended]));

            foreach (var currency in new[] { CurrencyType.Coin, CurrencyType.AscendCatalyst })
            {
                // The balance is put back after the attempt, so that in the second round the
                // missing catalysts alone cause the refusal.
                var held = Balance(currency);
                CurrencyManager.Instance.SetNumberCurrency((int)currency, 0);
                Unchanged(() => Assert.False(Rules.Ascend(spare)));
                CurrencyManager.Instance.SetNumberCurrency((int)currency, held);
            }
        });

        static void Unchanged(Action attempt)
        {
            var before = Everything;
            attempt();
            Assert.Equal(before, Everything);
        }
    }

    [Fact]
    public void Rerolls_are_limited_and_leave_nothing_of_earlier_modifiers() =>
        Do(() =>
        {
            var weapon = Give();
            // Writing these values into the record spares the upgrades of the earlier stages: the
            // one Ascend below then leads straight to a modifier that can be rerolled.
            Progress(weapon).cs = 2;
            Progress(weapon).up = 100;
            // Taken before a modifier exists. After every reroll the totals must be these plus the
            // current modifier's bonuses, so a leftover from an earlier roll would show up as a
            // surplus.
            var own = Totals(weapon);
            Rules.Ascend(weapon);
            for (var reroll = 0; reroll < 5; reroll++)
            {
                Assert.True(Rules.RerollModifier(weapon));
                var mods = Rules.GetWeaponModifier(weapon)!.Bonuses.ToDictionary();
                foreach (var (stat, total) in Totals(weapon))
                    Assert.Equal(own[stat] + mods.GetValueOrDefault(stat), total, 0.002f);
            }
            Assert.False(Rules.RerollModifier(weapon));
            // Three catalysts for the ascension and three for each of five rerolls leave 32; the
            // refused sixth reroll must cost nothing.
            Assert.Equal(50 - 3 - 5 * 3, Balance(CurrencyType.AscendCatalyst));
        });

    [Fact]
    public void A_save_in_the_older_format_converts_without_loss()
    {
        var id = "";
        Do(() =>
        {
            // The record is written under the id of a weapon that is really owned, as an entry
            // without a weapon would not outlast a save.
            id = Give().uniqueId;
            DataManager.SaveDataToLocal(
                SaveKey.WeaponAscendData,
                $$"""
                {"weaponProgresses":[{"weaponUniqueId":"{{id}}","currentStage":3,"upgradeProgress":20,
                "totalUpgradeCount":2,"legendaryWeaponsConsumed":4,"unlockedStats":["HP+12%"],
                "ascendStatBonuses":[{"st":1,"v":0.12,"fs":2}],"unlockedModifier":"Anchor",
                "unlockedModifierId":3,"uniquePassive":"Old","isMaxAscended":true,"stage1PowerBoost":9000,
                "carriedProgressBonus":0.3,"modifierRerollCount":1,"nameAfterAscend":"Sword Ascended"}]}
                """
            );
        });
        // The launch has to understand the long field names, and the relaunch then loads what the
        // game itself has kept, so the values must survive both trips.
        Play("crash\nlaunch\nrelaunch");

        var read = WeaponAscendData.Instance.GetProgress(id)!;
        Assert.Equal(
            (3, 20f, 2, 4, 9000f, 0.3f, 1),
            (read.cs, read.up, read.tuc, read.lwc, read.s1pb, read.cpb, read.mrc)
        );
        Assert.Equal(("Anchor", 3, "Old", true, "Sword Ascended"), (read.um, read.umi, read.up2, read.ima, read.naa));
        Assert.Equal(["HP+12%"], read.us);
        Assert.Equal([(RandomStatType.HP, 0.12f, 2)], read.asb.Select(bonus => (bonus.st, bonus.v, bonus.fs)));
    }

    [Fact]
    public void Empty_tables_give_way_to_built_in_rows_and_bad_rows_are_reported() =>
        Do(() =>
        {
            // Validated first with the tables as they stand, to show that they raise no complaint
            // about stages before the test replaces them.
            Config.ValidateConfigData();
            Assert.DoesNotContain(Game.LogLines, line => line.Contains("[WeaponAscendConfig] Stage"));

            // A table holding just a comment line yields no rows, which must bring in the built-in
            // 5 ascend stages, 3 upgrade stages and 12 modifiers.
            Config.ascendStagesCSV = Config.upgradeStagesCSV = Config.randomModifiersCSV = Csv("# nothing");
            Config.LoadConfigsFromCSV();
            Assert.Equal(
                (5, 3, 12),
                (Config.ascendStages.Count, Config.upgradeStages.Count, Config.randomModifiers.Count)
            );

            // Ids 1 and 2 occur twice and 3 once, so the report names 1 and 2, each a single time.
            Config.randomModifiersCSV = new Table("doubled.csv", "ID\n1\n2\n2\n3\n1");
            Config.LoadConfigsFromCSV();
            Config.ValidateConfigData();
            Assert.Contains(Game.LogLines, line => line.EndsWith("Duplicate modifier IDs found: 1, 2"));
        });

    [Fact]
    public void Showing_a_weapon_below_legendary_leaves_the_ascend_record_alone() =>
        Do(() =>
        {
            var ancient = Give(Legendary - 1);
            // Any save would drop this entry, which belongs to no weapon.
            WeaponAscendData.Instance.weaponProgresses.Add(new WeaponAscendProgress("witness"));
            WeaponManager.Instance.RefreshAllWeaponItems();
            UIManager.Instance.OpenWeaponDetailPopup(ancient);
            Assert.True(WeaponAscendData.Instance.HasProgress("witness"));
        });

    private static WeaponAscendProgress Progress(Weapon weapon) => WeaponAscendManager.ProgressOf(weapon);

    private static Weapon Give(int rarity = Legendary) => WeaponManager.Instance.GetNewWeapon(Kinds.Sword, rarity);

    /// <summary>
    /// Adds up bonuses of the same kind. A kind the weapon lacks gets 0, the sum of an empty
    /// sequence, so a lookup by any stat finds an entry.
    /// </summary>
    private static Dictionary<RandomStatType, float> Totals(Weapon weapon) =>
        Enum.GetValues<RandomStatType>()
            .ToDictionary(
                stat => stat,
                stat => weapon.list_weapon_stat_bonus.Where(bonus => bonus.type == stat).Sum(bonus => bonus.bonusStat)
            );
}
