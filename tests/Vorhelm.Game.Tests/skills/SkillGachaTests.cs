/*
 * Checks the skill draws of the standard and the limited banner: the fixed first pulls, pity, the
 * rotation of the featured skill, the guarantee after a miss, the pay for duplicates and the scene
 * of the first rescue. The constructor launches the game for each test. Tests write counters
 * straight into GachaSkillData to reach a state without drawing up to it, and where chance decides
 * they assert ranges or sets of outcomes. The limited banner's countdown has to be started before
 * its draws count as its own.
 */
namespace Vorhelm.Game.Tests;

public sealed class SkillGachaTests : GameTest
{
    public SkillGachaTests() => Game.Launch();

    private static GachaSkillManager Gacha => GachaSkillManager.Instance;

    private static GachaSkillData Record => GachaSkillData.Instance;

    [Fact]
    public void Each_banner_starts_with_the_same_three_skills_and_keeps_its_own_pity()
    {
        // Without the countdown the limited draws would count for the standard banner, and the
        // second round would test nothing new.
        Do(Gacha.StartLimitBannerCountdownIfNeeded);
        foreach (var draw in new Func<int, List<GachaSkillResult>>[] { Gacha.Do_GachaSkill, Gacha.Do_GachaSkillLimit })
        {
            List<GachaSkillResult> pulls = [];
            Do(() => pulls = draw(300));

            Assert.Equal(
                [(SkillType.basic, 3), (SkillType.basic, 9), (SkillType.advanced, 6)],
                pulls.Take(3).Select(pull => (pull.type, pull.skillId))
            );
            // A pity pull of one rarity does not count towards the other's.
            Assert.InRange(LongestWait(pulls[3..], SkillType.advanced), 9, 10);
            // The first three pulls stay in this time, since none of them is a super.
            Assert.InRange(LongestWait(pulls, SkillType.super), 39, 44);
        }

        Do(() =>
        {
            (Record.pity_super, Record.pity_advance) = (39, 9);
            // Both are due at once: the super goes first and leaves the other counter at 9, so the
            // advanced skill comes one pull late. That is why its longest wait above may be 10
            // rather than 9.
            Assert.Equal((SkillType.super, 0, 9), (Gacha.GachaSkill().type, Record.pity_super, Record.pity_advance));
            Assert.Equal((SkillType.advanced, 0, 0), (Gacha.GachaSkill().type, Record.pity_super, Record.pity_advance));
        });
    }

    [Fact]
    public void The_limited_banner_rotates_and_alone_gives_its_featured_skill()
    {
        // No countdown runs yet, so nothing is featured and the draw below is counted as a
        // standard one.
        Assert.Equal(-1, Gacha.GetCurrentLimitSuperSkillId());
        Do(() => Gacha.GachaSkillLimit());
        Assert.Equal((1, 0), (Record.gacha_time, Record.gacha_time_limit));

        Do(Gacha.StartLimitBannerCountdownIfNeeded);
        // The featured ids in the order of rotation. Each skip is exactly one period, so the next
        // turn finds the full 14 days again.
        foreach (var featured in new[] { 6, 0, 1 })
        {
            Assert.Equal(
                (featured, 14 * 86_400L),
                (Gacha.GetCurrentLimitSuperSkillId(), Gacha.GetLimitBannerRemainingSeconds())
            );
            Assert.DoesNotContain(featured, Enumerable.Range(0, 1000).Select(_ => Gacha.GetRandomSuperId(true)));
            // Bounds for an even chance: 1000 draws give about 500 with a standard deviation near
            // 16, so 60 either way is almost four deviations.
            Assert.InRange(
                Enumerable.Range(0, 1000).Count(_ => Gacha.SelectLimitBannerSuperId() == featured),
                440,
                560
            );
            Clock.Skip(TimeSpan.FromDays(14));
        }
    }

    [Fact]
    public void Only_a_miss_on_the_first_limited_super_guarantees_the_next()
    {
        Do(Gacha.StartLimitBannerCountdownIfNeeded);
        var runs = Enumerable
            .Range(0, 200)
            .Select(seed =>
            {
                // The record outlives a run, so the roll count and the guarantee are cleared along
                // with each new seed.
                Rng.Seed(seed);
                (Record.limit_super_roll_count, Record.limit_super_guarantee_pending) = (0, false);
                return string.Concat(
                    Enumerable.Range(0, 3).Select(_ => Gacha.SelectLimitBannerSuperId() == 6 ? 'F' : '-')
                );
            });

        // Of the eight possible runs, "---" and "--F" are missing: a first miss forces the second.
        // "F--" shows that a later miss forces nothing.
        Assert.Equal(["-F-", "-FF", "F--", "F-F", "FF-", "FFF"], runs.Distinct().Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("wait 0.5\ncrash\nlaunch")]
    [InlineData("wait-for Continue\nclick Continue")]
    public void Duplicates_pay_once_however_the_cut_scene_ends(string ending)
    {
        var skills = SkillData.Instance;
        // With every skill owned at level 6, whatever is drawn is a duplicate. The counters set
        // next put the draw past the three fixed pulls and make it a super.
        foreach (var skill in skills.skill_basic.Concat(skills.skill_advance).Concat(skills.skill_super))
            (skill.status, skill.level) = (SkillLockStatus.Unlocked, 6);
        (Record.gacha_time, Record.pity_super) = (3, 39);

        Play(
            $"call GachaSkillResultManager.StartGachaAnim 1\ncall GachaSkillResultManager.StartGachaAnim 10\n{ending}"
        );

        // The pay of the single pull alone: the draw of ten, asked for right after it, must add
        // nothing.
        Assert.Equal(100, Balance(CurrencyType.VorhelmiumFragment));
        Assert.Equal(0, Balance(CurrencyType.VorhelmiumDust));
    }

    [Fact]
    public void The_first_rescue_wakes_the_shrine_and_gives_the_controls_back()
    {
        Game.Wait(0.1f);
        Do(() => Observer.Instance.Notify(EventName.Rescue, ContentIds.FirstSoul));
        Assert.False(GameplayManager.Instance.joystick.ActiveSelf);
        Assert.True(Gacha.IsUnlockFeature, "Quitting during the scene must not lose the skills.");

        Game.WaitUntil(() => GameplayManager.Instance.joystick.ActiveSelf, 10);
        // A second rescue must not take the controls away again.
        Do(() => Observer.Instance.Notify(EventName.Rescue, ContentIds.FirstSoul));
        Assert.True(GameplayManager.Instance.joystick.ActiveSelf && GachaSkillBuilding.Instance.soul.ActiveSelf);
    }

    /// <summary>
    /// Marks hits and measures the gaps between them: miss, miss, hit, miss becomes "..!." with
    /// gaps of 2 and 1, so 2. The runs before the first hit and after the last count too.
    /// </summary>
    private static int LongestWait(List<GachaSkillResult> pulls, SkillType type) =>
        string.Concat(pulls.Select(pull => pull.type == type ? '!' : '.')).Split('!').Max(wait => wait.Length);
}
