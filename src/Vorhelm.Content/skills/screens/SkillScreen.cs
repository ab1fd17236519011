/*
 * Lays out the skill screen: the equipped slots, the scrolling list of owned skills, the footer
 * tabs and a weapon loadout strip that floats over the page. Build makes the slots and weapon
 * items first, places them, and hands the same lists to the panel component, which thus shares its
 * indexes with the layout. Slot, Condition, Tile and WeaponItem each build one kind of piece and
 * return its component with the sprites and parts it needs. The texts that depend on the player's
 * skills start empty and are left to those components.
 */
using static Vorhelm.Content.SkillWidgets;

namespace Vorhelm.Content;

/// <summary>The layout of the skill screen.</summary>
internal static class SkillScreen
{
    /// <summary>
    /// Has to hold the stacked content of Slot. The three condition rows start 260 down and take 3
    /// * 52 + 2 * 4 = 164, so they end at 424 and leave 66 for the line at the bottom.
    /// </summary>
    private const float SlotHeight = 490;

    /// <summary>
    /// The type parameter lets several panels share this layout. The initializer sets members of
    /// SelectSkillPanel alone, so a subclass needs just a public parameterless constructor.
    /// </summary>
    public static TPanel Build<TPanel>(Kit kit)
        where TPanel : SelectSkillPanel, new()
    {
        // A slot needs its index for its name, its opening level and its slotID. The weapon items
        // are alike, so their builder ignores it.
        var slots = Several(SkillManager.EquippedSkillSlotCount, index => Slot(kit, index));
        var weapons = Several(ContentIds.WeaponSlotCount, _ => WeaponItem(kit));
        // PickHolder lies in the same stack as the list and fills it, so while active it covers
        // the tiles with the hint to tap a slot. It starts inactive, as does the Continue button,
        // so both wait for the panel to show them.
        var page = kit.Page(
            "Skills",
            kit.Row(
                    kit.ModelView(
                        out _,
                        new ModelPicture("SkillShrine", SkillShrine.Model) { Pitch = 20, Yaw = 180 },
                        220
                    ),
                    kit.Paragraph(
                            "Skills cast themselves in battle, as long as you carry the weapons they ask for.",
                            32
                        )
                        .Left()
                        .Tinted(Theme.Muted),
                    kit.Stack(
                            kit.SquareButton("swords", Tone.Blue, 84)
                                .Scaled(SelectSkillPanel.LoadOutButtonScale)
                                .Named("OpenLoadOut")
                                .As(out var openStrip),
                            kit.Caption("Loadout").Across(Align.Bottom, -14)
                        )
                        .Sized(150, 170)
                )
                .Height(220),
            kit.Row([.. slots]).Gap(12),
            kit.Section("Your skills"),
            kit.Stack(
                    kit.Image(Skins.Inset).Fill(),
                    kit.Scroll(kit.Grid(5, 172, 200).Padded(new Insets(12, 20))).Fill(8).As(out var list),
                    kit.Image()
                        .Tinted(Color.Clear)
                        .Fill()
                        .With(
                            kit.Heading("Tap a slot to equip").Across(Align.Top, -70),
                            kit.Rays(Theme.Gold, 460),
                            kit.Caption("Tap here to cancel").Across(Align.Bottom, 60)
                        )
                        .Named("PickHolder")
                        .Inactive()
                        .As(out var holder)
                )
                .Wide()
                .Tall(),
            kit.Caption("Draw skills in the shop. Drawing one again raises its level."),
            kit.Footer(
                LoadoutTabs.Weapons(kit, selected: false).As(out var weaponTab),
                kit.FooterTab("Skills", "skills", selected: true).As(out var skillTab),
                kit.FooterTab("Heroes", "hero").As(out var heroTab),
                kit.Button("Continue").Inactive().As(out var raid)
            )
        );
        // Both go in the page's corner instead of its column. The draw button starts hidden, the
        // info button is visible from the start.
        page.WithCorner(
            kit.SmallButton("Draw").Inactive().As(out var freeDraw),
            kit.RoundButton("info").As(out var tags)
        );
        // Hangs 14 units less than a header's height below the top, so its upper edge tucks under
        // the header's lower edge instead of leaving a gap.
        var strip = kit.Panel(kit.Row([.. weapons]).Gap(10))
            .Padded(new Insets(36, 30, 60, 26))
            .Across(Align.Top, -Theme.HeaderHeight + 14, 16)
            .With(
                kit.CloseButton().Scaled(0.8f).On(Align.TopRight, -18, -30).Named("CloseLoadOut").As(out var closeStrip)
            );
        // Added to the frame and not to the page's column, so opening or closing the strip does
        // not push the other rows about.
        page.Frame.With(strip);
        // Gives the clear cover a press target without the usual pressed look. The result is
        // dropped because the panel receives the holder's object and not a button.
        kit.Pressable(holder, showsState: false);

        // The grid has no tiles yet. One inactive Tile is made outside the list and passed as
        // itemSkill beside the scroll that is to show the skills. The three notice dots come from
        // the footer tabs themselves.
        return page.Add(
            new TPanel
            {
                SelectedSkillList = slots,
                WeaponListLoadOut = weapons,
                btnClose = page.Close,
                btnContinue = raid,
                btnWeapon = weaponTab,
                btnOpenWeaponTagListPoup = tags,
                itemSkill = Tile(kit).Owner,
                scrollItemSkill = list,
                loadout = strip.Owner,
                btnCloseLoadOut = closeStrip,
                btnOpenLoadOut = openStrip,
                btnGachaSkill = freeDraw,
                btnHero = heroTab,
                btnSkill = skillTab,
                holderSkillTemp = holder.Owner,
                notiBtnSkin = heroTab.Dot,
                notiBtnWeapon = weaponTab.Dot,
                notiBtnSkill = skillTab.Dot,
            }
        );
    }

