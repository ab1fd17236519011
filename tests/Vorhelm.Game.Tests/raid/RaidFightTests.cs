/*
 * Plays whole raid fights in the running game and checks what each leaves on the screens, in the
 * arena and in the saved record. All tests but the one on the weapon pick enter the arena through
 * StartFight, which chooses a loadout and skips the pick screens; End then brings the fight to one
 * of three endings, and AssertBanked compares the manager's score with the record. The state lives
 * in the game's singletons, which the static properties look up at each use, so they also hold
 * after a relaunch. StartFight must come before End or any use of Boss.
 */
namespace Vorhelm.Game.Tests;

/// <summary>Whole fights in the raid's arena, from the pick to the way back to the realm.</summary>
public sealed class RaidFightTests : GameTest
{
    /// <summary>
    /// Index into raidbossDifficultyDatas, as is IV: the list counts from zero, so the fourth
    /// difficulty is 3.
    /// </summary>
    private const int I = 0;
    private const int IV = 3;

    // A multiple of the spacing of floats near IV's health, so that what is left is exact.
    private const float Hit = 6400;

    /// <summary>
    /// xUnit builds a new instance for each case, so this runs before every one and no case builds
    /// on the fights of another.
    /// </summary>
    public RaidFightTests() => Play("from late\nset SettingData.isCompleteLunarTutor true\nwait 1");

    private static LunarRealmManager Realm => LunarRealmManager.Instance;

    private static RaidbossManager Raid => RaidbossManager.Instance;

    private static RaidbossData Record => RaidbossData.Instance;

    /// <summary>
    /// Looked up at each use, so after a second StartFight it gives the boss of the arena then
    /// loaded. It fails while Realm.Arena is null.
    /// </summary>
    private static Raidboss Boss => Realm.Arena!.raidboss;

    public enum Ending
    {
        BossDies,
        TimeOut,
        HeroDies,
    }

    [Theory]
    [InlineData(Ending.BossDies)]
    [InlineData(Ending.TimeOut)]
    [InlineData(Ending.HeroDies)]
    public void A_fight_is_banked_once_however_it_ends_and_whatever_end_signal_follows(Ending ending)
    {
        var weapons = StartFight(I);
        var maxHealth = Record.raidbossDifficultyDatas[I].maxHP;
        // One hit before the end gives the two endings without a kill a score other than zero to
        // bank.
        Do(() => Boss.Damage(0, Hit, false, 0, 0));
        End(ending);

        // A kill scores the whole health, because End deals exactly what the first hit left; the
        // other endings score that one hit of 6400.
        var score = ending == Ending.BossDies ? maxHealth : Hit;
        AssertBanked(score, maxHealth - score);
        Assert.True(Boss.isInvinsible);
        var hero = SkinData.Instance.CharacterSkinID;
        Assert.True(SkinData.Instance.skinID[hero].hasUsedToday);
        Assert.All(weapons, weapon => Assert.True(weapon.hasUsedToday));

        // The countdown runs on behind the result, and the hero's death is told three seconds late.
        Do(() => EventManager.Broadcast(new WinRaidboss(0, true)));
        // The kill flag is sent both ways, since neither signal may bank the fight again,
        // whichever ending came first.
        Do(() => EventManager.Broadcast(new WinRaidboss(0, false)));
        Game.Wait(1);
        AssertBanked(score, maxHealth - score);
        // The boss is invincible by now, so a late hit must leave its health where the fight
        // ended, for example at maxHealth - 6400 after a time-out.
        Do(() => Boss.Damage(0, Hit, false, 0, 0));
        Assert.Equal(maxHealth - score, Boss.CurrentHealth);

        // Back in the realm, a new arena banks its own fight.
        Do(Realm.UnloadBossArenaLoose);
        Game.Wait(3);
        Assert.False(Raid.isInRaidboss);
        // After a kill the saved health is zero and StartFight refills it, so this second fight
        // has a boss to face in all three cases. It also takes two other weapons, as the first two
        // are used up for the day.
        StartFight(I);
        End(Ending.TimeOut);
        // Two down in all, one for each fight: the repeated signals above have cost nothing.
        Assert.Equal(RaidbossData.AttemptsPerDay - 2, Record.dailyAttempt);
    }

