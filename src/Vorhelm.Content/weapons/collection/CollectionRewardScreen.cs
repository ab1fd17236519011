/*
 * Builds the popup that shows the rewards for collecting weapons of one rarity, with one item per
 * threshold on a ring and the full-set prize in the middle. `Build` takes the thresholds from
 * `WeaponCollectionManager`, makes every item with `Reward`, and places the steps by angle so that
 * they match the clockwise fill of the ring. The resulting component gets the items, the ring and
 * the texts, which are left empty here because they depend on the rarity being viewed.
 */
namespace Vorhelm.Content;

/// <summary>The layout of a rarity's collection rewards: five steps on a ring around the prize for the full set.</summary>
internal static class CollectionRewardScreen
{
    /// <summary>
    /// Distance from the middle of the ring to the centre of each step. `Ring` derives its size
    /// from it, so items and ring move together.
    /// </summary>
    private const float Radius = 320;

    public static PopupWpCollectionReward Build(Kit kit)
    {
        var thresholds = WeaponCollectionManager.Thresholds;
        // `ToList` matters: the steps are placed, added to the popup and given to the component. A
        // lazy query would build new items on each pass, and the placed ones would be lost.
        var steps = thresholds.Select(value => Reward(kit, value, $"{value} found", 160, 2)).ToList();
        foreach (var (index, step) in steps.Index())
        {
            // Sine goes to x and cosine to y, so angles run clockwise from the top. With five
            // steps the first is at 72 degrees, about (304, 99), and the last at 360 degrees, (0,
            // 320). Counting from `index + 1` puts step n where a ring filled to n fifths ends.
            var (sin, cos) = MathF.SinCos((index + 1) * MathF.Tau / steps.Count);
            step.At(Align.Center, sin * Radius, cos * Radius);
        }

        var ring = Ring(kit, Theme.Gold);
        // Must run in the same direction as the steps. The ink ring beneath stays whole and shows
        // the part not yet filled.
        ring.FillMode = FillMode.Clockwise;
        var fullSet = Reward(kit, WeaponCollectionManager.FullSet, "Full set", 240, 7);
        var popup = kit.Popup(
            "",
            kit.Space(30),
            kit.Stack(Ring(kit, Theme.Ink), ring, fullSet).With([.. steps]).Sized(820, 780),
            kit.Amount("collection", "", 56).As(out var count)
        );
        var rewards = popup
            .Named("CollectionRewards")
            .Add(
                new PopupWpCollectionReward
                {
                    itemRewards = steps,
                    itemBiggestReward = fullSet,
                    txtRarity = popup.Title,
                    countWpCollect = count,
                    circleBar = ring,
                }
            );
        popup.Close.OnClick.Bind(rewards.Close);
        return rewards;
    }

    /// <summary>
    /// The image is 2 * 320 + 32 = 672 across, which reaches 16 past the radius on every side.
    /// </summary>
    private static Image Ring(Kit kit, Color color) =>
        kit.Image(Sprite.Icon("ascend/ring")).Tinted(color).Sized(2 * Radius + 32);

    /// <summary>
    /// `value` is the number of weapons the reward asks for and also names the object. `frame` goes
    /// in as the tile's rarity and only chooses its look: 2 for the steps, 7 for the full set.
    /// Rays, tick and dot are handed over as objects, so the component can show each state of the
    /// reward.
    /// </summary>
    private static ItemRewardWpCollection Reward(Kit kit, int value, string caption, float size, int frame)
    {
        var item = kit.Stack(
                kit.Rays(Theme.Gold, size * 2.2f).As(out var rays),
                kit.Tile(CurrencyType.Crystal, rarity: frame, size: size).As(out var tile),
                kit.Cover("check").As(out var tick),
                kit.Badge(caption, Theme.Blue).On(Align.Bottom, 0, -20),
                kit.Plate(kit.Label("", 30).Hug().As(out var missing)).Hug().Padded(18, 6).On(Align.Top, 0, 22),
                kit.Dot().As(out var dot)
            )
            .Sized(size)
            .Named($"Reward{value}");
        return kit.Pressable(item)
            .Add(
                new ItemRewardWpCollection
                {
                    value = value,
                    tick = tick.Owner,
                    amout = tile.Amount,
                    vfx = rays.Owner,
                    noti = missing,
                    claimNoti = dot.Owner,
                }
            );
    }
}
