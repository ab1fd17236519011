/*
 * Builds the stat upgrade page for two modes, the core game and the lunar challenge, from one
 * layout. Both entry points pass a list of stats to the generic Layout, which makes a card for
 * each through Row, sets wallet, list and footer on a page, and hands the widgets to a new panel
 * component. The panel and item types are type parameters, so a mode brings its own behaviour
 * without a second layout. No state is kept between calls. The stat table is shared by both modes,
 * and its order matters because the core locks find their rows by enum value.
 */
using static Vorhelm.Game.CharacterUpgradeType;

namespace Vorhelm.Content;

/// <summary>The layout of the stat upgrade screen.</summary>
internal static class StatScreen
{
    private const float RowHeight = 184;
    /// <summary>
    /// Width and height serve both the buy area in Row and the box in LockOverlay, so that the lock
    /// covers the price to the same size.
    /// </summary>
    private const float BuyWidth = 290;
    private const float BuyHeight = 140;

    /// <summary>
    /// The order is a rule: Lock finds a row as rows[(int)type], so HP, HPRecovery, MoveSpeed and
    /// AttackSpeed must stand at the index equal to their enum value. A type may appear once at
    /// most, since BuildChallenge looks it up with Single, which throws on none or on two. Frame is
    /// passed to the tile as its rarity.
    /// </summary>
    private static readonly (CharacterUpgradeType Type, string Name, string Icon, int Frame)[] Stats =
    [
        (HP, "Health", "stats/health", 1),
        (Atk, "Attack", "stats/attack", 5),
        (LimitCargo, "Cargo", "stats/cargo", 2),
        (HPRecovery, "Recovery", "stats/regen", 6),
        (CriticalChance, "Critical chance", "stats/crit", 4),
        (MoveSpeed, "Move speed", "stats/speed", 2),
        (AttackSpeed, "Attack speed", "stats/attack_speed", 3),
        (DoubleAttackChane, "Double attack", "swords", 5),
        (TrippleAttackChane, "Triple attack", "stats/crit_damage", 7),
    ];

    public static CharacterUpgradePanel Build(Kit kit) =>
        Layout<CharacterUpgradePanel, UI_CharacterUpgradeItem>(kit, Stats, isChallenge: false);

    /// <summary>
    /// The lunar challenge's screen: the four stats that the mode sells, priced in its tokens. Every row is open from
    /// the start, so the locks stay hidden, and the mode's stats owe nothing to the core track.
    /// </summary>
    public static LNYCharacterUpgradePanel BuildChallenge(Kit kit) =>
        Layout<LNYCharacterUpgradePanel, LNYUI_CharacterUpgradeItem>(
            kit,
            [.. LNYCharacterUpgradeManager.ScreenStats.Select(type => Stats.Single(stat => stat.Type == type))],
            isChallenge: true
        );

    private static TPanel Layout<TPanel, TItem>(
        Kit kit,
        (CharacterUpgradeType Type, string Name, string Icon, int Frame)[] stats,
        bool isChallenge
    )
        where TPanel : CharacterUpgradePanel, new()
        where TItem : UI_CharacterUpgradeItem, new()
    {
        List<UI_CharacterUpgradeItem> rows = [.. stats.Select(stat => Row<TItem>(kit, stat))];
        // One chip for each currency, in the order of CURRENCY_IDS. The panel takes them by index
        // below, so the list needs at least six entries: Coin first, then rune, opal, emerald,
        // sapphire and ruby.
        ChipPiece[] wallet = [.. UpgradeCost.CURRENCY_IDS.Select(currency => kit.Chip(currency, width: 250))];
        if (isChallenge)
        {
            // The mode pays in tokens alone; the Coin counter shows them.
            wallet[0] = kit.Chip(CurrencyType.ChallengeToken, width: 250);
            // The ore chips are hidden rather than left out, so the panel's six wallet fields are
            // still filled.
            foreach (var ore in wallet.Skip(1))
                ore.SetActive(false);
        }

        // The chain runs before the argument of its last Add is evaluated, so list, hero, core,
        // toast and page are set by the time the panel's initializer reads them and calls Lock.
        var panel = kit.Page(
                "Upgrade Stats",
                kit.Row(
                    kit.Stack(kit.Rays(Theme.Gold.WithAlpha(0.6f), 420), kit.Icon(Monument.Picture, 340))
                        .Sized(400, 310),
                    kit.Grid(2, 270, 66, wallet)
                ),
                kit.Scroll(kit.Column([.. rows]).Gap(14)).As(out var list),
                kit.Footer(
                    kit.FooterTab("Hero", "hero", selected: true).As(out var hero),
                    kit.FooterTab("Core", CurrencyType.CoreEnergy).As(out var core)
                )
            )
            .With(kit.Toast().As(out var toast))
            .As(out var page)
            .Add(
                new TPanel
                {
                    listCharacterUpgradeItem = rows,
                    btnClose = page.Close,
                    baseCG = page.Group,
                    txtCoin = wallet[0],
                    txtRune = wallet[1],
                    txtOpal = wallet[2],
                    txtEmerald = wallet[3],
                    txtSapphire = wallet[4],
                    txtRuby = wallet[5],
                    scrUpgrade = list,
                    unlockHp = Lock(HP, "Cargo", 1),
                    unlockHpRecovery = Lock(HPRecovery, "Health", 1),
                    unlockMoveSpeed = Lock(MoveSpeed, "Attack", CharacterUpgradeManager.MoveSpeedAttackLevel),
                    unlockAtkSpeed = Lock(AttackSpeed, "Attack", CharacterUpgradeManager.AttackSpeedAttackLevel),
                    btnSoul = core,
                    btnHero = hero,
                    canvasGroup_NotEnoughUpgrade = toast,
                    notiBtnSoul = core.Dot,
                }
            );
        // Hero is the tab of this very page, so pressing it returns to the top of the list. The
        // binding comes last because it needs the finished panel.
        hero.Button.OnClick.Bind(panel.ScrollToTop);
        return panel;

        // Makes the cover for one locked row and returns it for the panel's unlock field. The
        // level counts from zero but the label from one: Lock(HP, "Cargo", 1) reads "Cargo Lv.2".
        SceneObject Lock(CharacterUpgradeType row, string neededStat, int level)
        {
            var overlay = LockOverlay(kit, $"{neededStat} Lv.{level + 1}").Widget;
            // Indexing by enum value fits the full Stats table, not the challenge's shorter list,
            // so this branch is for the core screen. Single relies on Row putting exactly one
            // ShownWhileEmpty in each card.
            if (!isChallenge)
            {
                // A locked row is not at its top: its lock, not "MAX", stands where its price would.
                rows[(int)row].Owner.FindAll<ShownWhileEmpty>().Single().unlessShown = overlay;
                return rows[(int)row].Owner.AddChild(overlay);
            }

            // The challenge still gives the panel an object for each unlock field, inactive and
            // hung on the page instead of a row.
            var hidden = page.Owner.AddChild(overlay);
            hidden.SetActive(false);
            return hidden;
        }
    }