    [Theory]
    [InlineData("", "", "")]
    [InlineData("Fail", "Your score is not sent yet", "Your score is not sent yet")]
    [InlineData("Hang", "Sending your score to the ranking", "Your score is not sent yet")]
    public void The_result_says_plainly_while_the_board_has_not_taken_the_score(
        string fault,
        string atFirst,
        string later
    )
    {
        StartFight(I);
        if (fault.Length > 0)
        {
            Game.ExpectError("API Error");
            // The fault is set while the fight still runs, so that the sending of the score at its
            // end already meets it.
            Play($"call Platform.SetFault Backend {fault}");
        }
        End(Ending.BossDies);
        Play("wait 2\nexpect \"RAID OVER\"");

        Assert.Equal(atFirst, ScoreStatus());
        // Thirty seconds outlast the hanging request, so its line turns from sending to not sent;
        // after a plain failure the line has said so from the start and stays.
        Game.Wait(30);
        Assert.Equal(later, ScoreStatus());
        // With either fault the score must stay marked as pending in the record, and only without
        // one is the mark off.
        Assert.Equal(fault.Length > 0, Record.isScorePending);
    }

    // The line under the score as it shows, up to its first full stop or colon.
    private static string ScoreStatus()
    {
        // With no such text on screen, Find gives a default whose Shown is null. That becomes the
        // empty string, which is what the case without a fault expects.
        var status = UiProbe.Texts().Find(shown => shown.Text.Owner.Name == "RaidScoreStatus").Shown ?? "";
        return status.Split(':', '.')[0];
    }

    [Fact]
    public void The_pause_popup_and_its_question_go_when_the_boss_dies_behind_them()
    {
        StartFight(I);
        Game.Wait(5);
        Play("click RaidPause\nclick \"Leave\"\nwait 0.5\nexpect \"Give up this run?\"");
        // The boss dies while both the pause popup and the question opened from it are still up.
        End(Ending.BossDies);
        Assert.False(Ui.PauseDungeonPopup.ActiveSelf);
        // Closing the popup must not resume play: the game stays paused behind the result.
        Assert.True(GameplayManager.Instance.isPause);

        // The question is looked for again after the way back to the realm, where it must not turn
        // up either.
        Play("wait 2\nexpect \"RAID OVER\"\nclick RaidContinue\nwait 3\nexpect-not \"Give up this run?\"");
        Assert.False(Raid.isInRaidboss);
        Assert.False(Ui.PauseDungeonPopup.ActiveSelf);
    }

    [Fact]
    public void The_arena_stands_beside_the_realm_with_ground_that_the_boss_walks_to_the_hero()
    {
        StartFight(I);
        var arena = Realm.Arena!;

        // The arena's component stands at the ring's centre, on a child of the template.
        Assert.Equal(Realm.Owner.Position + new Vector3(200, 0, 0), arena.Owner.Parent!.Position);
        Assert.True(Vector3.Distance(Hero.Position, arena.playerPos.Position) < 1);
        Game.Wait(5);
        // StartFight has cleared the boss's states, so it does not set out by itself. Sending its
        // agent to the hero shows that the arena's ground can be walked between the two.
        Do(() => Boss.navMeshAgent.SetDestination(Hero.Position));
        Game.Wait(4);
        Assert.True(Vector3.Distance(Boss.Position, Hero.Position) < 3, $"The boss stands at {Boss.Position}.");
    }

