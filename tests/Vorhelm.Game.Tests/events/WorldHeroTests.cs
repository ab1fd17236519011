namespace Vorhelm.Game.Tests;

/// <summary>
/// The world's hero after the events, played by taps: a raid fight won or lost, the lunar challenge, leaving the realm,
/// and a relaunch after each. The world keeps its power, numbers, hero and skills; a fight that was banked leaves the
/// hero holding the weapons that fought it.
/// </summary>
public sealed class WorldHeroTests : GameTest
{
    private const string IntoTheRealm = """
        click LunarRealm
        wait 1.5
        click LunarIntro/Start
        wait 4
        """;

    // The stage screen's fight button leads through the picks of hero, weapons and skills into the arena.
    private const string ToTheHeroPick =
        IntoTheRealm
        + """

            walk-to -915,-873
            wait 1
            click EnterRaid
            wait 1.5
            click SelectStage
            wait 1.5
            click Fight
            wait 1
            """;

    private const string ToTheRaidPick = ToTheHeroPick + "\nclick Row/Continue\nwait 0.5";

    private const string OneWeapon = "\nclick Weapon1_4\nclick WeaponDetail/Equip\nclick WeaponSlot0\nwait 0.5";

    private const string IntoTheArena = """
        click Continue
        wait 6
        expect-value RaidbossManager.isInRaidboss == true
        """;

    private const string BackToTheWorld = """
        wait 6
        expect "RAID OVER"
        click RaidContinue
        wait 4
        click ExitEvent
        wait 4
        expect-value LunarRealmManager.isInLunarRealm == false
        """;

    // The stage's boss falls to a hero made strong for it; the stage pays out and the exit gate leads home.
    private const string ChallengeStage =
        IntoTheRealm
        + """

            walk-to -885,-873
            wait 10
            expect-value LNYChallengeManager.Instance.isInit == true
            walk-to StageSelect
            wait 1
            click Column/Fight
            wait 4
            set GameplayManager.CurrentPlayer.invincible true
            set GameplayManager.CurrentPlayer.attackpp_dev true
            set GameplayManager.CurrentPlayer.attack 100000
            walk-to BossPack 5
            wait-until LNYChallengeManager.Instance.levels[0].endPoint.ActiveSelf == true 120
            wait 3
            walk-to EndPoint
            wait 1
            click Finish
            wait 1.5
            click Claim
            wait 4
            expect-value LNYChallengeManager.Instance.inBase == true
            expect-value LNYChallengeData.levelCount_FinishStage[1] == 1
            walk-to ExitGate
            wait 1
            click Leave
            wait 12
            expect-value LNYChallengeManager.Present == null
            """;

    public WorldHeroTests() => Play("from events\nwait 1\nclick Frame/Close\nwait 1");

    [Fact]
    public void A_raid_fight_won_with_the_worlds_weapons_gives_the_world_back_as_it_was()
    {
        var before = WorldHero.Now();

        // The pick starts from empty slots: the hero takes the world's weapons up again, slot by slot, and no skill.
        Play(ToTheRaidPick);
        foreach (var (slot, weapon) in Armoury.currentWeaponList2.ToList().Index().Where(worn => worn.Item is not null))
            Play(
                $"click Weapon{weapon!.idType}_{weapon.idRarity}\nclick WeaponDetail/Equip\nclick WeaponSlot{slot}\nwait 0.5"
            );
        Assert.Equal(before.Weapons, WorldHero.Now().Weapons);
        Play("click Continue\nwait 0.5\n" + IntoTheArena);

        // Running out of time counts as a win.
        Play("set RaidbossManager.currentTime 1\n" + BackToTheWorld);
        Assert.Equal(RaidbossData.AttemptsPerDay - 1, RaidbossData.Instance.dailyAttempt);
        Assert.Equal(before, WorldHero.Now());
        Play("relaunch\nwait 1");
        Assert.Equal(before, WorldHero.Now());
    }

