namespace Vorhelm.Game;

public sealed partial class Weapon
{
    public const float LowestPowerMultiplier = 0.01f;

    private WeaponAscendProgress? AscendProgress =>
        canAscend && idRarity == WeaponAscendData.AscendableRarity && !string.IsNullOrEmpty(uniqueId)
            ? WeaponAscendData.Instance.GetProgress(uniqueId)
            : null;

    /// <summary>The power with the bonus stats and the first ascension's boost, but without any multiplier.</summary>
    public int GetPowerBaseStat()
    {
        var own = power + (AscendProgress is { currentStage: >= 1 } progress ? progress.stage1PowerBoost : 0);
        var share = 0f;
        foreach (var bonus in list_weapon_stat_bonus)
            share += bonus.PowerShare;
        return Maths.RoundToInt(own + own * share + MathF.Max(externalPowerAdditive, 0));
    }

    /// <summary>The raw bonus of one kind, without what ascending added.</summary>
    public float GetBaseStatValue(RandomStatType statType)
    {
        var total = list_weapon_stat_bonus.Where(bonus => bonus.type == statType).Sum(bonus => bonus.bonusStat);
        var ascended = AscendProgress?.ascendStatBonuses.Where(bonus => bonus.st == statType).Sum(bonus => bonus.v);
        return MathF.Max(total - (ascended ?? 0), 0);
    }

    /// <summary>The effective bonus that combat uses: that of the last entry of its kind.</summary>
    public float BonusOf(RandomStatType statType) =>
        list_weapon_stat_bonus.FindLast(bonus => bonus.type == statType)?.GetBonusStat() ?? 0;

    public void SetExternalPowerMultiplier(float multiplier) =>
        externalPowerMultiplier = MathF.Max(multiplier, LowestPowerMultiplier);

    public void SetExternalPowerAdditive(float additive) => externalPowerAdditive = MathF.Max(additive, 0);

    /// <summary>Works out the power that it fights with in a slot whose level gives this multiplier.</summary>
    public void ApplySlotMultiplier(float multiplier)
    {
        SetExternalPowerMultiplier(multiplier);
        finalPower = MathF.Round(multiplier * GetPowerBaseStat());
    }

    public void ApplyAscendModifier(int statType, float value)
    {
        if (FirstBonus(statType) is { } bonus)
            bonus.bonusStat = StatType.Round(bonus.bonusStat + value);
        else
            list_weapon_stat_bonus.Add(
                new StatType { type = (RandomStatType)statType, bonusStat = StatType.Round(value) }
            );
    }

    public void RemoveAscendModifier(int statType, float value)
    {
        if (FirstBonus(statType) is not { } bonus)
            return;

        bonus.bonusStat = StatType.Round(bonus.bonusStat - value);
        if (bonus.bonusStat <= 0)
            list_weapon_stat_bonus.Remove(bonus);
    }

    private StatType? FirstBonus(int statType) => list_weapon_stat_bonus.Find(bonus => (int)bonus.type == statType);
}
