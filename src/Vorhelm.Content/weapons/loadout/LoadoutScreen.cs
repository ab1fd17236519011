/*
 * Lays out the weapon loadout: a view of the hero, the equipment slots, the inventory and the
 * footer tabs. Build is generic over the panel and slot types, so variants of SelectWeaponPanel
 * can share one layout while filling the same fields. It creates the slots, then the page around
 * them, and at last the panel, which receives the parts captured on the way. Slot and Cell make
 * the widgets for equipped and stored weapons, and StageBadge is common to both. Parts for special
 * cases start inactive, and the panel holds references to them.
 */
using static Vorhelm.Content.SkillWidgets;

namespace Vorhelm.Content;

/// <summary>The layout of the weapon loadout screen.</summary>
internal static class LoadoutScreen
{
    private const float SlotSize = 172;

    /// <summary>The screen; <paramref name="emptyHint"/>, when given, fills the inventory while it shows no weapon.</summary>
    public static TPanel Build<TPanel, TSlot>(Kit kit, HeroHall hall, string? emptyHint = null)
        where TPanel : SelectWeaponPanel, new()
        where TSlot : UI_SelectedItemWeapon, new()
    {
        // The cast makes this a list of the base slot type, which SelectedItems takes, whichever
        // TSlot was asked for. List position is slot number, with 0 as the main weapon.
        var slots = Several(ContentIds.WeaponSlotCount, index => (UI_SelectedItemWeapon)Slot<TSlot>(kit, index));
        var dragArea = new PreviewDragArea();
        // The pick holder fills the same area as the inventory and has a clear image, so when
        // shown it takes the taps meant for the list and offers the cancel text. The raid hint and
        // the Continue button start inactive, so the plain loadout appears without them.
        var page = kit.Page(
            "Weapons",
            hall.View(kit, 680)
                .With(
                    dragArea,
                    kit.Chip("exp", "", 210).At(Align.TopLeft, 36, -28).As(out var level),
                    kit.Chip("power", "", 300).Scaled(1.2f).On(Align.Bottom, 0, 46).As(out var power),
                    kit.IconButton("crown", "Ascend", 116).At(Align.TopRight, -28, -20).As(out var ascend)
                ),
            kit.Row([.. slots]).Gap(28).Padded(new Insets(0, 22, 0, 4)),
            kit.Row(
                kit.Amount("bag", "Inventory", 40),
                kit.Spacer(),
                kit.Caption("Each weapon fights once a day").Hug().Inactive().As(out var raidHint),
                kit.SmallButton("Merge", Tone.Blue, "merge").Width(250).As(out var merge),
                kit.SmallButton("Equip best", Tone.Green, "upgrade").Width(320).Named("EquipBest").As(out var best)
            ),
            kit.Stack(
                    kit.Image(Skins.Inset).Fill(),
                    kit.Stack().Fill().As(out var behindList),
                    kit.Scroll(kit.Grid(5).Padded(new Insets(12, 20)).As(out var cells))
                        .Fill(8)
                        .Named("Inventory")
                        .As(out var list),
                    kit.Image()
                        .Tinted(Color.Clear)
                        .Fill()
                        .With(
                            kit.Rays(Theme.Gold, 400),
                            kit.Heading("Tap a slot to equip").Across(Align.Top, -30),
                            kit.Caption("Tap here to cancel").Across(Align.Bottom, 36)
                        )
                        .Named("PickHolder")
                        .Inactive()
                        .As(out var holder)
                )
                .Wide()
                .Tall(),
            kit.Footer(
                LoadoutTabs.Weapons(kit, selected: true).As(out var weaponTab),
                kit.FooterTab("Skills", "skills").As(out var skillTab),
                kit.FooterTab("Heroes", "hero").With(kit.Dot().As(out var rewardDot)).As(out var heroTab),
                kit.Button("Continue").Inactive().As(out var raid)
            )
        );
        // The result is not kept, because the panel receives the holder's owner and can reach the
        // pressable from there. Press feedback is off, since the holder is a clear surface and not
        // a visible button.
        kit.Pressable(holder, showsState: false);
        // Without a hint nothing is added, and an empty inventory simply stays blank.
        if (emptyHint is not null)
        {
            // The hint starts hidden and lies behind the scroll list, outside the grid, so it does
            // not itself count as a cell. The component that shows it sits on the parent, which
            // stays active while the hint is off.
            var hint = kit.Paragraph(emptyHint).Tinted(Theme.Muted).Width(700).Named("EmptyInventory").Inactive();
            behindList.With(hint).Add(new ShownWhileEmpty { container = cells.Owner, standIn = hint.Owner });
        }

        // Some fields share a widget: btnForce and btnAscendOpen are both the Ascend button, and
        // modelViewer is the Heroes tab. ItemAvailableWeapon is a lone cell that is not placed in
        // the page, for the panel to fill UIWeaponHolder from. The Heroes tab has two separate
        // dots, its own and the reward dot. SlotNotice is made from the slots in order, so both
        // lists share an index.
        return page.Add(
            new TPanel
            {
                txtPower = power,
                txtLevel = level,
                SelectedItems = slots,
                SlotNotice = slots.ConvertAll(slot => EmptyNotice(kit, slot)),
                btnClose = page.Close,
                btnContinue = raid,
                counter = raidHint.Owner,
                btnOpenMerge = merge,
                btnEquipBest = best,
                btnOpenSkill = skillTab,
                btnForce = ascend,
                btnAscendOpen = ascend,
                btnInvenIcon = weaponTab.Owner,
                modelViewer = heroTab.Owner,
                ItemAvailableWeapon = Cell(kit),
                UIWeaponHolder = cells.Owner,
                ScrollViewWeapons = list,
                inventoryList = list.Owner,
                holderTemp = holder.Owner,
                PlayerUICamera = dragArea,
                CharacterHolder = hall.Dais,
                mergeBtn = merge.Add(new ActiveNotice { notice = merge.Dot }),
                btnWp = weaponTab.Get<ActiveNotice>(),
                notiBtnSkill = skillTab.Dot,
                notiBtnSkin = heroTab.Dot,
                noticeBtnHero = rewardDot.Owner,
                noticeBtnEquipBest = best.Dot,
            }
        );
    }

