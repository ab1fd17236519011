/*
 * Plays raids against a boss in a test arena and checks what she does and how the raid ends. The
 * theory starts a fight, lets Fight advance game time in small polls, then ends it in one of three
 * ways. After each poll Watch records her state in shared fields, and WatchFinalWind cuts down
 * clones and tells a stun from a frenzy. The other tests clear her state, start one attack by hand
 * and measure shots, distance or lost health. The boss field must be set before anything polls.
 */
namespace Vorhelm.Game.Tests;

public sealed class IrsaBossTests : GameTest
{
    private const float Sturdy = 1e7f;
    private const float Poll = 0.25f;

    // The longest a skill holds her: a final wind with its frenzy lasts 37 seconds.
    private const float LongestSkill = 40;

    private const int ClonesForStun = 4;

    // A multiple of the spacing of floats near IV's health, so that the score is exact.
    private const float Wound = 6400;

    private readonly HashSet<string> seen = [];
    private readonly List<WinRaidboss> ends = [];
    private IrsaBoss boss = null!;
    /// <summary>
    /// lastChanges and sinceChange carry over from one call of Fight to the next, so a stall that
    /// began before an ending still counts after it.
    /// </summary>
    private int lastChanges;
    private float sinceChange;
    private bool wasHidden;
    private int clonesToCut = ClonesForStun;

    public IrsaBossTests()
    {
        _ = new ProvingGround(Game);
        Do(() =>
        {
            Hero.HandleUnequipAllWeapon();
            (Hero.maxHealth, Hero.currentHealth) = (Sturdy, Sturdy);
            EventManager.AddListener<WinRaidboss>(ends.Add);
        });
        SkillManager.Instance.isInit = false;
    }

    public static TheoryData<int, string> Fights =>
        new()
        {
            { 0, "death" },
            { 0, "time-out" },
            { 0, "hero's death" },
            { 1, "death" },
            { 1, "time-out" },
            { 1, "hero's death" },
            { 2, "death" },
            { 2, "time-out" },
            { 2, "hero's death" },
            { 3, "death" },
            { 3, "time-out" },
            { 3, "hero's death" },
        };

    [Theory]
    [MemberData(nameof(Fights))]
    public void The_boss_uses_every_skill_of_her_difficulty_and_never_stalls_until_the_fight_ends(
        int difficulty,
        string ending
    )
    {
        // Read before the boss is added, so that the last assertion can show that the whole fight
        // costs exactly one attempt.
        var attempts = RaidbossData.Instance.dailyAttempt;
        boss = RaidArenaGround.AddIrsa(Game, difficulty);
        string[] skills = difficulty == 3 ? [.. Skills, "final wind", "stun", "frenzy"] : Skills;

        Fight(() => skills.All(seen.Contains), 200);
        // Filtering the expected list makes a failure show which skills were missed.
        Assert.Equal(skills, skills.Where(seen.Contains));
        Assert.DoesNotContain("final wind", difficulty == 3 ? [] : seen);
        Assert.Empty(ends);

        switch (ending)
        {
            case "death":
                Do(() => boss.Damage(0, boss.CurrentHealth + 1, false, 0, 0));
                Assert.True(boss.isDead);
                Assert.Equal([new WinRaidboss(0, true)], ends);
                // Once dead she may make one last change and must then rest in the phase
                // controller state for 45 seconds. That rest would count as a stall, so the stall
                // check is off.
                var after = boss.stateManager.Changes;
                Fight(() => false, LongestSkill + 5, stallsAreFine: true);
                Assert.InRange(boss.stateManager.Changes - after, 0, 1);
                Assert.IsType<IrsaBoss_PhaseControllerState>(boss.stateManager.currentState);
                break;
            case "time-out":
                Do(() => boss.Damage(0, Wound, false, 0, 0));
                Fight(() => ends.Count > 0, RaidbossManager.Instance.raidTimeLimit + 10);
                Assert.Equal([new WinRaidboss(0, true)], ends);
                Assert.Equal(Wound, RaidbossManager.Instance.currentScore);
                // The raid is over, but she still has to move from state to state: 45 seconds is
                // longer than the 40 allowed without a change, so a stall would show.
                Fight(() => false, LongestSkill + 5);
                break;
            default:
                Do(() => Hero.currentHealth = 1);
                Fight(() => ends.Count > 0, LongestSkill + 5);
                Assert.True(Hero.isDead);
                Assert.Equal([new WinRaidboss(0, false)], ends);
                Fight(() => false, LongestSkill + 5);
                break;
        }
        Assert.True(boss.isInvinsible);
        Assert.Equal(attempts - 1, RaidbossData.Instance.dailyAttempt);
    }