    private static TItem Row<TItem>(Kit kit, (CharacterUpgradeType Type, string Name, string Icon, int Frame) stat)
        where TItem : UI_CharacterUpgradeItem, new()
    {
        List<UI_CharacterUpgradeItemCurrency> costs = [.. UpgradeCost.CURRENCY_IDS.Select(id => CostLine(kit, id))];
        // The first cost gets a line to itself and the others share the row below, so Coin must
        // lead CURRENCY_IDS here as well.
        var buy = kit.Image(Skins.Button(Tone.Green))
            .With(
                kit.Column(costs[0], kit.Row([.. costs.Skip(1)]).As(out var ores))
                    .Gap(-2)
                    .Fill(new Insets(10, 6, 10, 20))
            )
            .Fill()
            .Named("Buy");
        kit.Pressable(buy);
        var offer = kit.Stack(buy).Fill();
        var maxed = kit.Heading("MAX").Tinted(Theme.Gold).Fill().Inactive();

        return kit.CardRow(
                kit.Tile(stat.Icon, rarity: stat.Frame, size: 140)
                    .With(kit.Sparkles(Theme.Gold).As(out var sparkles))
                    .As(out var tile),
                kit.Column(
                        kit.Label(stat.Name, 42).Left(),
                        kit.Caption().Left().As(out var level),
                        kit.Row(
                                kit.Label(size: 40).Hug().As(out var value),
                                kit.Icon("next", 40).As(out var arrow),
                                kit.Label(size: 40).Tinted(Theme.Green).Hug().As(out var next)
                            )
                            .Gap(12)
                            .Left()
                    )
                    .Gap(-2),
                kit.Stack(maxed, offer, new ShownWhileEmpty { container = offer.Owner, standIn = maxed.Owner })
                    .Sized(BuyWidth, BuyHeight)
            )
            .Padded(22, 0)
            .Height(RowHeight)
            .Named($"Stat{stat.Type}")
            .Fading(out _)
            .Add(
                new TItem
                {
                    type = stat.Type,
                    txtBase = value,
                    txtTarget = next,
                    txtLevel = level,
                    arrow = arrow.Owner,
                    listRequirementCurrency = costs,
                    bottomUICurrency = ores.Owner,
                    btnUpgrade = buy.Owner,
                    statIcon = tile.Icon.Scaled(0.9f).Owner,
                    upgradeVfx = sparkles,
                    buyButtonUI = buy.Add(
                        new UI_CharacterUpgradeButtonHover
                        {
                            imageBtnSpriteRenderer = buy,
                            frameSprites = [Skins.Button(Tone.Grey), Skins.Button(Tone.Green)],
                        }
                    ),
                }
            );
    }

    /// <summary>
    /// Coin is set larger, 38 against 30, because it stands alone above the smaller ores.
    /// </summary>
    private static UI_CharacterUpgradeItemCurrency CostLine(Kit kit, CurrencyType currency) =>
        kit.Amount(currency, size: currency == CurrencyType.Coin ? 38 : 30)
            .As(out var line)
            .Add(new UI_CharacterUpgradeItemCurrency { txtNumber = line.Label, iconCurrency = line.Icon });

    /// <summary>
    /// Dims the whole row and lays a box with the requirement over the buy area. The inset of 2 and
    /// the offset of 20 add up to the 22 that Row pads its card with, which lines the box up with
    /// the price.
    /// </summary>
    private static Image LockOverlay(Kit kit, string requirement) =>
        kit.Image(Skins.Rounded)
            .Tinted(Theme.Ink.WithAlpha(0.6f))
            .Fill(2)
            .With(
                kit.Image(Skins.Rounded)
                    .Tinted(Theme.Ink)
                    .Sized(BuyWidth, BuyHeight)
                    .At(Align.Right, -20)
                    .With(kit.Column(kit.Icon("lock", 64), kit.Label(requirement, 32)).Gap(2).Fill(10))
            )
            .Named("Lock");
}
