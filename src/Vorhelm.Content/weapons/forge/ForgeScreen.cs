/*
 * Lays out the weapon forge as one widget tree and connects it to a GachaPanel, which runs the
 * screen from then on. Build makes the smith, the single-result view and the batch cells first,
 * because both the tree and the panel refer to them. The tree then hands its parts out through out
 * variables, the panel receives them as fields, and the click handlers are bound last, once the
 * panel exists. RegisterTitles stands apart from Build and supplies the result ribbons by template
 * name. Notice also serves ForgeUpgradeScreen.
 */
namespace Vorhelm.Content;

/// <summary>The layout of the forge screen and its two result views.</summary>
internal static class ForgeScreen
{
    /// <summary>
    /// The position in this list is the rarity number used in the template names, so reordering the
    /// tones recolours the ribbons and dropping one removes its template. Index 4, for instance,
    /// gives a gold ribbon under ResultGacha/ResultTitle/4.
    /// </summary>
    private static readonly Tone[] TitleTones =
    [
        Tone.Grey,
        Tone.Green,
        Tone.Blue,
        Tone.Purple,
        Tone.Gold,
        Tone.Red,
        Tone.Slate,
    ];

    private static Sprite Room => Sprite.Icon("forge/backdrop");

    /// <summary>
    /// Registers a factory for each tone, not a finished ribbon, so the ribbon is made when the
    /// factory is called. Seven tones give the names ResultGacha/ResultTitle/0 to
    /// ResultGacha/ResultTitle/6.
    /// </summary>
    public static void RegisterTitles()
    {
        // The loop variables are new in each pass, so each factory keeps its own tone although it
        // runs later.
        foreach (var (rarity, tone) in TitleTones.Index())
            Templates.Register($"ResultGacha/ResultTitle/{rarity}", () => Skins.Ribbon(tone));
    }

    /// <summary>
    /// Returns the panel component, not the layer it sits on. The parts named by out variables come
    /// into being while the tree expression is evaluated, which is why the panel can be filled only
    /// after it.
    /// </summary>
    public static GachaPanel Build(Kit kit)
    {
        var smith = ForgeIllustration.Build(kit).At(Align.Center);
        var single = new SingleResultView(kit);
        // One cell per weapon of the largest batch, reused for each batch shown. Rows cuts this
        // list at 3 and 7, so fewer than seven cells would make the slicing throw.
        List<ForgeResultCell> cells = [.. Enumerable.Range(0, GachaManager.LargestBatch).Select(_ => Cell(kit))];

        // The results grid and both skip buttons start inactive, as does the x10 button, and the
        // panel receives references with which to show them. The x10 button is 186 wide and
        // centred at -347, so it spans -440 to -254; the 480 wide single button, if centred,
        // begins at -240, which leaves a gap of 14.
        var screen = kit.Layer(
            "Forge",
            kit.Wallpaper(Room).Tinted("#554060"),
            kit.Stack(kit.Curtain(Room), kit.Rays("#ff9a2e38", 1500)).Fill().Fading(out var background),
            smith,
            kit.Ribbon("", Tone.Red, 600).At(Align.Top, 0, -130).As(out var tier).Fading(out var title),
            kit.CardRow(
                    kit.Icon("anvil", 110),
                    kit.Column(
                            kit.Caption().Keyed("gachaPanel.progress").Left(),
                            kit.Bar(Color.White, height: 56).As(out var fuses)
                        )
                        .Gap(6),
                    kit.Button("Upgrade", Tone.Green, "upgrade").Width(320).As(out var upgrade).Fading(out var offer)
                )
                .Across(Align.Bottom, 330, Theme.Margin)
                .Fading(out var progress),
            single.Root,
            kit.Layer(
                    "Results",
                    kit.Curtain(Room).Named("Continue").As(out var gridBackdrop),
                    kit.Rays(Theme.Gold.WithAlpha(0.35f), 1500),
                    kit.Ribbon("Weapons Forged", Tone.Gold, 820).At(Align.Center, 0, 620),
                    Rows(kit, cells).Width(1000).At(Align.Center, 0, -20),
                    kit.TapHint().At(Align.Bottom, 0, 220).As(out var exit)
                )
                .Inactive()
                .Fading(out var grid),
            kit.Stack(
                    kit.Image(Skins.Footer).Fill(new Insets(-4000, 0)),
                    kit.Chip(CurrencyType.WeaponSoul, width: 280).On(Align.Top, 0, -8).As(out var souls),
                    kit.Stack(
                            kit.PriceButton("Forge", CurrencyType.WeaponSoul, $"{GachaManager.PullPrice}")
                                .Width(480)
                                .Named("ForgeOne")
                                .As(out var one)
                                .Fading(out var oneGroup),
                            kit.PriceButton("x10", CurrencyType.WeaponSoul, tone: Tone.Purple)
                                .Width(186)
                                .At(Align.Center, -347)
                                .Named("ForgeTen")
                                .Inactive()
                                .As(out var ten)
                                .Fading(out var tenGroup)
                        )
                        .At(Align.Center)
                        .As(out var pulls)
                )
                .Height(270)
                .Across(Align.Bottom)
                .Fading(out var bar),
            kit.SquareButton("back", Tone.Blue, 108)
                .Named("Close")
                .At(Align.TopLeft, 24, -14)
                .As(out var close)
                .Fading(out var closeGroup),
            Skip(kit).As(out var skipOne),
            Skip(kit).As(out var skipTen),
            Notice(kit, "gachaPanel.notEnough").As(out var notice)
        );
        // The upgrade button's dot gets an opacity group of its own, so the hint can fade apart
        // from the button, whose group is CG_btnUpgrade.
        upgrade.Dot.Get<Image>().Fading(out var hint);
        // Must come before the panel is made: spr_Normalbar is read back from this fill, and would
        // otherwise hold whatever sprite the bar had before.
        fuses.Fill.Sprite = Sprite.Icon("forge/bar");

        // Several fields are different faces of one piece: single.Title supplies both the ribbon
        // image and the rarity text, and single.Name both the range icon and the weapon's name.
        // The GachaResultAnnouncer goes on single.Root, the object that carries the animator,
        // because the reveal clip calls the announcer's methods by name.
        var panel = screen.Add(
            new GachaPanel
            {
                skeletonGraphic = smith,
                txtLevelGacha = tier,
                sldFuseProgress = fuses.Slider,
                txtFuseSlider = fuses.Label,
                imgProgress = fuses.Fill,
                spr_Normalbar = fuses.Fill.Sprite,
                spr_Fullbar = Sprite.Icon("forge/bar_full"),
                txtSoulWeapon = souls,
                hintUpgrade = upgrade.Dot,
                btnOpenUpgrade = upgrade,
                btnClose = close,
                btnGacha = one,
                txtBtnGacha1 = one.Price,
                btnGacha10 = ten,
                txtGachaNumber10 = ten.Label,
                txtNumber10 = ten.Price,
                layoutGroup_buttonGacha = pulls.Widget,
                CG_BG = background,
                CG_btnUpgrade = offer,
                CG_FuseProgressZone = progress,
                CG_NoticeUpgrade = hint,
                CG_Title = title,
                CG_BotBar = bar,
                CG_CloseBtn = closeGroup,
                CG_GachaBtn = oneGroup,
                CG_GachaBtn10 = tenGroup,
                canvasGroup_NotEnough = notice,
                resultTab = single.Root.Owner,
                animator = single.Root,
                BG = single.Backdrop,
                title = single.Title.Image,
                txtRarity = single.Title,
                icon = single.Weapon,
                iconRange = single.Name.Icon,
                melee = Sprite.Icon("tags/melee"),
                ranged = Sprite.Icon("tags/ranged"),
                txtWeaponName = single.Name,
                fx = [single.Sparks],
                SkipGachaBttn = skipOne.Owner,
                gachaResultAnnouncer = single.Root.Add(new GachaResultAnnouncer()),
                resultTab_10 = grid.Owner,
                CG_resultTab_10 = grid,
                ResultWeapons = cells,
                endGachaResult_10 = kit.Pressable(gridBackdrop, showsState: false),
                exitTxt = exit.Owner,
                SkipGachaBttn_10 = skipTen.Owner,
            }
        );
        // The single result's backdrop becomes pressable here, while the grid's was made pressable
        // in the initializer as endGachaResult_10 and needs just its handler below.
        kit.Pressable(single.Backdrop, showsState: false).OnClick.Bind(panel.EndGachaResult);
        panel.endGachaResult_10.OnClick.Bind(panel.EndGachaResult_10);
        // The two skip buttons look alike and share a corner, but end different animations, so
        // swapping these handlers would not show until a batch is skipped.
        skipOne.Button.OnClick.Bind(panel.SkipGachaAnimation);
        skipTen.Button.OnClick.Bind(panel.SkipGachaAnimation_10);
        return panel;
    }

