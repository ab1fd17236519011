/*
 * Runs the limited banner through the shared Pull, with its own counters in the record and its own
 * choice of super skill. Time is measured from one saved start stamp: whole periods since then
 * pick the featured skill and the remainder gives the countdown, so nothing has to run when a
 * period ends. StartLimitBannerCountdownIfNeeded must set the stamp first.
 */
namespace Vorhelm.Game;

// The limited banner, which features another super skill in each period.
public partial class GachaSkillManager
{
    private const float FeaturedShare = 0.5f;

    /// <summary>What the first period features. Later ones go through all super skills in turn.</summary>
    public List<int> limitSuperSkillIds = [6];
    public int pity_super_limit = 40;
    public int pity_advance_limit = 10;
    public int limitBannerDurationDays = 14;

    private static int SuperCount => SkillData.Instance.skill_super.Count;

    private static long NowMs => Clock.Provider.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>
    /// A clock turned back to before the start counts as no time passed, which keeps the period
    /// number and the remainder from going negative.
    /// </summary>
    private static long ElapsedMs => Math.Max(0, NowMs - Record.limit_banner_start_unix_ms);

    public List<GachaSkillResult> Do_GachaSkillLimit(int number)
    {
        var results = Repeat(GachaSkillLimit, number);
        UIManager.Instance.uiPanelShop.UpdatePityGachaLimit(
            pity_advance_limit - Record.pity_advance_limit,
            pity_super_limit - Record.pity_super_limit
        );
        return results;
    }

    /// <summary>Until the banner has started, this is a standard pull.</summary>
    public GachaSkillResult GachaSkillLimit()
    {
        if (!IsLimitBannerActive())
            return GachaSkill();

        var banner = new Banner(
            ref Record.gacha_time_limit,
            ref Record.pity_super_limit,
            ref Record.pity_advance_limit,
            pity_super_limit,
            pity_advance_limit
        );
        return Pull(banner, SelectLimitBannerSuperId);
    }

    public void StartLimitBannerCountdownIfNeeded()
    {
        if (IsLimitBannerActive())
            return;

        Record.limit_banner_start_unix_ms = NowMs;
        Record.Save();
    }

    public bool IsLimitBannerActive() => Record.limit_banner_start_unix_ms > 0;

    /// <summary>
    /// At least one day, so the divisions by this length can't divide by zero.
    /// </summary>
    public long GetLimitBannerDurationMs() => Math.Max(1, limitBannerDurationDays) * TimeSpan.MillisecondsPerDay;

    public long GetLimitBannerRemainingSeconds()
    {
        var period = GetLimitBannerDurationMs();
        // With 14-day periods, 15 days after the start leave a remainder of 1 day, so 13 days or
        // 1,123,200 seconds are shown.
        return IsLimitBannerActive() ? (period - ElapsedMs % period) / TimeSpan.MillisecondsPerSecond : 0;
    }

    public List<int> GetActiveLimitSuperSkillIds()
    {
        if (!IsLimitBannerActive() || SuperCount == 0)
            return [];

        var rotation = Math.Min(SuperCount, ContentIds.SkillCounts.Super);
        // On day 30 of 14-day periods, two are over, which features id 1 if the rotation has at
        // least two skills.
        if (ElapsedMs / GetLimitBannerDurationMs() is > 0 and var periodsOver)
            return [(int)((periodsOver - 1) % rotation)];

        return [.. limitSuperSkillIds.Where(id => id >= 0 && id < SuperCount).Distinct().DefaultIfEmpty(rotation - 1)];
    }

    public int GetCurrentLimitSuperSkillId() => GetActiveLimitSuperSkillIds().FirstOrDefault(SkillManager.NoSkill);

    public int GetRandomSuperId(bool excludeLimit) =>
        SupersExcept(excludeLimit ? GetActiveLimitSuperSkillIds() : []) is { Count: > 0 } candidates
            ? Rng.Pick(candidates)
        : SuperCount > 0 ? 0
        : SkillManager.NoSkill;

    /// <summary>Half are the featured skill. Only a miss on a player's very first makes sure of the next.</summary>
    public int SelectLimitBannerSuperId()
    {
        if (SuperCount == 0)
            return SkillManager.NoSkill;

        var featured = GetActiveLimitSuperSkillIds();
        var others = SupersExcept(featured);
        // Counted before the early return below, so a pull without a real choice still uses up the
        // first roll.
        var isFirst = Record.limit_super_roll_count++ == 0;
        if (featured.Count == 0 || others.Count == 0)
            return Rng.Range(0, SuperCount);

        var isFeatured = Record.limit_super_guarantee_pending || Rng.Value < FeaturedShare;
        // A first roll that misses sets the flag. The second is then featured whatever the dice
        // say, and clears the flag because it is no longer the first.
        Record.limit_super_guarantee_pending = isFirst && !isFeatured;
        return Rng.Pick(isFeatured ? featured : others);
    }

    private static List<int> SupersExcept(List<int> ids) => [.. Enumerable.Range(0, SuperCount).Except(ids)];
}
