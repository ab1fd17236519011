/*
 * Tests merging three weapons of equal kind, rarity and edition into one of the next rarity.
 * MergeWeapon makes the result from a single base weapon, and MergeWithLimit finds the triples by
 * itself. In the panel tests Give supplies weapons, the panel is opened, and Tap clicks their
 * cells to fill Armoury.listMerge. Merge then either finishes or raises a question that
 * ConfirmMerge answers.
 */
using Kinds = Vorhelm.Game.ContentIds.WeaponKinds;

namespace Vorhelm.Game.Tests;

public sealed class MergeTests : GrowthTest
{
    private static MergeWeaponPanel Panel => UIManager.Instance.MergeWeaponPanel;

    [Fact]
    public void A_merged_weapon_keeps_its_bonuses_and_fills_up_with_kinds_it_lacks()
    {
        var bow = Armoury.InitWeapon(Kinds.Bow, (int)WeaponRarity.Ancient, false, 0);
        bow.list_weapon_stat_bonus =
        [
            new() { type = RandomStatType.Range, bonusStat = 0.15f },
            new() { type = RandomStatType.MoveSpeed, bonusStat = 0.15f },
        ];

        var merged = Armoury.MergeWeapon(bow);

        Assert.Equal((7, bow.uniqueId), (merged.idRarity, merged.uniqueId));
        Assert.InRange(merged.power, 850, 1100);
        Assert.Equal([0, 1, 2, 3, 5, 7], merged.list_weapon_stat_bonus.Select(bonus => (int)bonus.type).Order());
        // The old bonuses stay in front and can only grow, from 0.15 to at most 0.2; the four new
        // kinds follow them.
        Assert.All(merged.list_weapon_stat_bonus[..2], bonus => Assert.InRange(bonus.bonusStat, 0.15f, 0.2f));
        // Legendary is the top, so merging once more leaves the rarity at 7.
        Assert.Equal(7, Armoury.MergeWeapon(merged).idRarity);
    }

    [Fact]
    public void A_batch_merges_only_equals_below_legendary_in_one_pass_up_to_its_limit()
    {
        // None of these can merge: the third epic sword is of another edition, and the axes are
        // already legendary.
        Give(2, Kinds.Sword, WeaponRarity.Epic);
        Give(1, Kinds.Sword, WeaponRarity.Epic, edition: 2);
        Give(3, Kinds.Axe, WeaponRarity.Legendary);
        Assert.False(Armoury.CanMerge());

        var bows = Give(13, Kinds.Bow, WeaponRarity.Rare);
        // 13 bows hold four triples, but the limit of 3 uses nine and leaves four. The three new
        // bows would form a triple too, yet a single pass does not touch them.
        Do(() => Armoury.MergeWithLimit(3));

        // Each result keeps the id of the first bow in its triple, hence 0, 3 and 6.
        Assert.Equal(
            [bows[0].uniqueId, bows[3].uniqueId, bows[6].uniqueId],
            UIManager.Instance.mergeAllResultPanel.listWpMerge.Select(weapon => weapon.uniqueId)
        );
        Assert.Equal(
            [2, 2, 2, 2, 3, 3, 3],
            Armoury.allWeapons.Where(weapon => weapon.idType == Kinds.Bow).Select(weapon => weapon.idRarity).Order()
        );
        Assert.Equal(3, Logged("Merge_Base_2"));
    }

    [Fact]
    public void Nothing_merges_while_a_slot_is_empty_and_the_next_pick_fills_the_gap()
    {
        var bows = Give(4, Kinds.Bow, WeaponRarity.Rare);
        var sword = Give(1, Kinds.Sword, WeaponRarity.Rare)[0];
        Do(Panel.Open);

        // Three taps fill the slots, the fourth finds no room, and the second tap on bows[1] takes
        // it out again. That leaves a gap in the middle, so neither Merge nor ConfirmMerge may
        // act.
        Tap(bows[0], bows[1], bows[2], bows[3], bows[1]);
        Do(Panel.Merge);
        Do(Panel.ConfirmMerge);
        Assert.Equal(5, Armoury.allWeapons.Count);
        Assert.False(CellOf(sword).ActiveSelf);

        Tap(bows[3]);
        Assert.Equal([bows[0], bows[3], bows[2]], Armoury.listMerge.Select(slot => slot.weapon));

        // Tapping the first pick clears all the slots, not just its own, and cells of other kinds
        // show again.
        Tap(bows[0]);
        Assert.All(Armoury.listMerge, slot => Assert.Null(slot.weapon));
        Assert.True(CellOf(sword).ActiveSelf);
    }

    /// <summary>
    /// The first pick is the base and survives with its slot, so no question is needed. Equipped as
    /// the third pick, the weapon would be used up, and the result ends in no slot.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(2, true, Weapon.NoSlot)]
    public void Only_an_equipped_weapon_that_would_be_lost_raises_the_question(int equipped, bool asks, int slot)
    {
        var bows = Give(3, Kinds.Bow, WeaponRarity.Rare);
        bows[equipped].slotID = 0;
        TutorialManager.Instance.isUsingMerge = true;
        Do(Panel.Open);
        Tap([.. bows]);

        Do(Panel.Merge);
        Assert.Equal((asks, asks ? 3 : 1), (Panel.go_confirmMerge.ActiveSelf, Armoury.allWeapons.Count));

        // Called in both cases: where Merge has already finished, it must leave the result alone.
        Do(Panel.ConfirmMerge);
        Assert.Equal(slot, Assert.Single(Armoury.allWeapons).slotID);
    }

    /// <summary>
    /// Clearing isUsingMerge starts the guided merge. The script goes where the hand points, and
    /// the flag must be true again at the end.
    /// </summary>
    [Fact]
    public void The_first_merge_can_be_made_by_following_the_hand() =>
        Play(
            """
            from early
            set TutorialManager.isUsingMerge false
            click Dock/Weapons
            click Merge
            follow-hand MergeCell
            wait 0.6
            follow-hand MergeCell
            wait 0.6
            follow-hand MergeCell
            wait 0.6
            follow-hand MergeThree
            click MergeResult/Close
            expect-value TutorialData.isUsingMerge == true
            click Header/Close
            """
        );

    /// <summary>
    /// Single also checks that the weapon has exactly one cell, since none or two would throw.
    /// </summary>
    private static UI_ItemWeaponMerge CellOf(Weapon weapon) =>
        Armoury.itemWeaponMerge.Single(cell => cell.weapon == weapon);

    private static void Tap(params Weapon[] weapons)
    {
        foreach (var weapon in weapons)
            Do(CellOf(weapon).ClickItemAvailableWeapon);
    }

    private static List<Weapon> Give(int count, int kind, WeaponRarity rarity, int edition = 0)
    {
        // The list is filled at once and keeps its order, so tests can refer to the weapons by
        // index.
        List<Weapon> weapons =
        [
            .. Enumerable.Range(0, count).Select(_ => Armoury.InitWeapon(kind, (int)rarity, true, edition)),
        ];
        Do(() => weapons.ForEach(weapon => Armoury.AddAllWeapon(weapon, autoSave: false, autoUpdate: false)));
        return weapons;
    }
}