    /// <summary>
    /// Builds one equipped slot. SlotLevels must have an entry for the index, or the build throws.
    /// </summary>
    private static UI_SelectedItemSkill Slot(Kit kit, int index)
    {
        // The rows are built for the largest demand, ConditionRows, whatever skill the slot will
        // hold.
        var rows = Several(ConditionRows, _ => Condition(kit));
        // One swell to 1.1 times the size and back in 0.7 seconds, repeated.
        var pulse = new ClipBuilder("Pulse", 0.7f).Bounce(Pose.Rest.Scale("", 1.1f)).Loop();
        // The skill's name and the opening level lie almost on the same line, 182 and 196 down, so
        // they would overlap if both had text; the name starts empty. The level is stored counting
        // from zero and shown counting from one: a stored 4 reads "Lv.5".
        var card = kit.Image(Skins.Card)
            .Height(SlotHeight)
            .Wide()
            .Named($"SkillSlot{index}")
            .With(
                kit.Image(Skins.Selection).Tinted(Theme.Green).Fill(-4).Inactive().As(out var active),
                kit.Icon(Skins.Slot, 156)
                    .On(Align.Top, 0, -98)
                    .With(kit.Icon().Fill().As(out var icon), kit.Cover("warning", 64).As(out var unmet))
                    .As(out var socket),
                kit.Label("", Theme.SmallText).Lines(2).Across(Align.Top, -182, 16).As(out var name),
                kit.Label($"Lv.{SkillManager.SlotLevels[index] + 1}")
                    .Tinted(Theme.Gold)
                    .Across(Align.Top, -196)
                    .As(out var opensAt),
                kit.Column([.. rows]).Gap(4).Across(Align.Top, -260, 14),
                kit.Caption().Across(Align.Bottom, 22, 10).As(out var line),
                kit.Selection().As(out var selected),
                kit.Dot().As(out var dot)
            );
        // The animator sits on the socket and not on the card, so the pulse moves the icon and its
        // warning cover while the texts stay still. It plays for as long as "Select" is set.
        socket.Add(new Animator(new AnimatorController("SkillSlot", new AnimatorLayer().While("Select", pulse))));
        // The whole card is the button that opens the skill's details, hence Pressable(card). The
        // socket's image is passed as bgStatus with three sprites, for a locked, an empty and a
        // filled slot.
        return card.Add(
            new UI_SelectedItemSkill
            {
                slotID = index,
                skillCondition = rows,
                btnOpenInfor = kit.Pressable(card),
                spr_bgLocked = Icons.Of("skills/slot_locked"),
                spr_bgUnlocked = Icons.Of("skills/slot_empty"),
                spr_haveSkill = Skins.Slot,
                baseText = Theme.Muted,
                activeText = Theme.Green,
                iconSkil = icon,
                txtSkillName = name,
                bgStatus = socket,
                txtConditionActive = line,
                bgDeactive = unmet,
                txtLockText = opensAt,
                bgActiveOutline = active,
                bgNoticeOutline = selected,
                notice = dot.Owner,
            }
        );
    }

