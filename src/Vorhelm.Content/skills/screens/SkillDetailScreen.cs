/*
 * Lays out the popup that describes one skill: its icon, stars, text, figures, required weapons
 * and the equip buttons. Build creates the condition rows first, places them in the popup, then
 * reaches into the finished popup for its title ribbon and backdrop. The texts and images are
 * handed over empty or with default looks, along with the sprites that SkillDetailPopup needs to
 * fill them for a given skill.
 */
using static Vorhelm.Content.SkillWidgets;

namespace Vorhelm.Content;

/// <summary>The layout of a skill's detail popup.</summary>
internal static class SkillDetailScreen
{
    /// <summary>
    /// Takes the kit for its pieces and returns the popup component, already attached to the popup.
    /// </summary>
    public static SkillDetailPopup Build(Kit kit)
    {
        // The same list goes into the visible row and into listItemSkillCondition, so an index
        // means the same row in both.
        var rows = Several(ConditionRows, _ => Condition(kit));
        // Three condition rows of 272 with two gaps of 12 take 3 * 272 + 2 * 12 = 840 units. The
        // label for skills without a weapon demand is a further child of that row.
        var popup = kit.Popup(
            "Skill",
            kit.Stack(kit.Rays(Theme.Purple, 460), kit.Icon(size: 260).As(out var icon)).Sized(290),
            Stars(kit, 68, out var stars),
            kit.Paragraph().As(out var description),
            kit.Inset(
                    kit.StatRow("upgrade", "Times levelled up").As(out var level),
                    kit.StatRow("stats/attack", "Power (% of attack)").As(out var power),
                    kit.StatRow("stats/cooldown", "Cooldown (seconds)").As(out var cooldown)
                )
                .Gap(8),
            kit.Section("Weapons needed"),
            kit.Row([.. rows, kit.Label("Works with any weapon").Tinted(Theme.Green).As(out var anyWeapon)]).Gap(12),
            kit.Row(kit.Button("Equip").As(out var equip), kit.Button("Unequip", Tone.Red).As(out var unequip))
        );
        // The ribbon is the image on the title's parent object. It is fetched here so that its
        // sprite can be swapped for one of the four tier ribbons; a title without a parent would
        // throw.
        var ribbon = popup.Title.Owner.Parent!.Get<Image>();
        icon.With(kit.Badge("Basic", Theme.Ink).On(Align.Bottom).As(out var rarity));
        // Two controls are given for closing, the popup's own button and its backdrop. The stars
        // get a Group apiece, in star order, so that their opacity can be set one by one.
        return popup.Add(
            new SkillDetailPopup
            {
                btnClose = popup.Close,
                btnCloseButton = kit.Pressable(popup.Backdrop, showsState: false),
                btnEquip = equip,
                btnUnequip = unequip,
                sprBasic_skill = Skins.Ribbon(Tone.Blue),
                sprAdvance_skill = Skins.Ribbon(Tone.Purple),
                sprSuper_skill = Skins.Ribbon(Tone.Gold),
                sprAdvanceBoss_skill = Skins.Ribbon(Tone.Red),
                iconSkill = icon,
                imgBGType = ribbon,
                txtType = rarity,
                txtSkillName = popup.Title,
                listItemSkillCondition = rows,
                anyWeapon = anyWeapon.Owner,
                txtCoolDown = cooldown.Value,
                txtLevel = level.Value,
                txtPower = power.Value,
                txtDesctiption = description,
                spr_DefaultStar = Icons.Of("star_empty"),
                spr_RedStar = RedStar,
                spr_YellowStar = YellowStar,
                CG_stars = [.. stars.Select(star => star.Add(new Group()))],
            }
        );
    }

    /// <summary>
    /// Builds one row with its full set of tag and check sprites, so the component can restyle the
    /// row without looking icons up.
    /// </summary>
    private static UI_Detail_ItemSkillCondition Condition(Kit kit) =>
        kit.CardRow(
                kit.Icon(size: 56).As(out var tag),
                kit.Label("", 30).As(out var tagName),
                kit.Label("", 30).As(out var kind),
                kit.Icon(size: 44).As(out var check)
            )
            .Gap(6)
            .Padded(new Insets(16, 16, 16, 22))
            .Sized(272, 96)
            .Add(
                new UI_Detail_ItemSkillCondition
                {
                    sprHeavy_Light = Light,
                    sprHeavy_Medium = Medium,
                    sprHeavy_Heavy = Heavy,
                    ranged_Melee = Melee,
                    ranged_Ranged = Ranged,
                    tag_Check = Met,
                    tag_Uncheck = Unmet,
                    imgTagCheck = check,
                    imgTagIcon = tag,
                    txtWeaponName = kind,
                    txtTagName = tagName,
                }
            );
}