    [Fact]
    public void Hits_take_the_boss_down_to_nothing_and_after_the_end_change_nothing()
    {
        // Written before the fight, because the boss takes its health from the record on entering:
        // it starts at 300 of 1000.
        Do(() => (Record.raidbossDifficultyDatas[1].maxHP, Record.raidbossDifficultyDatas[1].currentHP) = (1000, 300));
        var bars = new List<RaidBossHP>();
        // Listening starts before the fight, so that bars[0] is the broadcast with which the
        // health bar is first filled.
        Do(() => EventManager.AddListener<RaidBossHP>(bars.Add));
        StartFight(1);
        Assert.Equal(new RaidBossHP(300, 1000), bars[0]);
        Game.Wait(5);
        // A low, known health makes the healing readable: 50 × 0.1 lifts 100 to 105, then 400 ×
        // 0.1 lifts it to 145, though the boss had only 250 left.
        Do(() => Hero.currentHealth = 100);

        // Life steal is a share of the whole hit, also of what the boss did not have left.
        Do(() => Boss.Damage(0, 50, false, 0, 0.1f));
        Assert.Equal((250f, 105f), (Boss.CurrentHealth, Hero.currentHealth));
        Do(() => Boss.Damage(0, 400, false, 0, 0.1f));
        Assert.Equal((0f, 145f), (Boss.CurrentHealth, Hero.currentHealth));
        Assert.True(Boss.isDead);
        // The score counts only health really taken: 50 + 250 = 300, not the 450 that was dealt.
        Assert.Equal((300f, 0f), (Raid.currentScore, Record.raidbossDifficultyDatas[1].currentHP));

        var shown = bars.Count;
        // On a living boss this hit would heal the hero by 7.7 and send a new bar, so an unchanged
        // count and health show that it was ignored.
        Do(() => Boss.Damage(0, 77, false, 0, 0.1f));
        Assert.Equal((shown, 145f), (bars.Count, Hero.currentHealth));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(IV)]
    public void The_boss_keeps_its_wounds_from_one_fight_to_the_next_below_IV(int difficulty)
    {
        var maxHealth = Record.raidbossDifficultyDatas[difficulty].maxHP;
        StartFight(difficulty);
        Assert.Equal((maxHealth, maxHealth), (Boss.CurrentHealth, Boss.MaxHealth));
        Do(() => Boss.Damage(0, Hit, false, 0, 0));
        End(Ending.TimeOut);
        // The wound is written down for IV as well; the difference shows only when the next fight
        // starts.
        Assert.Equal(maxHealth - Hit, Record.raidbossDifficultyDatas[difficulty].currentHP);

        Do(Realm.UnloadBossArenaLoose);
        Game.Wait(3);
        StartFight(difficulty);
        // IV starts full again despite the lower health in the record, while the others go on from
        // it.
        Assert.Equal(difficulty == IV ? maxHealth : maxHealth - Hit, Boss.CurrentHealth);
        Assert.Equal(Boss.CurrentHealth, Boss.SaveHealth);
    }

    [Fact]
    public void A_hero_weapon_or_skill_fights_once_a_day_and_the_daily_reset_restores_the_attempts_once()
    {
        // A basic skill is taken along so that the test has one to find marked as used, next to
        // the hero and the weapons.
        StartFight(I, skill: true);
        var hero = SkinData.Instance.CharacterSkinID;
        End(Ending.TimeOut);
        Do(Realm.UnloadBossArenaLoose);
        Game.Wait(3);
        Assert.Equal(RaidbossData.AttemptsPerDay - 1, Record.dailyAttempt);
        Assert.Contains(SkillData.Instance.skill_basic, skill => skill.hasUsedToday);

        // The pick refuses the hero who has fought today.
        Do(Realm.LoadBossArena);
        Play("click Row/Continue\nwait 0.5");
        Assert.False(Ui.SelectWeaponPanel.ActiveSelf);
        // The refused pick is closed by hand, so that it is not left open when the game
        // relaunches.
        Do(Ui.SkinCharacterPanel.Close);

        Play("clock +1d\nrelaunch");
        Assert.Equal(RaidbossData.AttemptsPerDay, Record.dailyAttempt);
        Assert.Equal(0, Record.todaytotalScore);
        Assert.False(SkinData.Instance.skinID[hero].hasUsedToday);
        Assert.All(Armoury.allWeapons, weapon => Assert.False(weapon.hasUsedToday));
        Assert.DoesNotContain(SkillData.Instance.skill_basic, skill => skill.hasUsedToday);

        // The same day again: the attempt just spent stays spent.
        Do(() =>
        {
            Record.dailyAttempt--;
            Record.Save();
        });
        // Relaunched without moving the clock. A reset that ran at every launch would give the
        // attempt back here.
        Play("relaunch");
        Assert.Equal(RaidbossData.AttemptsPerDay - 1, Record.dailyAttempt);
    }

