/*
 * Extends the weapon popup with the ascend stage, bar progress, won stats and modifier.
 * UpdateAllUI lets the base draw first and then fills these sections, some of which overwrite
 * inherited fields. The two bonus lists are overridden to leave out the modifier's share, which
 * has a section of its own. From here the player can also reroll the modifier or move on to the
 * ascend panel for the same weapon.
 */
namespace Vorhelm.Game;

/// <summary>The details of an ascended weapon: the usual ones, its stage, what it has won, and its modifier.</summary>
public class WeaponAscendDetailPopup : WeaponDetailPopup
{
    private const float ToastSeconds = 1.5f;

    public required Button btnOpenAscendPanel;
    public required Button btnRerollModifier;
    public required Text txtRerollCost;
    public required SceneObject holderStageInfo;
    public required Text txtCurrentStage;
    public required Image imgStageIcon;
    public required List<Sprite> spritesStageIcons;
    public required List<Sprite> spritesTagStageTier;
    public required SceneObject holderUpgradeProgress;
    public required Image fillProgressBar;
    public required Text txtProgress;
    public required Text txtLegendaryConsumed;
    public required SceneObject holderBaseStats;
    public required SceneObject holderAscendStats;
    public required List<UI_BonusStatsItem> ascendStatsItems;
    public required SceneObject lockAscendStat;
    public required SceneObject holderModifier;
    public required SceneObject lockModifier;
    public required Text txtModifierName;
    public required Text txtModifierDescription;
    public required Text txtRerollCount;
    public required PopupInfoModifierAscend popupInfoModifierAscend;

    private static WeaponAscendManager Rules => WeaponAscendManager.Instance;
    private WeaponAscendProgress Progress => WeaponAscendManager.ProgressOf(weapon);

    /// <summary>
    /// Gives one line per stat type: several bonuses of one type are merged by DistinctBy, and the
    /// value comes from GetBaseStatValue instead of a single bonus.
    /// </summary>
    protected override IEnumerable<StatType> ListedBonuses =>
        WithoutModifier(
            weapon
                .list_weapon_stat_bonus.DistinctBy(bonus => bonus.type)
                .Select(bonus => new StatType { type = bonus.type, bonusStat = weapon.GetBaseStatValue(bonus.type) })
        );

    /// <summary>
    /// Unlike ListedBonuses, this keeps each bonus as its own entry with its own value.
    /// </summary>
    protected override IEnumerable<StatType> CountedBonuses => WithoutModifier(weapon.list_weapon_stat_bonus);

    public override void UpdateAllUI()
    {
        // Has to come first, because ShowStage writes the stage's name and tag over the inherited
        // rarity text and image.
        base.UpdateAllUI();
        holderBaseStats.SetActive(ListedBonuses.Any());
        ShowStage();
        ShowUpgradeProgress();
        ShowAscendStats();
        UpdateModifierDisplay();
    }

    public void OpenAscendPanel()
    {
        Close();
        OpenAscendWeaponPanel();
    }

    /// <summary>
    /// Leaves this popup open; OpenAscendPanel is the variant that closes it first. The outer panel
    /// is opened before it is asked to show the weapon.
    /// </summary>
    public void OpenAscendWeaponPanel()
    {
        UIManager.Instance.uiPanelDecideYourFate.Open();
        UIManager.Instance.uiPanelDecideYourFate.OpenAscendPanel(weapon);
    }

    public void OnBtnShowModifierInfo() => popupInfoModifierAscend.Show(weapon);

    public void RerollModifier()
    {
        if (!Rules.CanRerollModifier(weapon))
        {
            UIManager.Instance.announcementPopup.ShowAnnouncement("Cannot reroll modifier!", ToastSeconds);
        }
        else if (Rules.RerollModifier(weapon))
        {
            // Redrawing this section is enough, since the stat lists leave the modifier out. If
            // RerollModifier returns false, nothing is shown.
            UpdateModifierDisplay();
            UIManager.Instance.announcementPopup.ShowAnnouncement("Modifier rerolled successfully!", ToastSeconds);
        }
    }

