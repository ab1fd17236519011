/*
 * Assembles an enemy's health bar on a billboard canvas: the bar itself, a row of reward labels
 * above it, a level label and a boss icon. The HealthBar component gets references to these
 * pieces, most of which start hidden. The caller picks the height and the wide form, and has to
 * attach the result to the enemy.
 */
namespace Vorhelm.Content;

/// <summary>The health bar that floats over an enemy.</summary>
internal static class EnemyBars
{
    private const float UnitSize = 0.018f;
    private const float LabelSize = 30;

    /// <summary>A hidden bar at a height above its owner's feet.</summary>
    public static HealthBar Build(float height, bool isWide = false)
    {
        var kit = new Kit();
        // Canvas units, which UnitSize shrinks: 260 comes to 4.68 and 110 to 1.98.
        var (width, thickness) = isWide ? (260, 30) : (110, 20);
        var bar = kit.Bar(Theme.Red, 1, height: thickness).Sized(width, thickness).At(Align.Center);
        // Half the thickness plus 20 keeps the row clear of either bar: 35 for the wide one, 30
        // for the other.
        var rewards = kit.Row().Gap(4).Sized(400, LabelSize * Kit.LineHeight).At(Align.Center, 0, thickness / 2 + 20);
        var level = kit.Label("", LabelSize).Tinted(Theme.Gold).Width(140).At(Align.Center).Inactive();
        var skull = kit.Icon("boss", 64).At(Align.Center, -width / 2 - 14, 2).Inactive();

        var root = Canvas.Billboard("HealthBar", UnitSize).With(bar, rewards, level, skull).Inactive();
        // Wide bars are sorted by the combat numbers' constant, others at 0.
        root.Get<Canvas>().SortingOrder = isWide ? CombatFeedback.AboveNumbers : 0;
        root.LocalPosition = new Vector3(0, height, 0);
        return root.Add(
            new HealthBar
            {
                _healthbarSprite = bar.Fill,
                _healthbarSprite2 = bar.Trail,
                coinText = Reward(CurrencyType.Coin),
                runesText = Reward(CurrencyType.Runes),
                opalText = Reward(CurrencyType.Opal),
                soulText = Reward(CurrencyType.WeaponSoul),
                emeralText = Reward(CurrencyType.Emerald),
                sapphireText = Reward(CurrencyType.Sapphire),
                rubyText = Reward(CurrencyType.Ruby),
                bossIcon = skull.Owner,
                bossLevel = level,
            }
        );

        // Adds each label to the row as it makes it, so the order of the calls in the initializer
        // is the order of the labels.
        Text Reward(CurrencyType currency)
        {
            var label = kit.Label("", LabelSize).Showing(currency).Hug().Inactive();
            rewards.With(label);
            return label;
        }
    }
}