    [Fact]
    public void The_weapon_pick_goes_on_to_the_skills_only_with_a_main_weapon_in_hand()
    {
        Do(Realm.LoadLunarRealm);
        Game.Wait(3);
        Do(Realm.LoadBossArena);
        // The first click passes the hero's row, the second tries to leave the weapon pick while
        // no main weapon is held.
        Play("click Row/Continue\nwait 0.5\nclick Continue\nwait 0.5");
        Assert.True(Ui.SelectWeaponPanel.ActiveSelf);
        Assert.False(Ui.SelectSkillPanel.ActiveSelf);
        Assert.Equal(
            "Equip a main weapon first",
            Ui.announcementPopup.activeAnnouncements[^1].Get<AnnouncementTag>().content.Value
        );

        // Filling slot 0 is enough to be let through, so the other slots may stay empty.
        Do(() => Armoury.SetCurrentWeapon(Armoury.allWeapons.First(weapon => !weapon.hasUsedToday), 0));
        Play("click Continue\nwait 0.5");
        Assert.True(Ui.SelectSkillPanel.ActiveSelf);
        // Going through the pick costs nothing: the attempts are still full until a fight is
        // banked.
        Assert.Equal(RaidbossData.AttemptsPerDay, Record.dailyAttempt);
    }

    [Theory]
    [InlineData("crash", false)]
    [InlineData("crash", true)]
    [InlineData("unstuck", false)]
    [InlineData("unstuck", true)]
    public void Leaving_the_arena_or_crashing_in_it_comes_back_to_the_loadout_before_the_pick_or_to_the_fights(
        string way,
        bool isBanked
    )
    {
        // Read before StartFight, because entering the pick already changes the slots.
        var before = SavedSlots();
        // Kept as indexes into the record, to line up with SavedSlots, which lists the slots in
        // that same order.
        var picked = StartFight(I).ConvertAll(WeaponData.Instance.weapons.IndexOf);
        if (isBanked)
            End(Ending.TimeOut);

        // The pause screen's unstuck leaves without ending the fight; a crash skips the loss of focus.
        if (way == "unstuck")
        {
            Do(Realm.UnloadBossArenaLoose);
            Game.Wait(3);
            Play("quit\nlaunch");
        }
        else
        {
            Play("crash\nlaunch");
        }

        Assert.False(Raid.isInRaidboss);
        Assert.Equal(RaidbossData.AttemptsPerDay - (isBanked ? 1 : 0), Record.dailyAttempt);
        // Once a fight is banked, only the picked weapons hold slots, in the order of the pick. If
        // their indexes were 4 and 9, expected[4] would be 0, expected[9] would be 1 and all
        // others NoSlot. Without a banked fight the loop below is empty and the old loadout must
        // be back.
        var expected = isBanked ? [.. before.Select(_ => Weapon.NoSlot)] : before;
        foreach (var index in isBanked ? picked : [])
            expected[index] = picked.IndexOf(index);
        Assert.Equal(expected, SavedSlots());
    }