    /// <summary>
    /// Adds a full-size overlay with a dot to a slot that already sits in the page, and returns its
    /// notice component. The overlay belongs to the slot itself and not to its face, so the slot's
    /// pulse does not move it.
    /// </summary>
    private static ActiveNotice EmptyNotice(Kit kit, UI_SelectedItemWeapon slot)
    {
        var notice = kit.Stack(kit.Dot().As(out var dot)).Fill().Add(new ActiveNotice { notice = dot.Owner });
        slot.With(notice);
        return notice;
    }

    /// <summary>
    /// Builds one equipment slot in two levels: an outer clear square that takes the press and
    /// keeps its size, and an inner face that holds the changing pictures.
    /// </summary>
    private static TSlot Slot<TSlot>(Kit kit, int index)
        where TSlot : UI_SelectedItemWeapon, new()
    {
        // Loops for as long as the animator's Select state holds. The animator is added to the
        // face, so the role badge and the press area stay still while the weapon pulses.
        var pulse = new ClipBuilder("Pulse", 0.7f).Bounce(Pose.Rest.Scale("", 1.08f)).Loop();
        // The open socket and the padlock cover the same area, and the slot component chooses
        // between them. The caption adds one to the stored level, so a value of 9 reads Lv.10.
        // SlotLevels needs an entry for each slot after the first, or building the slot throws.
        var face = kit.Stack(
                kit.Slot("plus").Fill().As(out var socket),
                kit.Slot()
                    .Fill()
                    .With(
                        kit.Icon("lock", 76).At(Align.Center, 0, 18),
                        kit.Caption(index > 0 ? $"Lv.{WeaponManager.SlotLevels[index] + 1}" : "")
                            .Across(Align.Bottom, 20)
                    )
                    .As(out var padlock),
                kit.Image().Fill().As(out var frame),
                kit.Icon().Fill(14).As(out var icon),
                kit.Selection().As(out var outline),
                kit.Label("", 32).Across(Align.Bottom, 10, 16).Right().As(out var level),
                kit.Icon("upgrade", 56).On(Align.BottomLeft, 26, 34).Inactive().As(out var upgrade),
                StageBadge(kit).As(out var stage)
            )
            .Fill();
        // The first slot is the main weapon and the others are support; this follows from position
        // alone, so moving a slot changes its badge.
        var role = index == 0 ? kit.Badge("Main", Theme.Orange) : kit.Badge("Support", Theme.Blue);
        var slot = kit.Image().Tinted(Color.Clear).Sized(SlotSize).Named($"WeaponSlot{index}");

        // Field names can mislead here: img_selected is the empty socket with the plus sign,
        // whereas the selection frame is img_outlineSelected, and img_icon_type is the frame image
        // behind the weapon.
        return slot.With(face, role.Scaled(0.85f).On(Align.Top, 0, 6))
            .Add(
                new TSlot
                {
                    img_selected = socket,
                    img_locked = padlock,
                    img_icon_type = frame,
                    icon = icon,
                    img_outlineSelected = outline,
                    txtLevel = level,
                    btnClick = kit.Pressable(slot),
                    anim = face.Add(
                        new Animator(new AnimatorController("WeaponSlot", new AnimatorLayer().While("Select", pulse)))
                    ),
                    iconUpgrade = upgrade.Owner,
                    iconStageAscend = stage,
                    spritesStageAscend = AscendArt.Badges,
                }
            );
    }