    /// <summary>
    /// The slim form of a condition, made to fit three to a slot. Unlike the row in the detail
    /// popup it hands over its own background and has no text for the tag.
    /// </summary>
    private static UI_SelectedItemSkillCondition Condition(Kit kit)
    {
        // The padding of 2 and 4 leaves 52 - 6 = 46 units of height, exactly the size of the tag
        // icon. A larger icon needs a taller row, and then SlotHeight has to be checked as well.
        var row = kit.Image(Skins.Pill)
            .Height(52)
            .Wide()
            .With(
                kit.Row(
                        kit.Icon(size: 46).As(out var tag),
                        kit.Icon(size: 38).As(out var check),
                        kit.Label("", Theme.SmallText).As(out var kind)
                    )
                    .Gap(14)
                    .Fill(new Insets(10, 2, 10, 4))
            );
        // Draws the sprite's border at half scale, to suit a row this low.
        row.BorderScale = 0.5f;
        return row.Add(
            new UI_SelectedItemSkillCondition
            {
                sprHeavy_Light = Light,
                sprHeavy_Medium = Medium,
                sprHeavy_Heavy = Heavy,
                ranged_Melee = Melee,
                ranged_Ranged = Ranged,
                tag_Check = Met,
                tag_Uncheck = Unmet,
                spr_BGtag = Skins.Inset,
                spr_BGCheck = Skins.Button(Tone.Green),
                spr_BGUncheck = Skins.Button(Tone.Red),
                imgTagCheck = check,
                imgTagIcon = tag,
                BGItem = row,
                txtWeaponName = kind,
            }
        );
    }

    /// <summary>
    /// Builds a skill tile of 172 by 200, the cell size that Build gives to its grid; change the
    /// two together. The icon ends 168 down and the stars begin at 200 - 6 - 36 = 158, so they
    /// overlap its lower edge by 10.
    /// </summary>
    private static UI_ItemSkill Tile(Kit kit)
    {
        // The image is clear but still there, so the tile has a surface to press across its full
        // size, including the strip beside the stars.
        var tile = kit.Image()
            .Tinted(Color.Clear)
            .Sized(172, 200)
            .With(
                kit.Icon(size: 168)
                    .At(Align.Top)
                    .With(
                        kit.Selection().As(out var outline),
                        kit.Cover("hourglass").As(out var used),
                        kit.Dot().As(out var dot)
                    )
                    .As(out var icon),
                Stars(kit, 36, out var stars).Across(Align.Bottom, 6)
            )
            .Inactive();
        return tile.Add(
            new UI_ItemSkill
            {
                icon = icon,
                img_Outline = outline,
                btnClick = kit.Pressable(tile),
                imgStar = stars,
                spr_RedStar = RedStar,
                spr_YellowStar = YellowStar,
                notice = dot.Owner,
                usedOverlay = used.Owner,
            }
        );
    }

    /// <summary>
    /// Builds one weapon of the loadout strip. The frame and icon share the parent "held", so one
    /// switch hides both and leaves the empty slot or its lock. The two tag icons and the name are
    /// passed twice, as a part to fill and as an object to show or hide. The tags reach 104 + 56 =
    /// 160 down, 10 past the slot of 150, which is why the item is 196 high.
    /// </summary>
    private static UI_ItemWeaponLoadOut_Skill WeaponItem(Kit kit) =>
        kit.Stack(
                kit.Slot(size: 150)
                    .At(Align.Top)
                    .With(
                        kit.Stack(kit.Image().Fill().As(out var frame), kit.Icon().Fill(16).As(out var icon))
                            .Fill()
                            .As(out var held),
                        kit.Cover("lock").As(out var locked)
                    ),
                kit.Icon(size: 56).At(Align.Top, -52, -104).As(out var range),
                kit.Icon(size: 56).At(Align.Top, 52, -104).As(out var weight),
                kit.Label("", Theme.SmallText).Across(Align.Bottom).As(out var name)
            )
            .Height(196)
            .Wide()
            .Add(
                new UI_ItemWeaponLoadOut_Skill
                {
                    sprTagHeavey_Light = Light,
                    sprTagHeavey_Medium = Medium,
                    sprTagHeavey_Heavy = Heavy,
                    sprTagRanged_Melee = Melee,
                    sprTagRanged_Ranged = Ranged,
                    img_locked = locked,
                    go_Selected = held.Owner,
                    go_WeaponName = name.Owner,
                    go_TagRanged = range.Owner,
                    go_TagHeavy = weight.Owner,
                    img_icon_type = frame,
                    icon = icon,
                    txtWeaponName = name,
                    imgTagRanged = range,
                    imgTagHeavy = weight,
                }
            );
}