    /// <summary>
    /// Empty, not null, for a weapon without a modifier, so callers can look up types directly. Two
    /// modifier bonuses of the same type would make ToDictionary throw.
    /// </summary>
    public Dictionary<RandomStatType, float> GetModifierBonusMap() =>
        Rules.GetWeaponModifier(weapon)?.Bonuses.ToDictionary() ?? [];

    protected override void OnStarted()
    {
        base.OnStarted();
        btnOpenAscendPanel.OnClick.Add(OpenAscendPanel);
        btnRerollModifier.OnClick.Add(RerollModifier);
    }

    /// <summary>
    /// Subtracts the modifier's share by type: 0.45 with a modifier of 0.15 is listed as 0.3, and
    /// 0.15 drops out. A negative modifier raises the figure, and a type it lacks counts as 0. New
    /// StatType objects are built, so the weapon's own bonuses stay unchanged.
    /// </summary>
    private IEnumerable<StatType> WithoutModifier(IEnumerable<StatType> bonuses)
    {
        var modifier = GetModifierBonusMap();
        return bonuses
            .Select(bonus => new StatType
            {
                type = bonus.type,
                bonusStat = StatType.Round(bonus.bonusStat - modifier.GetValueOrDefault(bonus.type)),
            })
            .Where(bonus => bonus.bonusStat > 0);
    }

    private void ShowStage()
    {
        var stage = Progress.cs;
        holderStageInfo.SetActive(stage > 0);
        // At stage 0 the rarity from the base stays, and the index stage - 1 below would be -1 and
        // throw.
        if (stage == 0)
            return;

        txtCurrentStage.Value = AscendTrack.StageName(stage);
        txtRarity.Value = Rules.GetWeaponStageName(weapon);
        imgStageIcon.Sprite = spritesStageIcons[stage - 1];
        imgRarity.Sprite = spritesTagStageTier[stage - 1];
        btnOpenAscendPanel.SetActive(stage < WeaponAscendManager.LastStage);
    }

    private void ShowUpgradeProgress()
    {
        var progress = Progress;
        holderUpgradeProgress.SetActive(progress.IsFillingBar && progress.cs < WeaponAscendManager.LastStage);
        fillProgressBar.FillAmount = progress.BarShare;
        // With up at 50 and a step of 25 this reads "50% (2/4)". The total is rounded up because
        // the last step is capped at a full bar: steps of 30 need 4. Without a row for the stage,
        // just the percentage is shown.
        txtProgress.Value = WeaponAscendConfig.Instance.GetUpgradeStageConfig(progress.cs)?.PointsPerStep is { } step
            ? $"{progress.up:F0}% ({MathF.Floor(progress.up / step)}/{MathF.Ceiling(UpgradeStageConfig.FullBar / step)})"
            : $"{progress.up:F0}%";
        var (consumed, required) = Rules.GetLegendaryWeaponProgress(weapon);
        txtLegendaryConsumed.Value = $"Legendary Consumed: {consumed}/{required}";
    }

    private void ShowAscendStats()
    {
        var won = Progress.asb;
        holderAscendStats.SetActive(won.Count > 0);
        lockAscendStat.SetActive(won.Count == 0);
        // Entries with v at 0 or below get no line, though they count towards unlocking the
        // section.
        Fill(
            ascendStatsItems,
            won.Where(bonus => bonus.v > 0).Select(bonus => new StatType { type = bonus.st, bonusStat = bonus.v })
        );
    }

    private void UpdateModifierDisplay()
    {
        var modifier = Rules.GetWeaponModifier(weapon);
        var config = WeaponAscendConfig.Instance;
        // The manager reports what is left, while the text shows what is spent: with a maximum of
        // 5 and 3 left, it reads 2/5.
        var used = config.maxModifierRerollCount - Rules.GetRemainingRerollCount(weapon);
        holderModifier.SetActive(modifier != null);
        lockModifier.SetActive(modifier == null);
        txtModifierName.Value = modifier?.skillName ?? "";
        txtModifierDescription.Value = modifier?.description ?? "";
        txtRerollCount.Value = $"Reroll: {used}/{config.maxModifierRerollCount}";
        txtRerollCost.Value = $"{config.modifierRerollCatalystCost}";
        btnRerollModifier.SetActive(Rules.CanRerollModifier(weapon));
    }
}
