/*
 * Holds separate roll and pity counters for two skill banners, with the limited one's fields
 * marked by limit in their names. The record only stores them and keeps them within their domains.
 */
namespace Vorhelm.Game;

/// <summary>Pity counters of the standard and the limited skill banner.</summary>
public sealed class GachaSkillData() : SaveRecord<GachaSkillData>(SaveKey.GachaSkillData)
{
    public int pity_advance;
    public int pity_super;
    public int gacha_time;
    public bool isUnlockFeature;
    public int pity_super_limit;
    public int pity_advance_limit;
    public int gacha_time_limit;
    public int limit_super_roll_count;
    public bool limit_super_guarantee_pending;
    public long limit_banner_start_unix_ms;

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Count(ref pity_advance);
        domain.Count(ref pity_super);
        domain.Count(ref gacha_time);
        domain.Count(ref pity_super_limit);
        domain.Count(ref pity_advance_limit);
        domain.Count(ref gacha_time_limit);
        domain.Count(ref limit_super_roll_count);
        // This start time is in milliseconds, as the field name says, so the check must be told
        // the unit.
        domain.UnixTime(ref limit_banner_start_unix_ms, inMilliseconds: true);
    }
}