    // Picks the hero in use, two weapons that the loadout did not hold and, if asked, a basic skill; then fights.
    private List<Weapon> StartFight(int difficulty, bool skill = false)
    {
        Do(() =>
        {
            // The difficulty is set before the arena loads. A boss killed earlier is refilled,
            // while one that is only wounded keeps its health, on which the test of its wounds
            // relies.
            Raid.stageIndex = difficulty;
            var saved = Record.raidbossDifficultyDatas[difficulty];
            if (saved.currentHP <= 0)
                saved.currentHP = saved.maxHP;
        });
        // A second fight in the same test starts from the realm, which is then already loaded.
        if (!Realm.isInEvent)
        {
            Do(Realm.LoadLunarRealm);
            Game.Wait(3);
        }

        List<Weapon> picked = [];
        Do(() =>
        {
            // The worn weapons are read before LoadBossArena, which puts the loadout aside. OfType
            // also drops the empty slots, as it passes over null.
            var worn = Armoury.currentWeaponUsingInGame.OfType<Weapon>().ToList();
            Realm.LoadBossArena();
            picked = [.. Armoury.allWeapons.Where(weapon => !worn.Contains(weapon) && !weapon.hasUsedToday).Take(2)];
            for (var slot = 0; slot < picked.Count; slot++)
                Armoury.SetCurrentWeapon(picked[slot], slot);
            if (skill)
                SkillManager.Instance.SetSkill(
                    SkillData.Instance.skill_basic.FindIndex(s => s.status != SkillLockStatus.Locked),
                    SkillRarityType.Basic,
                    0
                );
            // The loadout was set directly, so the pick's first screen is closed and the raid
            // started without clicking through the rest.
            Ui.SkinCharacterPanel.Close();
            Realm.StartRaid();
        });
        Game.Wait(3);
        Assert.True(Raid.isInRaidboss);

        // The boss stands still, so that only the test hurts the hero; her skills are tested on their own.
        Do(() => Boss.Get<StateManager>().ClearState());
        return picked;
    }

    private void End(Ending ending)
    {
        switch (ending)
        {
            case Ending.BossDies:
                // Exactly the health left, so that the banked score comes to the boss's full
                // health.
                Do(() => Boss.Damage(0, Boss.CurrentHealth, false, 0, 0));
                Game.Wait(2);
                break;
            case Ending.TimeOut:
                // With the three seconds in StartFight this makes five, by when the intro is over
                // and the countdown has set currentTime. A value written earlier would be
                // overwritten.
                Game.Wait(2);
                Do(() => Raid.currentTime = 0.1f);
                Game.Wait(1);
                break;
            default:
                // The boss's opening look keeps the hero safe.
                Game.Wait(4);
                // Ten times her health leaves a wide margin for whatever lowers the damage.
                Do(() => Hero.TakeDamage(Hero.currentHealth * 10, null, "test"));
                // Her death is told three seconds late, so a shorter wait would check before the
                // fight is banked.
                Game.Wait(4);
                break;
        }
    }

    /// <summary>
    /// Fits only the first banked fight of a case, and only on difficulty I: one attempt is gone,
    /// and the total, today's and the highest score are still the same number.
    /// </summary>
    private static void AssertBanked(float score, float healthLeft)
    {
        Assert.Equal(RaidbossData.AttemptsPerDay - 1, Record.dailyAttempt);
        Assert.Equal((score, score, score), (Record.totalScore, Record.todaytotalScore, Record.highestScore));
        Assert.Equal(score, Raid.currentScore);
        Assert.Equal(
            (healthLeft, score),
            (Record.raidbossDifficultyDatas[I].currentHP, Record.raidbossDifficultyDatas[I].score)
        );
    }

    // The slot of each weapon, in the order of the record.
    private static List<int> SavedSlots() => [.. WeaponData.Instance.weapons.Select(weapon => weapon.slotID)];
}
