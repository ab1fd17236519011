/*
 * Builds the page where three weapons are merged into one, together with its two confirmation
 * questions. The upper area shows either a hint or a preview of the result above three slots, and
 * below it lies a scrolling grid of weapons. Slot and Cell build the chosen weapons and the grid's
 * template, and both carry the mark from EquippedMark. Build collects the captured widgets in a
 * MergeWeaponPanel, which receives the groups it has to show and hide.
 */
namespace Vorhelm.Content;

/// <summary>The layout of the merge screen and its two questions.</summary>
internal static class MergeScreen
{
    /// <summary>
    /// Slots for the three chosen weapons are smaller than the preview; PreviewSize is used for
    /// both the empty slot and the result tile, so swapping them doesn't shift the picture.
    /// </summary>
    private const float SlotSize = 180;
    private const float PreviewSize = 270;

    public static MergeWeaponPanel Build(Kit kit)
    {
        // The first slot is the middle one, then come left and right, and selectedItemWeaponMerge
        // keeps this order. Centres 250 apart leave 70 between slots of 180.
        List<UI_SelectedItemWeaponMerge> slots = [Slot(kit, 0), Slot(kit, -250), Slot(kit, 250)];
        // The first question concerns merging equipped weapons, the second merging everything.
        // Each returns its two buttons through out parameters, and they are wired separately at
        // the end.
        var useEquipped = kit.Question("merge.title", "warning", "merge.equipped", out var confirm, out var stop);
        var mergeAll = kit.Question("merge.all", "merge", "merge.allQuestion", out var confirmAll, out var stopAll);

        // Two pairs of widgets share one place and rely on the panel to show one of each: the
        // placeholder and the result at the top, and the two 440 wide buttons in the footer. Their
        // owners and buttons are therefore passed on individually.
        var page = kit.Page(
            "Merge",
            kit.Stack(
                    kit.Rays(Theme.Purple.WithAlpha(0.45f), 620).On(Align.Top, 0, -170),
                    kit.Column(
                            kit.Slot("question", PreviewSize),
                            kit.Paragraph().Keyed("merge.hint").Tinted(Theme.Muted).Width(760)
                        )
                        .Across(Align.Top, -30)
                        .As(out var placeholder),
                    kit.Column(
                            kit.Tile(size: PreviewSize).As(out var preview),
                            kit.Heading().As(out var name),
                            kit.StatRow("power", "Power", next: "").Width(640).As(out var power)
                        )
                        .Gap(8)
                        .Across(Align.Top, -30)
                        .As(out var result),
                    kit.Icon("arrow_up", 72).At(Align.Bottom, 0, 205)
                )
                .With([.. slots])
                .Height(750)
                .Wide(),
            kit.Inset(kit.Scroll(kit.Grid(5).As(out var grid)).As(out var list)).Padded(8, 8).Tall(),
            kit.Footer(
                kit.Button("Merge all", Tone.Purple, "merge")
                    .Width(440)
                    .Named("MergeAll")
                    .On(Align.Center, 0, -8)
                    .As(out var all),
                kit.Button("Merge", Tone.Green, "merge")
                    .Width(440)
                    .Named("MergeThree")
                    .On(Align.Center, 0, -8)
                    .As(out var merge)
            )
        );

        // The questions are added to the page after its content, so they are drawn over it.
        return page.With(useEquipped, mergeAll)
            .Add(
                new MergeWeaponPanel
                {
                    ScrollViewWeapons = list,
                    ItemWeapon = Cell(kit),
                    scrollViewAllWeapon = grid.Owner,
                    selectedItemWeaponMerge = slots,
                    mainWeapon = result.Owner,
                    hideMainWeapon = placeholder.Owner,
                    txtLevel = preview.Amount.Font(Theme.BodyText),
                    iconType = preview.Icon,
                    BGRarity = preview.Frame,
                    txtWeaponName = name,
                    txtBasePower = power.Value,
                    txtTargetPower = power.Next,
                    btnBack = page.Close,
                    btnMerge = merge,
                    btnMergeAll = all,
                    go_confirmMerge = useEquipped.Owner,
                    cg_ConfirmMerge = useEquipped.Group,
                    btnConfirmMerge = confirm,
                    btnStopMerge = stop,
                    go_ConfirmMergeAll = mergeAll.Owner,
                    btnConfirmMergeAll = confirmAll,
                    btnStopMergeAll = stopAll,
                }
            );
    }

    /// <summary>
    /// Starts inactive, so a weapon is marked only once the component turns the image on. The
    /// offset of -6 and 6 sets it slightly over the tile's corner.
    /// </summary>
    private static Image EquippedMark(Kit kit) => kit.Icon("hero", 60).At(Align.TopLeft, -6, 6).Inactive();

    /// <summary>
    /// The offset from the bottom is 180 / 2 + 10 = 100, half a slot plus a margin of 10. The
    /// weapon's tile lies over the plus sign, and the equipped mark comes after the tile so that it
    /// stays on top.
    /// </summary>
    private static UI_SelectedItemWeaponMerge Slot(Kit kit, float x) =>
        kit.Slot("plus", SlotSize)
            .On(Align.Bottom, x, SlotSize / 2 + 10)
            .With(kit.Tile(size: SlotSize).As(out var tile), EquippedMark(kit).As(out var equipped))
            .Add(
                new UI_SelectedItemWeaponMerge
                {
                    icon = tile.Icon,
                    img_icon_type = tile.Frame,
                    img_equip = equipped,
                    spritesType = Skins.Frames,
                }
            );

    /// <summary>
    /// An inactive template for the grid's entries, handed over as ItemWeapon with the grid as
    /// parent. The check cover and the equipped mark lie over the tile, and the whole tile is the
    /// button.
    /// </summary>
    private static UI_ItemWeaponMerge Cell(Kit kit) =>
        kit.Tile()
            .As(out var tile)
            .With(kit.Cover("check").As(out var picked), EquippedMark(kit).As(out var equipped))
            .Named("MergeCell")
            .Inactive()
            .Add(
                new UI_ItemWeaponMerge
                {
                    icon = tile.Icon,
                    img_BG = tile.Frame,
                    img_selected = picked,
                    img_equip = equipped,
                    btnClick = kit.Pressable(tile),
                }
            );
}
