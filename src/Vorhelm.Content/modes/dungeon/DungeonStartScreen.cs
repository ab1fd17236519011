/*
 * Composes the dungeon start popup and hands its widgets to a UiPanelStartDungeon. The bosses are
 * not flat icons: Film stands their models on a stage in the world and returns a live picture from
 * its camera, which the popup shows in front of a portal. The panel holds the same model objects,
 * so switching one on or off there changes what the picture shows. A second popup that sells an
 * attempt is nested in the first, and its buttons are bound last, once the panel exists.
 */
namespace Vorhelm.Content;

/// <summary>The start panel: a tier's boss before a portal, its rewards, and the buttons that start and sweep it.</summary>
internal static class DungeonStartScreen
{
    /// <summary>
    /// Width and height set both the frame in the popup and the resolution of the film, so the
    /// picture keeps its proportions when either is changed.
    /// </summary>
    private const float ViewWidth = 844;
    private const float ViewHeight = 600;
    private const float BossScale = 1.5f;

    /// <summary>
    /// The models reach the panel's listIconBoss3D in this order, so moving an entry changes the
    /// index at which the panel finds that boss.
    /// </summary>
    private static readonly DungeonEnemyKind[] Bosses =
    [
        DungeonEnemyKind.DemonBee,
        DungeonEnemyKind.RatKing,
        DungeonEnemyKind.HorrorGlow,
        DungeonEnemyKind.EyeballCreep,
        DungeonEnemyKind.Haunt,
    ];

    public static UiPanelStartDungeon Build(Kit kit, SceneObject world)
    {
        // The with expression makes a copy, so the caller's kit keeps its own accent.
        kit = kit with { Accent = Tone.Purple };
        // Built once into a list because the stage and the panel must refer to the same objects.
        // They all start inactive, so the picture shows no boss until one is activated.
        List<SceneObject> bosses =
        [
            .. Bosses.Select(boss => DungeonEnemies.Design(boss).BuildIdle(BossScale).Inactive()),
        ];
        // The four currency tiles are captured so that the panel can fill in their amounts. The
        // swords tile is not captured here and starts with "?" in place of an amount. Film runs
        // while these arguments are evaluated, so the boss list has to be complete before this
        // call.
        var popup = kit.Popup(
            "Dungeon",
            kit.Row(
                    kit.SquareButton("arrow_left", Tone.Blue).Named("Back").As(out var back),
                    kit.Spacer(),
                    kit.SquareButton("arrow_right", Tone.Blue).Named("Next").As(out var next)
                )
                .Height(112)
                .With(
                    kit.Row(kit.Heading("Tier").Hug(), kit.Headline().Hug().As(out var numeral))
                        .Hug()
                        .At(Align.Center)
                        .Fading(out var difficulty)
                ),
            kit.Image(Skins.Inset)
                .Sized(ViewWidth, ViewHeight)
                .With(
                    new Clip(),
                    kit.Stack(kit.Glow(Theme.Purple, 900), kit.Rays("#d170ff", 760))
                        .Sized(760)
                        .At(Align.Center)
                        .As(out var portal),
                    kit.Image(Film(world, bosses)).Fill(),
                    kit.Image(Skins.Band).Tinted(Theme.Ink.WithAlpha(0.8f)).Height(96).Across(Align.Bottom, 12),
                    kit.Heading().Across(Align.Bottom, 24).As(out var bossName),
                    kit.Badge("", Theme.Red).At(Align.TopLeft, 20, -20).As(out var level),
                    kit.Image(Skins.Rounded)
                        .Tinted(Theme.Ink.WithAlpha(0.75f))
                        .Fill()
                        .With(
                            kit.Column(kit.Icon("lock", 170), kit.Paragraph(size: 40).As(out var lockText))
                                .Width(700)
                                .At(Align.Center)
                        )
                        .As(out var locked)
                ),
            kit.Row(kit.Section("Rewards"), kit.Badge("First clear", Theme.Orange).As(out var firstClear)),
            kit.Row(
                    kit.Tile(CurrencyType.Crystal, rarity: 5).As(out var crystal),
                    kit.Tile(CurrencyType.CoreEnergy, rarity: 3).As(out var core),
                    kit.Tile(CurrencyType.WeaponSoul, rarity: 2).As(out var soul),
                    kit.Tile(CurrencyType.Coin).As(out var coin),
                    kit.Tile("swords", "?", rarity: 4)
                )
                .Gap(0)
                .As(out var rewards),
            kit.Row(
                    kit.Row(
                            kit.Label("Attempts").Tinted(Theme.Muted).Hug(),
                            kit.Label(size: 42).Hug().As(out var attemptsLeft)
                        )
                        .Hug(),
                    kit.Row(
                            kit.Label("Refill in").Tinted(Theme.Muted).Hug(),
                            kit.Countdown(width: 250).As(out var countdown)
                        )
                        .Hug()
                )
                .Gap(50)
                .As(out var attempts),
            kit.Row(
                kit.PriceButton("Sweep", CurrencyType.SweepTicket, tone: Tone.Blue).Named("Sweep").As(out var sweep),
                kit.Button("Start", Tone.Green, "swords")
                    .Height(Theme.PriceButtonHeight)
                    .Named("Start")
                    .As(out var start)
            )
        );
        var notice = AttemptOffer(kit, out var buy);
        // The offer becomes a child of the popup, and the panel gets only its group, as noticeBuy,
        // to show and hide it by.
        var panel = popup
            .With(notice)
            .Add(
                new UiPanelStartDungeon
                {
                    canvasGroup = popup.Group,
                    holder = popup.Frame,
                    difficulHolder = difficulty,
                    portalEffect = portal.Owner,
                    rewardListParent = rewards.Owner,
                    btnClose = popup.Close,
                    btnStart = start,
                    posBtnStart = start.Owner,
                    btnSweep = sweep,
                    btnNext = next,
                    btnBack = back,
                    noticeBuy = notice.Group,
                    txtTier = numeral,
                    txtLevelUnlock = level,
                    nameBoss = bossName,
                    listIconBoss3D = bosses,
                    layerLock = locked.Owner,
                    txtLock = lockText,
                    firstClear = firstClear.Owner,
                    premiumReward = crystal.Owner,
                    txtRwVorhelmium = crystal.Amount,
                    txtRwCore = core.Amount,
                    txtRwSoul = soul.Amount,
                    txtRwCoin = coin.Amount,
                    attempts = attempts.Owner,
                    txtdailyAttempt = attemptsLeft,
                    txtTimeLeft = countdown,
                    txtCountSweepTicket = sweep.Price,
                }
            );
        // These handlers are methods of the panel, so they can be bound only after it has been
        // created, although both buttons are older than it.
        buy.OnClick.Bind(panel.BuyDailyAttempt);
        notice.Close.OnClick.Bind(panel.CloseNoticeBuy);
        return panel;
    }

