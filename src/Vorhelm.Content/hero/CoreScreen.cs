/*
 * Builds the core screen as one widget tree, then adds a UiSoulUpgradePanel that holds references
 * to the parts it drives. The rows of Bonuses, the total labels and the panel's four total fields
 * are matched by position, and so are the orbs and titles. The perk popup's frame starts at zero
 * scale, and the charge sparkles, the perk dim and the perk bubbles start inactive, so nothing of
 * them shows until later code brings them up. The click handlers are bound last because they call
 * the finished panel.
 */
namespace Vorhelm.Content;

/// <summary>The layout of the core screen and its perk popup.</summary>
internal static class CoreScreen
{
    private const float OrbSize = 700;

    private static readonly Color Energy = "#5ff2d0";

    /// <summary>
    /// The order is a contract with Build, which assigns totals[0] to weapon damage, totals[1] to
    /// skill damage, totals[2] to health and totals[3] to regeneration. Swapping two rows here
    /// without swapping those indices would show a total beside the wrong name. Frame reaches the
    /// perk tile as its rarity.
    /// </summary>
    private static readonly (LinearCoreType Kind, string Icon, int Frame)[] Bonuses =
    [
        (LinearCoreType.WEAPONDMG, "stats/attack", 5),
        (LinearCoreType.SKILDMG, "skills", 3),
        (LinearCoreType.MAXHP, "stats/health", 1),
        (LinearCoreType.HPREGEN, "stats/regen", 6),
    ];

    public static UiSoulUpgradePanel Build(Kit kit)
    {
        // Numbers run from 1 but indices from 0, so orb 1 is orbs[0] and becomes iconSoul1. The
        // titles follow the same rule.
        Image[] orbs = [Orb(kit, 1), Orb(kit, 2), Orb(kit, 3)];
        LabelPiece[] titles = [Title(kit, 1, Tone.Green), Title(kit, 2, Tone.Purple), Title(kit, 3, Tone.Gold)];
        // Only the number of bonuses matters here. The four labels get their meaning later, when
        // Zip joins each with the row at the same index.
        Text[] totals = [.. Bonuses.Select(_ => kit.Label(size: 44).Tinted(Theme.Gold).Hug())];
        // Collected at once because the popup's row and the panel must share the same tiles. A
        // lazy query would build a second set for the panel.
        List<UiItemPerkDeck> perks = [.. Bonuses.Select(bonus => Perk(kit, bonus))];
        var charge = kit.Sparkles(Color.White, 460, 20);
        // Inactive from the start; the panel receives its owner as pariclenoise.
        charge.gathers = true;
        charge.SetActive(false);

        var perkPopup = kit.Popup(
            "Perks",
            kit.Space(70),
            kit.Row([.. perks]).Gap(12),
            kit.Caption("Tap a perk to see its bonus")
        );
        // Zero scale hides the frame while leaving it in the tree. The panel holds this same frame
        // as holderItem, so its scale is what brings the popup into view.
        perkPopup.Frame.LocalScale = Vector3.Zero;
        // The dim's canvas has order 2 and the perk tiles have order 1, so an active dim draws
        // over the tiles. It is also made pressable below, as panelDen.
        perkPopup.With(
            kit.Dim().Tinted(Theme.Dim.WithAlpha(0.45f)).Named("PerkDim").With(Sorted(2)).Inactive().As(out var perkDim)
        );

        // The chain runs from left to right, so each As call has filled its variable before the
        // initializer in Add reads it. Add returns the new panel and not the page, which is why
        // the page is captured separately just before.
        var panel = kit.Page(
                "Core",
                kit.Stack(titles).Height(140).Wide(),
                kit.Stack(kit.Rays(Energy.WithAlpha(0.55f), 880))
                    .With(orbs)
                    .With(
                        charge,
                        kit.Sparkles(Theme.Gold, 480, 24).As(out var burst),
                        kit.Image(Skins.Pill)
                            .Sized(280, 70)
                            .At(Align.Bottom)
                            .With(kit.Label(size: 42).Fill().As(out var level)),
                        kit.IconButton("collection", "Perks").At(Align.TopRight, -10, -10).As(out var deck)
                    )
                    .Wide()
                    .Tall(),
                kit.Grid(
                    2,
                    498,
                    104,
                    [.. Bonuses.Zip(totals, (bonus, total) => TotalCell(kit, bonus.Kind, bonus.Icon, total))]
                ),
                kit.Card(
                        kit.Heading().As(out var nextName),
                        kit.Row(
                                kit.Row(kit.Label(size: 44).Hug().As(out var now)).Hug(),
                                kit.Row(
                                        kit.Icon("next", 52),
                                        kit.Label(size: 44).Tinted(Theme.Green).Hug().As(out var next)
                                    )
                                    .Hug()
                            )
                            .As(out var values),
                        kit.PriceButton("Upgrade", CurrencyType.CoreEnergy).Width(460).As(out var buy)
                    )
                    .Gap(14)
                    .Height(370),
                kit.Footer(
                    kit.FooterTab("Hero", "hero").As(out var hero),
                    kit.FooterTab("Core", CurrencyType.CoreEnergy, selected: true).As(out var core)
                )
            )
            .WithCorner(
                kit.Chip(CurrencyType.Coin).As(out var coins),
                kit.Chip(CurrencyType.CoreEnergy).As(out var energy)
            )
            .With(perkPopup, kit.Toast().As(out var toast))
            .As(out var page)
            .Add(
                new UiSoulUpgradePanel
                {
                    txtValueWpDamage = totals[0],
                    txtValueSkillDamage = totals[1],
                    txtValueMaxHp = totals[2],
                    txtValueHpRegen = totals[3],
                    desUpgrade = nextName,
                    txtCurentValueCore = now,
                    txtNextValueCore = next,
                    txtCostCore = buy.Price,
                    iconSoul1 = orbs[0],
                    iconSoul2 = orbs[1],
                    iconSoul3 = orbs[2],
                    tittleCore1 = titles[0].Owner,
                    tittleCore2 = titles[1].Owner,
                    tittleCore3 = titles[2].Owner,
                    txtCurrencyCoin = coins,
                    txtCurrencyCoreEnergy = energy,
                    btnUpgrade = buy,
                    btnDeck = deck,
                    popupPerksDeck = perkPopup.Owner,
                    holderValueCore = values.Widget,
                    listItemUpgradePerks = perks,
                    panelDen = kit.Pressable(perkDim, showsState: false),
                    btnClosePerkPopup = perkPopup.Close,
                    holderItem = perkPopup.Frame,
                    VfxSoulChange = burst,
                    pariclenoise = charge.Owner,
                    heroBtn = hero,
                    txtLevel = level,
                    canvasGroup_NotEnoughUpgrade = toast,
                    btnActive = Skins.Button(Tone.Gold),
                    btninActive = Skins.Button(Tone.Grey),
                    notiBtnBuy = buy.Dot,
                }
            );
        // The panel exists only once the chain above has finished, so its handlers cannot be bound
        // inside it.
        page.Close.OnClick.Bind(panel.Close);
        // This tab is already the selected one, so pressing it refreshes the panel and opens
        // nothing.
        core.Button.OnClick.Bind(panel.UpdateUI);
        return panel;
    }

