/*
 * Builds two overlays that show the outcome of merging: Single for one weapon with its power and
 * stat lines, Batch for a grid of weapons. Each plays an opening clip whose end calls a method of
 * the component added beside the animator, and that method takes over from there. Single builds
 * its stat lines in advance, hidden, while Batch supplies one inactive cell as a template. Both
 * pass through Darkened before the component is added.
 */
namespace Vorhelm.Content;

/// <summary>The layouts of what one merge, and a batch of them, have made.</summary>
internal static class MergeResultScreens
{
    // In the order of RandomStatType.
    private static readonly (string Icon, string Name)[] Stats =
    [
        ("attack", "Attack"),
        ("health", "HP"),
        ("crit", "Critical Chance"),
        ("crit_damage", "Critical Damage"),
        ("attack_speed", "Attack Speed"),
        ("range", "Range"),
        ("regen", "Life Steal"),
        ("speed", "Move Speed"),
    ];

    /// <summary>
    /// One controller serves all stat lines. It holds a line back until OpenTrigger is set, then
    /// fades and pops in the child called Stat within 0.3 seconds.
    /// </summary>
    private static readonly AnimatorController LineOpening = new(
        "MergeStat",
        new AnimatorLayer().Until(
            StatSubMergeItem.OpenTrigger,
            new ClipBuilder("open", 0.3f).Opacity("Stat", (0, 0), (1, 1)).PopIn("Stat", 0, 1).Build()
        )
    );

    public static MergeResultPopup Single(Kit kit)
    {
        // Filled once, so the lines placed in the column are the same objects, in the same order,
        // as those in listStatSub.
        List<StatSubMergeItem> lines = [.. Stats.Select(stat => Line(kit, stat.Icon, stat.Name))];
        var overlay = kit.Overlay(
            "Merge Complete",
            kit.Stack(
                    kit.Rays(Theme.Gold, 760),
                    kit.Tile(size: 340).Named("Prize").As(out var prize),
                    kit.Glow(Color.White, 1400).AsFlash()
                )
                .Sized(400),
            kit.Label(size: 68).Tinted(Theme.Gold).As(out var name),
            kit.Column(kit.StatRow("power", "Power", next: "").As(out var power)).With([.. lines]).Gap(12).Width(820),
            kit.TapHint().Fading(out var hint)
        );
        // The tap hint starts invisible, and the popup gets it as taptoclose so that it can fade
        // it in.
        hint.Alpha = 0;

        // The clip finds its targets by name, so it depends on the tile being named Prize.
        // ShowStatSub is also looked up by name and must stay a method of the component that
        // shares the animator's object.
        var opening = new ClipBuilder("opening", 0.6f)
            .PopIn("Prize", 0.1f, 0.7f)
            .Opacity("Flash", (0, 1), (0.8f, 0))
            .Build()
            .OnEnd(nameof(MergeResultPopup.ShowStatSub));
        return Darkened(overlay)
            .Named("MergeResult")
            .With(new Animator(opening))
            .Add(
                new MergeResultPopup
                {
                    imgIcon = prize.Icon,
                    imgRarityType = prize.Frame,
                    txtWeaponName = name,
                    txtBasePower = power.Value,
                    txtTargetPower = power.Next,
                    listStatSub = lines,
                    holderPanel = overlay.Body.Widget,
                    taptoclose = hint,
                    btnClose = overlay.Close,
                }
            );
    }

    public static MergeAllResultPanel Batch(Kit kit)
    {
        var overlay = kit.Overlay(
            "Weapons Merged",
            kit.Column(kit.Rays(Theme.Gold.WithAlpha(0.6f), 1000), kit.Grid(4, 200, 200).As(out var grid)),
            kit.TapHint()
        );
        // Only the ribbon is animated here; the cells have their own drop clip, and ShowItem is
        // called when this one ends.
        var opening = new ClipBuilder("opening", 0.3f)
            .PopIn("Ribbon", 0, 1)
            .Build()
            .OnEnd(nameof(MergeAllResultPanel.ShowItem));
        var drop = new ClipBuilder("drop", 0.25f).PopIn("Icon", 0, 1).Build();
        // The animator sits on the template itself, so each copy of the cell brings its own drop
        // animation.
        var cell = kit.Tile(size: 200).With(new Animator(drop)).Inactive();

        return Darkened(overlay)
            .Named("MergeAllResult")
            .With(new Animator(opening))
            .Add(
                new MergeAllResultPanel
                {
                    itemWp = cell.Add(new ItemWeaponMergeAll { iconWeapon = cell.Icon }),
                    itemHolder = grid.Owner,
                    btnClose = overlay.Close,
                }
            );
    }

    // The list behind is full of weapons too, and would compete with the result.
    private static ScreenPiece Darkened(ScreenPiece overlay)
    {
        // Tints the given overlay in place and returns the same piece, so the caller can go on
        // chaining.
        overlay.Backdrop.Tinted(Theme.Dim.WithAlpha(0.96f));
        return overlay;
    }

    /// <summary>
    /// The row is wrapped in a column because the animator sits on the column and moves the row as
    /// its child.
    /// </summary>
    private static StatSubMergeItem Line(Kit kit, string icon, string name)
    {
        var row = kit.StatRow($"stats/{icon}", name, next: "").Fading(out var group);
        // Equals the opacity at the start of the LineOpening clip, so a line that has just been
        // activated doesn't flash before its trigger.
        group.Alpha = 0;
        var line = kit.Column(row).Inactive();
        return line.Add(
            new StatSubMergeItem
            {
                txtBasePower = row.Value,
                txtTargetPower = row.Next,
                group = group,
                animator = line.Add(new Animator(LineOpening)),
            }
        );
    }
}
