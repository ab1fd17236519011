/*
 * Checks the loadout of skills and weapons: the slots open at each hero level, how a saved
 * selection is read, the separate loadout of a dungeon, and the tabs of the selection panel. Each
 * test starts from the early game, writes to the data singletons and then asks the manager or the
 * panel. Level and selection take effect through calls such as UnlockNewSlot, OpenFromHome and
 * Init, so these come before the asserts.
 */
namespace Vorhelm.Game.Tests;

public sealed class SkillLoadoutTests : GameTest
{
    public SkillLoadoutTests() => Game.StartFrom("early");

    private static SkillManager Skills => SkillManager.Instance;

    private static SelectSkillPanel Panel => UIManager.Instance.SelectSkillPanel;

    [Fact]
    public void Slots_open_with_the_hero_level_and_the_strip_follows_the_weapon_slots()
    {
        (int Level, int Skills, int Weapons)[] cases =
        [
            (12, 1, 2),
            (13, 2, 3),
            (19, 2, 4),
            (23, 2, 4),
            (24, 3, 4),
            (28, 3, 4),
            (29, 4, 5),
            (33, 4, 5),
            (34, 5, 5),
        ];
        // The rows stand on both sides of each level that opens a skill slot: 13, 24, 29 and 34.
        Assert.All(cases, expected => Do(() =>
            {
                CharacterLevelsData.Instance.level = expected.Level;
                WeaponManager.Instance.UnlockNewSlot();
                Panel.OpenFromHome();
                Assert.Equal(
                    expected,
                    (
                        expected.Level,
                        Skills.numberUnlockSlot,
                        Panel.WeaponListLoadOut.Count(item => !item.img_locked.ActiveSelf)
                    )
                );
            }));
    }

    [Fact]
    public void Starting_again_drops_a_doubled_skill_and_bears_an_unknown_one()
    {
        SkillData.Instance.currentSkill = [new() { id = 3 }, new() { id = 99 }, new() { id = 3 }];
        Do(Skills.Init);

        // The later of the two 3s keeps its place; the earlier one and the unknown 99 leave null,
        // and the list is filled up to five.
        Assert.Equal([null, null, Skills.skill_basic[3], null, null], Skills.GetCurrentSkill());
        // Ten basic, eight advanced and seven super skills: a second Init must not list them
        // twice.
        Assert.Equal(25, Skills.item_skill.Count);
    }

    [Fact]
    public void A_dungeon_counts_its_own_weapons_and_levels()
    {
        var quake = Skills.skill_advance[0];
        Assert.False(quake.ConditionCheck());

        DungeonManager.Instance.isInDungeon = true;
        Dungeon_Perk_Manager.Instance.tempWeapon =
        [
            new() { heavyType = HeavyType.Heavy },
            new() { heavyType = HeavyType.Heavy },
        ];
        Dungeon_Perk_Manager.Instance.tempSkills =
        [
            new()
            {
                // Rarity 1 is advanced, and SkillType holds the skill's id within that rarity, as
                // the lookup below shows.
                SkillRarity = 1,
                SkillType = 0,
                SkillLevel = 4,
            },
        ];

        Assert.True(quake.ConditionCheck());
        // A skill not taken in the dungeon has level -1.
        Assert.Equal(
            (4, -1, 5),
            (
                Skills.GetLevelSkill(0, SkillType.advanced),
                Skills.GetLevelSkill(0, SkillType.basic),
                Skills.numberUnlockSlot
            )
        );
    }

    [Fact]
    public void Closing_a_raid_pick_puts_the_tabs_back()
    {
        Play(
            "call SelectSkillPanel.OpenRaidBoss\nexpect Continue\nclick Skills/Close\ncall SelectSkillPanel.OpenFromHome"
        );

        Assert.False(Panel.btnContinue.ActiveSelf);
        Assert.True(Panel.btnWeapon.ActiveSelf && Panel.btnSkill.ActiveSelf && Panel.btnHero.ActiveSelf);
    }
}