    [Theory]
    [InlineData(1, new float[] { -180 })]
    [InlineData(5, new float[] { -180, -90, 0, 90, 180 })]
    public void A_wind_mantra_spreads_its_projectiles_from_behind_her_round_to_behind_her_again(
        int count,
        float[] turns
    )
    {
        boss = RaidArenaGround.AddIrsa(Game, 0);
        Game.Wait(1);
        var facing = 0f;
        Do(() =>
        {
            // Her state is cleared so that her own choice of skill does not add shots. The facing
            // is taken before the routine starts, so every turn is measured from where she looked
            // at first.
            boss.stateManager.ClearState();
            boss.numberOfProjectile = count;
            facing = boss.ShootPosition.Forward.Yaw;
            boss.StartRoutine(boss.ShootWindMantra());
        });
        Game.Wait(2 + count * boss.delayBetweenShots + 0.05f);

        var shots = Scenes
            .FindAll<EnemyProjectile>()
            .Where(shot => shot.Owner.Name.StartsWith(boss.windMantraPojectile.Owner.Name));
        var found = shots.Select(shot => Maths.DeltaAngle(facing, shot.Forward.Yaw)).Order().ToList();
        Assert.Equal(count, found.Count);
        // -180 and 180 are the same direction, so the expected turns go through DeltaAngle like
        // the found ones and both lists sort alike. Five shots lie 90 degrees apart, 360 / (5 -
        // 1), and a lone shot goes straight behind her.
        var expected = turns.Select(turn => Maths.DeltaAngle(0, turn)).Order().ToList();
        Assert.All(found.Zip(expected), pair => Assert.Equal(pair.Second, pair.First, 1));
    }

    [Fact]
    public void A_wind_slash_dashes_her_past_a_hero_who_kept_away_and_cuts_it_six_times()
    {
        boss = RaidArenaGround.AddIrsa(Game, 0);
        Game.Wait(1);
        Do(() => boss.stateManager.ClearState());
        Game.Teleport(boss.Position + new Vector3(10, 0, 0));
        float health = 0;
        // With neither invincibility nor regeneration, the drop in health equals the damage taken,
        // which the last assertion measures in multiples of her attack damage.
        Do(() =>
        {
            (Hero.invincible, Hero.hpregen) = (false, 0);
            health = Hero.currentHealth;
            boss.AssignTarget();
            boss.stateManager.ChangeState(boss.irsaBoss_WindSlash);
        });
        Game.Wait(1.6f);
        Assert.InRange(Vector3.Distance(boss.Position, Hero.Position), 2, 4);
        Game.Wait(3.5f);
        Assert.InRange(health - Hero.currentHealth, 6 * boss.AttackDamage, 7 * boss.AttackDamage);
    }

