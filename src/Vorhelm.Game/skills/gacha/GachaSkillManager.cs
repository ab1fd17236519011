/*
 * Draws skills for the standard banner and holds the pull logic that the limited banner shares.
 * Pull hands out the fixed first skills, then a pity reward if one is due, then a random rarity.
 * Reward turns the rarity and id into an unlock, a level or an owed currency, and saves. Banner
 * carries references into the saved record, so Pull advances the counters of whichever banner it
 * was given, while direct rewards leave them alone.
 */
namespace Vorhelm.Game;

/// <summary>Draws skills: a new one is unlocked, an owned one gains a level, and one at the top level pays a currency.</summary>
public partial class GachaSkillManager : Manager<GachaSkillManager>
{
    private const int BasicPercent = 90;
    /// <summary>
    /// Added to BasicPercent in RollRarity: rolls below 90 are basic, 90 to 98 advanced, and 99 is
    /// super.
    /// </summary>
    private const int AdvancedPercent = 9;

    /// <summary>What each banner gives every player first.</summary>
    private static readonly (SkillType Type, int Id)[] FirstPulls =
    [
        (SkillType.basic, 3),
        (SkillType.basic, 9),
        (SkillType.advanced, 6),
    ];

    /// <summary>
    /// Counts the due pull itself: at 40, a super is due once 39 pulls have been counted since the
    /// last.
    /// </summary>
    public int pity_super = 40;
    public int pity_advanced = 10;

    /// <summary>The top level of a skill.</summary>
    /// <summary>The top level of a skill, to which pulls and the shop raise it.</summary>
    public const int TopSkillLevel = 6;

    public int maxTimeGacha = TopSkillLevel;
    public int duplicateCurrencyBasic = 1;
    public int duplicateCurrencyAdvanced = 20;
    public int duplicateCurrencySuper = 100;

    public bool IsUnlockFeature
    {
        get => Record.isUnlockFeature;
        set
        {
            Record.isUnlockFeature = value;
            Record.Save();
        }
    }

    private static GachaSkillData Record => GachaSkillData.Instance;

    public void Init() { }

    public List<GachaSkillResult> Do_GachaSkill(int number)
    {
        var results = Repeat(GachaSkill, number);
        UIManager.Instance.uiPanelShop.UpdatePityGacha(
            pity_advanced - Record.pity_advance,
            pity_super - Record.pity_super
        );
        return results;
    }

    /// <summary>Ten pulls that leave the shop as it is.</summary>
    public List<GachaSkillResult> Do_GachaSkill() => Repeat(GachaSkill, 10);

    /// <summary>
    /// Once the limited banner runs, its featured skill is left out of the standard supers as long
    /// as another one remains.
    /// </summary>
    public GachaSkillResult GachaSkill() =>
        Pull(
            new Banner(
                ref Record.gacha_time,
                ref Record.pity_super,
                ref Record.pity_advance,
                pity_super,
                pity_advanced
            ),
            () => GetRandomSuperId(excludeLimit: IsLimitBannerActive())
        );

    /// <summary>Gives a super skill, or a level of it. Nothing is paid at the top level.</summary>
    public void RewardSkillShop(int id) => Reward(SkillType.super, id);

    public void RewardSkillAdvance(int id) => Reward(SkillType.advanced, id);

    public bool CheckSkillMaxLevel(int id) => SkillData.Instance.skill_super[id].level >= maxTimeGacha;

    /// <summary>
    /// The list is filled before this returns, so the pulls have run, one after another, when the
    /// caller reads the pity counters.
    /// </summary>
    private static List<GachaSkillResult> Repeat(Func<GachaSkillResult> pull, int number) =>
        [.. Enumerable.Range(0, number).Select(_ => pull())];

    private static int AnyId(SkillType type) =>
        Rng.Range(0, SkillData.Instance.StatusesOf((SkillRarityType)type).Count);

    private static SkillType RollRarity() =>
        Rng.Range(0, 100) switch
        {
            < BasicPercent => SkillType.basic,
            < BasicPercent + AdvancedPercent => SkillType.advanced,
            _ => SkillType.super,
        };

    private GachaSkillResult Pull(Banner banner, Func<int> chooseSuper)
    {
        // These pulls raise both pity counters and reset neither, even for the advanced skill, so
        // a fresh banner leaves them at 3 each.
        if (banner.Pulls < FirstPulls.Length)
        {
            var first = FirstPulls[banner.Pulls];
            banner.CountPull();
            return Reward(first.Type, first.Id);
        }

        // Pity is checked before any dice are rolled. If both rarities are due, the super comes
        // first and the advanced one stays due for the next pull.
        var type = banner.TakePity() ?? banner.CountRoll(RollRarity());
        if (type != SkillType.super)
            return Reward(type, AnyId(type));

        var result = Reward(type, chooseSuper());
        EventManager.Broadcast(new MissionProgressEvent(WeeklyMissionId.wm_collect_superskill, 1, true));
        return result;
    }

    /// <summary>
    /// With a top level of 6, a duplicate at level 5 rises to 6 and reports 6. The next one leaves
    /// the level alone and reports only the currency.
    /// </summary>
    private GachaSkillResult Reward(SkillType type, int id)
    {
        var result = new GachaSkillResult { skillId = id, type = type };
        var skill = SkillData.Instance.StatusesOf((SkillRarityType)type)[id];
        if (skill.status == SkillLockStatus.Locked)
            SkillManager.Instance.UnlockSkill(id, (SkillRarityType)type);
        else if (skill.level < maxTimeGacha)
            result.currentLevel = ++skill.level;
        else if (type == SkillType.basic)
            result.numberVorhelmiumDust = duplicateCurrencyBasic;
        else
            result.numberVorhelmiumFragment =
                type == SkillType.super ? duplicateCurrencySuper : duplicateCurrencyAdvanced;

        SkillData.Instance.Save();
        // The pull has already moved the banner's counters in memory, so this save keeps them
        // together with the reward.
        Record.Save();
        return result;
    }

    /// <summary>One banner's counters in the record, with its pity thresholds.</summary>
    private readonly ref struct Banner(
        ref int pulls,
        ref int sinceSuper,
        ref int sinceAdvanced,
        int superPity,
        int advancedPity
    )
    {
        /// <summary>
        /// A reference, not a copy: raising it writes straight into the record, even though Banner
        /// itself is passed by value.
        /// </summary>
        private readonly ref int pulls = ref pulls;
        private readonly ref int sinceSuper = ref sinceSuper;
        private readonly ref int sinceAdvanced = ref sinceAdvanced;

        public int Pulls => pulls;

        /// <summary>The rarity that is due, if any. Such a pull resets its own counter and moves no other.</summary>
        public SkillType? TakePity() =>
            sinceSuper >= superPity - 1 ? Reset(SkillType.super)
            : sinceAdvanced >= advancedPity - 1 ? Reset(SkillType.advanced)
            : null;

        public void CountPull()
        {
            pulls++;
            sinceSuper++;
            sinceAdvanced++;
        }

        /// <summary>
        /// Raises every counter and then clears the one for the rarity drawn. An advanced roll with
        /// 5 since a super and 3 since an advanced leaves 6 and 0.
        /// </summary>
        public SkillType CountRoll(SkillType rolled)
        {
            CountPull();
            return Reset(rolled);
        }

        private SkillType Reset(SkillType drawn)
        {
            if (drawn == SkillType.super)
                sinceSuper = 0;
            else if (drawn == SkillType.advanced)
                sinceAdvanced = 0;
            return drawn;
        }
    }
}