    /// <summary>
    /// Hands the buy button out to the caller, because its handler belongs to a panel that does not
    /// exist yet. The price on it is taken from UiPanelStartDungeon.AttemptPrice, so the label
    /// follows that value.
    /// </summary>
    private static ScreenPiece AttemptOffer(Kit kit, out Button buy)
    {
        buy = kit.PriceButton("Buy", CurrencyType.Crystal, $"{UiPanelStartDungeon.AttemptPrice}").Named("BuyAttempt");
        return kit.Popup(
            "Out of Attempts",
            kit.Emblem("dungeon"),
            kit.Paragraph("Buy one more attempt for today?"),
            buy
        );
    }

    private static LivePicture Film(SceneObject world, List<SceneObject> bosses)
    {
        // The camera stands 12 back and 3.85 up, tilted 11 degrees down. Its line of sight drops
        // about 2.3 over that distance and so crosses the stand at a height of about 1.5. Moving
        // or tilting the camera alone shifts the bosses in the frame.
        var camera = new SceneObject("Camera") { LocalPosition = new(0, 3.85f, -12), LocalEuler = new(11, 0, 0) }.Add(
            new Camera { FieldOfView = 28 }
        );
        // The bosses all stand on the same spot, so only one should be active at a time. The turn
        // is 20 degrees past a half turn, which keeps a model from facing the lens squarely.
        var stand = new SceneObject("Stand") { LocalEuler = new(0, 200, 0) }.With([.. bosses]);
        // The stage hangs 700 below the world's origin, which keeps the models away from the
        // playable ground.
        var stage = world
            .AddChild(new SceneObject("DungeonBosses") { LocalPosition = new(0, -700, 0) }.With(camera, stand))
            .Add(new Stage { Camera = camera });
        return new LivePicture("DungeonBosses", stage) { Resolution = new(ViewWidth, ViewHeight) };
    }
}
