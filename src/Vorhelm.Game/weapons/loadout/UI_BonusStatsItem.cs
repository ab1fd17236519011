/*
 * Fills a row with a stat's icon, name and percentage; NameOf supplies the name and also decides
 * whether the type can be shown.
 */
namespace Vorhelm.Game;

/// <summary>One bonus stat of a weapon.</summary>
public class UI_BonusStatsItem : Component
{
    public required Image img_icon;
    public required Text txtStatName;
    public required Text txtStatNumber;

    /// <summary>By <see cref="RandomStatType"/>.</summary>
    public required List<Sprite> spriteStatIcon;

    public void Init(StatType stat)
    {
        SetActive(true);
        // A type that NameOf does not list leaves the icon and texts as they were and never
        // reaches the sprite index below.
        if (NameOf(stat.type) is not { } name)
            return;

        // The sprites must follow the numeric order of the enum, since its value is the index.
        img_icon.Sprite = spriteStatIcon[(int)stat.type];
        txtStatName.Value = name;
        // The bonus is a fraction: 0.125 is shown as 12.5%. The invariant format keeps the decimal
        // point whatever the device's culture.
        txtStatNumber.Value = FormattableString.Invariant($"{stat.GetBonusStat() * 100:F1}%");
    }

    private static string? NameOf(RandomStatType type) =>
        type switch
        {
            RandomStatType.Attack => "Atk",
            RandomStatType.HP => "HP",
            RandomStatType.CriticalChance => Localised("wpBonusStat.crit"),
            RandomStatType.CriticalDamage => Localised("wpBonusStat.critdmg"),
            RandomStatType.AttackSpeed => Localised("wpBonusStat.atkSpeed"),
            RandomStatType.Range => Localised("wpBonusStat.atkRange"),
            RandomStatType.LifeSteal => Localised("wpBonusStat.lifesteal"),
            RandomStatType.MoveSpeed => Localised("wpBonusStat.moveSpeed"),
            _ => null,
        };

    private static string Localised(string key) => LocalizeManager.Instance.GetStringSync(key);
}