    [Fact]
    public void A_raid_fight_lost_leaves_the_hero_with_the_weapon_that_fought_and_the_worlds_skills()
    {
        var before = WorldHero.Now();
        Play(ToTheRaidPick + OneWeapon + "\nclick Continue\nwait 0.5");
        var fought = Armoury.currentWeaponUsingInGame[0]!.uniqueId;

        // A skill of the raid's own, which stays behind in the realm.
        Play("click Skill_Supper_5\nclick Row/Equip\nclick SkillSlot0\nwait 0.5");
        Assert.Equal(5, SkillData.Instance.currentSkill[0]!.id);
        Play(IntoTheArena);
        Play("set GameplayManager.CurrentPlayer.invincible false");
        Do(() => Hero.TakeDamage(Hero.maxHealth * 10, null, "test"));
        Play(BackToTheWorld);

        var after = WorldHero.Now();
        Assert.Equal(fought, after.Weapons);
        Assert.Equal((before.Hero, before.Skills, before.Attack), (after.Hero, after.Skills, after.Attack));
        Assert.InRange(after.Power, 1, before.Power / 2);
        Play("relaunch\nwait 1");
        Assert.Equal(after, WorldHero.Now());
    }

    [Theory]
    [InlineData(ToTheHeroPick)]
    [InlineData(ToTheRaidPick + OneWeapon)]
    [InlineData(ToTheRaidPick + OneWeapon + "\nclick Continue\nwait 0.5")]
    public void Backing_out_of_a_raid_pick_gives_the_hero_back_the_weapons_it_came_with(string pick)
    {
        var before = WorldHero.Now();
        Play(pick + "\nclick Header/Close\nwait 1");
        Assert.True(Ui.raidbossStageMain.ActiveInHierarchy);
        Assert.Equal(before.Weapons, WorldHero.Now().Weapons);

        Play("click RaidStage/Close\nwait 1\nclick RaidStageSelect/Close\nwait 1.5\nclick Back\nwait 0.5");
        Play("click ExitEvent\nwait 4");
        Assert.Equal(before, WorldHero.Now());
    }

    // A crash skips the loss of focus: what the pick saved as it went is all that the next launch finds.
    [Theory]
    [InlineData(ToTheHeroPick)]
    [InlineData(ToTheRaidPick + OneWeapon)]
    [InlineData(
        ToTheRaidPick
            + OneWeapon
            + "\nclick Continue\nwait 0.5\nclick Skill_Supper_5\nclick Row/Equip\nclick SkillSlot0"
    )]
    public void A_crash_in_a_raid_pick_comes_back_to_the_world_as_it_was(string pick)
    {
        var before = WorldHero.Now();
        Play(pick + "\nwait 0.5\ncrash\nlaunch\nwait 1");
        Assert.Equal(before, WorldHero.Now());
    }

    [Fact]
    public void A_challenge_stage_and_leaving_the_mode_give_the_world_back_as_it_was()
    {
        var before = WorldHero.Now();
        Play(ChallengeStage);
        Assert.Equal(before, WorldHero.Now());
        Play("relaunch\nwait 1");
        Assert.Equal(before, WorldHero.Now());
    }

    /// <summary>What the world shows of its hero: the power as computed and as the HUD writes it.</summary>
    private sealed record WorldHero(
        float Power,
        string Shown,
        float Attack,
        float MaxHealth,
        int Hero,
        string Weapons,
        string Skills
    )
    {
        public static WorldHero Now()
        {
            var hero = GameplayManager.Instance.CurrentPlayer;
            var weapons = WeaponManager.Instance.currentWeaponUsingInGame.OfType<Weapon>().Select(w => w.uniqueId);
            var skills = SkillData.Instance.currentSkill.Select(slot => slot is null ? "-" : $"{slot.type} {slot.id}");
            return new(
                CharacterStatsManager.Instance.GetCharacterPower(),
                UIManager.Instance.GameplayPanel.txtPower.Value,
                hero.attack,
                hero.maxHealth,
                SkinData.Instance.CharacterSkinID,
                string.Join(", ", weapons),
                string.Join(", ", skills)
            );
        }
    }
}
