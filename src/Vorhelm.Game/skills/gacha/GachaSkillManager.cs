namespace Vorhelm.Game;

/// <summary>Draws skills.</summary>
[Pending]
public class GachaSkillManager : Manager<GachaSkillManager>
{
    public int pity_advanced = 10;
    public int pity_super = 40;
    public int pity_advance_limit = 10;
    public int pity_super_limit = 40;

    public bool IsUnlockFeature => GachaSkillData.Instance.isUnlockFeature;

    public void Init() { }

    public void StartLimitBannerCountdownIfNeeded() { }

    public bool IsLimitBannerActive() => false;

    public long GetLimitBannerRemainingSeconds() => 0;

    public int GetCurrentLimitSuperSkillId() => -1;

    public bool CheckSkillMaxLevel(int id) => false;

    public void RewardSkillShop(int id) { }

    public void RewardSkillAdvance(int id) { }
}