    [Fact]
    public void Killer_instinct_bursts_five_times_around_her_and_turns_its_four_volleys_at_the_arena_centre()
    {
        boss = RaidArenaGround.AddIrsa(Game, 0);
        Game.Wait(1);
        Do(() => boss.stateManager.ClearState());
        Game.Teleport(boss.Position + new Vector3(0, 0, 2));
        float health = 0;
        Do(() =>
        {
            (Hero.invincible, Hero.hpregen) = (false, 0);
            health = Hero.currentHealth;
            boss.KillerInstince();
        });
        // The five bursts fall within 0.9 seconds. The hero is then moved away and his loss
        // compared at once, before the volleys can add to it.
        Game.Wait(0.9f);
        Game.Teleport(boss.Position + new Vector3(30, 0, 30));
        Assert.Equal(5 * boss.killerInstince * boss.AttackDamage, health - Hero.currentHealth, 1);

        var cast = Scenes.FindAll<KillerInstince>().Single();
        Assert.Equal(boss.raidbossArena.Position, cast.Position);
        Game.Wait(0.7f);
        var turns = new List<float>();
        // Takes the yaw once per volley. The first entry is absolute and the rest are relative to
        // it, hence Skip(1) below. Samples fall at 0, 1.75, 3.5 and 5.25 seconds; a cast still
        // active at 7 would add a fifth and break the count.
        for (var waited = 0f; waited < 8 && cast.ActiveSelf; waited += 1.75f)
        {
            turns.Add(Maths.DeltaAngle(turns.Count == 0 ? 0 : turns[0], cast.Forward.Yaw));
            Game.Wait(1.75f);
        }
        Assert.False(cast.ActiveSelf);
        Assert.Equal(4, turns.Count);
        Assert.All(turns.Skip(1).Zip(new float[] { 45, 90, -45 }), pair => Assert.Equal(pair.Second, pair.First, 0.5));
    }

    private static string[] Skills => ["wind slash", "killer instinct", "wind mantra"];

    /// <summary>
    /// Plays on, cutting down marked clones (four in the first final wind, none later), and notes every skill seen, until
    /// <paramref name="done"/> or the time is up. She must change state at least once within any skill's length.
    /// </summary>
    private void Fight(Func<bool> done, float seconds, bool stallsAreFine = false)
    {
        for (var played = 0f; played < seconds && !done(); played += Poll)
        {
            Game.Wait(Poll);
            Do(Watch);
            if (!stallsAreFine)
                Assert.True(sinceChange < LongestSkill, $"She stalled in {boss.stateManager.currentState}");
        }
    }

    private void Watch()
    {
        var changes = boss.stateManager.Changes;
        // A change resets the count and each poll without one adds 0.25, so 160 quiet polls in a
        // row reach the limit of 40 and fail the fight.
        sinceChange = changes == lastChanges ? sinceChange + Poll : 0;
        lastChanges = changes;
        switch (boss.stateManager.currentState)
        {
            case IrsaBoss_WindSlash:
                seen.Add("wind slash");
                break;
            case IrsaBoss_KillerInstince:
                seen.Add("killer instinct");
                break;
            case IrsaBoss_WindMantra:
                seen.Add("wind mantra");
                break;
            case IrsaBoss_FinalWind:
                seen.Add("final wind");
                break;
        }
        WatchFinalWind();
    }

    private void WatchFinalWind()
    {
        // Her model is off during the final wind, so the step from hidden to shown marks its end.
        var hidden = !boss.model[0]!.ActiveSelf;
        if (wasHidden && !hidden)
        {
            // She is back: stunned for having lost four clones, else after the frenzy of the rest.
            var stunned = boss.stunFX.IsPlaying;
            // killedClone must still hold the count of the wind that just ended. Setting
            // clonesToCut to 0 afterwards spares all later clones, so a later final wind ends in
            // frenzy and one fight shows both outcomes.
            Assert.Equal(boss.killedClone >= ClonesForStun, stunned);
            seen.Add(stunned ? "stun" : "frenzy");
            clonesToCut = 0;
        }
        wasHidden = hidden;
        // killedClone is read again for each clone, so the cutting stops once it reaches
        // clonesToCut. Clones that are null, inactive or cannot take damage are passed over.
        foreach (var clone in boss.clones)
        {
            if (clone is { cantakeDamage: true } && clone.ActiveSelf && boss.killedClone < clonesToCut)
                clone.Damage(0, 1, false, 0, 0);
        }
    }
}