    /// <summary>
    /// Makes the pattern for an inventory entry. It is inactive, so a copy has to be switched on
    /// before it shows.
    /// </summary>
    private static UI_ItemWeapon Cell(Kit kit)
    {
        var cell = kit.Stack(
                kit.Image().Fill().As(out var frame),
                kit.Icon().Fill(14).As(out var icon),
                StageBadge(kit).As(out var stage),
                kit.Cover("check").As(out var equipped),
                kit.Cover("hourglass").As(out var used),
                kit.Icon("fire", 52).At(Align.BottomLeft, 8, 10).Inactive().As(out var raidBonus),
                kit.Selection().As(out var outline),
                kit.Icon("upgrade", 52).On(Align.TopRight, -20, -20).Inactive().As(out var stronger),
                kit.Badge("NEW").On(Align.Bottom, 0, 12).Inactive().As(out var isNew)
            )
            .Sized(Theme.TileSize)
            .Inactive();

        // Here img_selected is the cover with the check mark for an equipped weapon, and
        // img_Outline the selection frame. The mark for a stronger weapon works through an
        // ActiveNotice, while the NEW badge, the used cover and the raid bonus are plain objects
        // to switch.
        return cell.Add(
            new UI_ItemWeapon
            {
                img_selected = equipped,
                img_BG = frame,
                icon = icon,
                img_Outline = outline,
                btnClick = kit.Pressable(cell),
                notice = cell.Add(new ActiveNotice { notice = stronger.Owner }),
                notiNew = isNew.Owner,
                iconStageAscend = stage,
                spritesStageAscend = AscendArt.Badges,
                usedOverlay = used.Owner,
                bonusWp = raidBonus.Owner,
            }
        );
    }

    /// <summary>
    /// Starts hidden and without a picture; the owning slot or cell gets AscendArt.Badges to choose
    /// one from. Changing the offset here moves the badge on slots and inventory cells alike.
    /// </summary>
    private static Image StageBadge(Kit kit) => kit.Icon(size: 60).On(Align.TopLeft, 24, -36).Inactive();
}
