/*
 * Builds the popup that shows one weapon's details and hands its widgets to a WeaponDetailPopup
 * component. The overload that takes only a Kit calls the generic one with a plain component and
 * leaves the column of bonus rows as it is; other callers can pass a subclass and a function that
 * sets that column among widgets of their own. The generic Build makes the bonus rows and price
 * chips first, then the widget tree, where As captures the pieces needed later, and last fills the
 * component's fields and adds it to the popup.
 */
using static Vorhelm.Content.SkillWidgets;

namespace Vorhelm.Content;

/// <summary>The layout of a weapon's details.</summary>
internal static class WeaponDetailScreen
{
    /// <summary>
    /// Equals the number of names in BonusIcons, so there can be one row for each kind of bonus.
    /// </summary>
    private const int BonusRows = 8;

    /// <summary>
    /// The order counts, because each row receives these sprites as an indexed list. It is the same
    /// order as in MergeResultScreens.Stats, from attack at 0 to speed at 7.
    /// </summary>
    private static readonly string[] BonusIcons =
    [
        "stats/attack",
        "stats/health",
        "stats/crit",
        "stats/crit_damage",
        "stats/attack_speed",
        "stats/range",
        "stats/regen",
        "stats/speed",
    ];

    public static WeaponDetailPopup Build(Kit kit) =>
        Build(kit, new WeaponDetailPopup(), bonuses => bonuses).Named("WeaponDetail");

    /// <summary>Lays out and wires what all weapons show. <paramref name="middle"/> puts the bonus rows among its own.</summary>
    public static T Build<T>(Kit kit, T detail, Func<Component, Component> middle)
        where T : WeaponDetailPopup
    {
        // Made ahead of the tree because the same row objects go to two places: into the column
        // given to middle, and into bonusStatsItems.
        var bonuses = Several(BonusRows, _ => BonusRow(kit));
        // ToList runs Price once per currency, so the chips laid out in the grid are the very ones
        // assigned to the component's fields below.
        var prices = UpgradeCost.CURRENCY_IDS.Select(currency => Price(kit, currency)).ToList();
        var popup = kit.Popup(
            "",
            kit.Row(
                    kit.Stack(
                            kit.Rays(Theme.Gold.WithAlpha(0.6f), 440),
                            kit.Tile(size: 290).As(out var tile),
                            kit.Sparkles(Theme.Gold, 240, 16).As(out var sparkles)
                        )
                        .Sized(320, 300),
                    kit.Column(
                            kit.Row(kit.Image().Sized(56).As(out var badge), kit.Label("", 40).Hug().As(out var rarity))
                                .Gap(12)
                                .Height(76),
                            kit.Heading().As(out var kind),
                            kit.Row(
                                kit.Amount(Melee, "", 32).As(out var range),
                                kit.Amount(Medium, "", 32).As(out var weight)
                            ),
                            kit.Label().Tinted(Theme.Gold).As(out var level)
                        )
                        .Gap(14)
                )
                .Gap(30),
            kit.CardRow(
                    kit.Icon("power", 76),
                    kit.Label("Power", 40).Inked().Left(),
                    kit.Label("", 56).Inked().Hug().As(out var power),
                    kit.Label("", 36).Inked().Hug().As(out var bonus)
                )
                .Skinned(Skins.WhiteCard),
            middle(kit.Column([.. bonuses]).Gap(6)),
            kit.Column(
                    kit.Section("Slot upgrade"),
                    kit.Card(kit.Grid(2, 380, 56, [.. prices]).Gap(6)).Skinned(Skins.WhiteCard).As(out var price),
                    kit.Heading("MAX LEVEL").Tinted(Theme.Gold).As(out var max)
                )
                .Gap(10)
                .As(out var upgrade),
            kit.Row(
                    kit.Button("Equip").As(out var equip),
                    kit.Button("Unequip", Tone.Red).Width(270).As(out var unequip),
                    kit.Button("Max", Tone.Gold).Width(240).As(out var toMax),
                    kit.Button("Upgrade").Width(290).As(out var once)
                )
                .Gap(16)
        );

        detail.btnClose = popup.Close;
        // The backdrop becomes a second close button, beside the popup's own.
        detail.btnCloseBG = kit.Pressable(popup.Backdrop, showsState: false);
        detail.btnEquip = equip;
        detail.btnUnequip = unequip;
        detail.btnUpgrade = once;
        detail.btnAutoUpgrade = toMax;
        detail.spritesBGRarity = Skins.Frames;
        // Both tag lists are read by position: Melee is 0 and Ranged 1 here, and Light, Medium and
        // Heavy are 0, 1 and 2 below.
        detail.spritesTagRanged = [Melee, Ranged];
        detail.spritesTagHeavy = [Light, Medium, Heavy];
        detail.txtWeaponName = popup.Title;
        detail.img_WeaponIcon = tile.Icon;
        detail.img_BGType = tile.Frame;
        detail.txtLevel = level;
        detail.txtType = kind;
        detail.txtRarity = rarity;
        detail.imgRarity = badge;
        detail.txtTag1 = range;
        detail.imgTag1 = range.Icon;
        detail.txtTag2 = weight;
        detail.imgTag2 = weight.Icon;
        detail.txtWeaponPower = power;
        detail.bonusStatsItems = bonuses;
        // Positions follow UpgradeCost.CURRENCY_IDS, so that array must start with coin, rune,
        // opal, emerald, sapphire and ruby in this order. With fewer than six entries the indexing
        // throws.
        detail.txtCoinRequired = prices[0];
        detail.txtRuneRequired = prices[1];
        detail.txtOpalRequired = prices[2];
        detail.txtEmeraldRequired = prices[3];
        detail.txtSapphireRequired = prices[4];
        detail.txtRubyRequired = prices[5];
        detail.txtPowerBonus = bonus;
        // This column contains both the price card and the MAX LEVEL heading. Hiding it hides the
        // two together, while currencyHold and max switch them one by one inside it.
        detail.matHolder = upgrade.Owner;
        detail.vfxFlash = sparkles;
        detail.currencyHold = price.Owner;
        detail.max = max.Owner;
        return popup.Add(detail);
    }

    /// <summary>
    /// The row starts with the first bonus icon and no name; the component added to it holds the
    /// full sprite list, so its icon can be changed later.
    /// </summary>
    public static UI_BonusStatsItem BonusRow(Kit kit)
    {
        var row = kit.StatRow(BonusIcons[0], "").Height(68);
        return row.Add(
            new UI_BonusStatsItem
            {
                img_icon = row.Icon.Sized(50),
                txtStatName = row.Label,
                txtStatNumber = row.Value.Tinted(Theme.Green),
                spriteStatIcon = [.. BonusIcons.Select(name => Icons.Of(name))],
            }
        );
    }

    /// <summary>
    /// The label's inset of 66 clears the 56 wide icon and leaves a gap of 10.
    /// </summary>
    private static ChipPiece Price(Kit kit, CurrencyType currency) =>
        kit.Stack(
                kit.Icon(currency, 56).At(Align.Left).As(out var icon),
                kit.Label().Inked().Left().Fill(new Insets(66, 0, 0, 0)).As(out var line)
            )
            .Add(new ChipPiece { Icon = icon, Label = line });
}