    private static Image Orb(Kit kit, int number)
    {
        var orb = kit.Icon(Sprite.Icon($"core/orb{number}"), OrbSize).At(Align.Center, 0, 30).Named($"Orb{number}");
        // A material of its own lets each orb change its glow without altering the other two.
        orb.Material = new Material();
        orb.Material.SetFloat(UiSoulUpgradePanel.GlowProgress, UiSoulUpgradePanel.GlowFaded);
        return orb;
    }

    private static LabelPiece Title(Kit kit, int number, Tone tone) =>
        kit.Ribbon(UiSoulUpgradePanel.OrbName(number), tone).At(Align.Center);

    /// <summary>
    /// The caller makes the total label and passes it in, since the panel needs the same label to
    /// write the number.
    /// </summary>
    private static RowLayout TotalCell(Kit kit, LinearCoreType kind, Art icon, Text total) =>
        kit.CardRow(
                kit.Icon(icon, 68),
                kit.Label(size: 32).Keyed(LinearCoreManager.NameKeyOf(kind)).Tinted(Theme.Muted).Left(),
                total,
                kit.Sparkles(Energy, 200)
            )
            .Gap(10)
            .Padded(22, 0);

    /// <summary>
    /// The tile for MAXHP, for example, is named PerkMAXHP and gets frame 1. Its bubble starts
    /// inactive and is handed to the UiItemPerkDeck, which therefore controls both its text and its
    /// showing.
    /// </summary>
    private static UiItemPerkDeck Perk(Kit kit, (LinearCoreType Kind, string Icon, int Frame) bonus)
    {
        var cell = kit.Tile(bonus.Icon, rarity: bonus.Frame, size: 200)
            .With(
                kit.Label(size: Theme.SmallText)
                    .Keyed(LinearCoreManager.NameKeyOf(bonus.Kind))
                    .Across(Align.Bottom, 10, 12),
                kit.Bubble(width: 210).Padded(8, 20).On(Align.Top, 0, 66).Inactive().As(out var bubble),
                Sorted(1)
            )
            .Named($"Perk{bonus.Kind}");
        kit.Pressable(cell);
        return cell.Add(new UiItemPerkDeck { txtvalue = bubble, type = bonus.Kind });
    }

    /// <summary>
    /// Makes a new canvas on each call, because a component belongs to one widget. The order counts
    /// only with OverrideSorting set; otherwise the canvas would sort with its parent.
    /// </summary>
    private static Canvas Sorted(int order) => new() { OverrideSorting = true, SortingOrder = order };
}