    /// <summary>A message for <see cref="ForgeNotice"/>.</summary>
    public static Group Notice(Kit kit, string key)
    {
        // The key goes to the first text found in the toast, so the toast must contain at least
        // one.
        var toast = kit.Toast();
        toast.Owner.FindAll<Text>()[0].Keyed(key);
        return toast;
    }

    /// <summary>
    /// Built twice, for the single and the batch animation, at the same corner. Both start
    /// inactive, so neither shows until its owner is switched on.
    /// </summary>
    private static ButtonPiece Skip(Kit kit) =>
        kit.SmallButton("Skip", Tone.Slate, "skip").At(Align.TopRight, -24, -20).Inactive();

    /// <summary>
    /// Splits the cells into rows of three, four and the rest; a batch of ten gives 3, 4 and 3. The
    /// widest row takes 4 × 220 + 3 × 30 = 970, which fits the width of 1000 that Build sets.
    /// </summary>
    private static ColumnLayout Rows(Kit kit, List<ForgeResultCell> cells) =>
        kit.Column(
                kit.Row([.. cells[..3]]).Gap(30).Height(220),
                kit.Row([.. cells[3..7]]).Gap(30).Height(220),
                kit.Row([.. cells[7..]]).Gap(30).Height(220)
            )
            .Gap(50);

    /// <summary>
    /// The rays and glow are larger than the 220 cell and spill past its edges, while the fixed
    /// size keeps them from widening the row. Both auras are passed on as objects, so that either
    /// can be switched by rarity.
    /// </summary>
    private static ForgeResultCell Cell(Kit kit) =>
        kit.Stack(
                kit.Rays(Theme.Purple, 420).As(out var epic),
                kit.Rays(Theme.Gold, 520).As(out var heroic),
                kit.Glow(Color.White, 380).As(out var outline),
                kit.Tile(size: 220).As(out var tile),
                kit.Sparkles(Color.White, 190).As(out var sparks)
            )
            .Sized(220)
            .Add(
                new ForgeResultCell
                {
                    img_Outline = outline,
                    img_BG = tile.Frame,
                    icon = tile.Icon,
                    fx_2 = sparks,
                    aura_epic = epic.Owner,
                    aura_heroic = heroic.Owner,
                }
            );
}
