namespace Vorhelm.Game;

/// <summary>The reward track with a row for each boss. A row opens when its boss and all before it have fallen.</summary>
public class BossPassManager : Manager<BossPassManager>
{
    private const string HeroName = "Vavavi";
    private const int HighestSkillLevel = 6;

    /// <summary>By boss index.</summary>
    public required List<BossPassReward> bossPassRewards;

    /// <summary>The products that open the premium rewards: one for each of the first two worlds, and one for the rest.</summary>
    public static IReadOnlyList<string> Passes { get; } =
    [IAPPack.boss_pass_1, IAPPack.boss_pass_2, IAPPack.boss_pass_3];

    private static BossPassData Saved => BossPassData.Instance;

    private static UiRewardPanelShop Presenter => UiRewardPanelShop.Current;

    public static int PassOfWorld(int world) => Math.Min(world, Passes.Count - 1);

    public static int PassOfRow(int itemId) => PassOfWorld(ContentIds.WorldOfBoss(itemId));

    public static bool OwnsPass(int pass) => MonthlyPassManager.Instance.IsBossPassActive(Passes[pass]);

    public static bool HasClaimable(int itemId) =>
        Saved.bossPassDataItems.ElementAtOrDefault(itemId) is { islock: false } row
        && (!row.normalBuy || (!row.premiumBuy && OwnsPass(PassOfRow(itemId))));

    public void Init()
    {
        while (Saved.bossPassDataItems.Count < BossesData.Instance.bossesInfos.Count)
            Saved.bossPassDataItems.Add(new BossPassDataItem());
        Saved.Save();
        GetCurrentBossHunt();
        Fairy.Instance.CheckBossPassNotice();
    }

    /// <summary>Finds the first boss never killed, and opens exactly the rows before it.</summary>
    public int GetCurrentBossHunt()
    {
        var hunt = BossesData.Instance.bossesInfos.TakeWhile(boss => boss.killCount > 0).Count();
        var hasChanged = hunt != Saved.currentBossHunt;
        Saved.currentBossHunt = hunt;
        foreach (var (boss, row) in Saved.bossPassDataItems.Index())
        {
            hasChanged |= row.islock != boss >= hunt;
            row.islock = boss >= hunt;
        }

        if (hasChanged)
            Saved.Save();
        return hunt;
    }

    public bool CheckNotiBossPass() => Enumerable.Range(0, GetCurrentBossHunt()).Any(HasClaimable);

    /// <summary>Checks nothing: the row's button does.</summary>
    public void ClaimNormal(int itemId)
    {
        Saved.bossPassDataItems[itemId].normalBuy = true;
        var reward = bossPassRewards[itemId];
        if (reward.rewardTypeNormal == RewardBossPassType.Skill)
            GrantSkill(DrawSkill(), raisesOwned: false);
        else
            Grant(reward.rewardTypeNormal, reward.amountNormal);
        Saved.Save();
    }

    /// <summary>Checks nothing: the row's button does.</summary>
    public void ClaimPremium(int itemId)
    {
        Saved.bossPassDataItems[itemId].premiumBuy = true;
        Grant(bossPassRewards[itemId].rewardTypePremium, bossPassRewards[itemId].amountPremium);
        Saved.Save();
    }

    private static void Grant(RewardBossPassType type, int amount)
    {
        switch (type)
        {
            case RewardBossPassType.Vorhelmium:
                Presenter.InitRwVorhelmium(amount);
                break;
            case RewardBossPassType.Ticket:
                Presenter.InitRwTicket(amount);
                break;
            case RewardBossPassType.Hero:
                SkinManager.Instance.UnlockSkin(amount);
                Presenter.InitRwHero(FunctionManager.Instance.GetHeroIcon(amount), HeroName);
                break;
            case RewardBossPassType.Weapon:
                new RandomWeapons((int)WeaponRarity.Legendary, amount).Grant(Presenter);
                break;
            case RewardBossPassType.Skill:
                var skill = DrawSkill();
                Presenter.InitRwSkill(skill);
                GrantSkill(skill, raisesOwned: true);
                break;
            default:
                return;
        }

        Presenter.Open();
    }

    private static int DrawSkill() => Rng.Range(0, SkillData.Instance.skill_super.Count);

    private static void GrantSkill(int id, bool raisesOwned)
    {
        var skill = SkillData.Instance.skill_super[id];
        if (skill.status == SkillLockStatus.Locked)
            SkillManager.Instance.UnlockSkill(id, SkillRarityType.Supper);
        else if (raisesOwned && skill.level < HighestSkillLevel)
            skill.level++;
        SkillData.Instance.Save();
        GachaSkillData.Instance.Save();
    }
}
