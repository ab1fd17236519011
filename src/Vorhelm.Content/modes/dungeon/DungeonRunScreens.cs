/*
 * Builds the interface of a dungeon run as a single layer under DungeonManager.UiAddress. Build
 * makes the card, victory and defeat popups first, places them in the layer beside the banners,
 * the counter and the pause button, and hands them all to one Dungeon_UI_Manager. Each end popup
 * is likewise a tree of widgets with a component that holds references to the parts it works with.
 * The two banners and the enemy counter start inactive, whereas the pause button does not.
 */
namespace Vorhelm.Content;

/// <summary>The UI that is loaded with a dungeon: its banners and counter, the cards, and the two ends of a run.</summary>
internal static class DungeonRunScreens
{
    public static SceneObject Build(Kit kit)
    {
        // Made ahead of the layer because the same three instances are needed twice: as children
        // of the layer and as references in the manager.
        var (cards, win, defeat) = (PerkCards.Popup(kit), Victory(kit), Defeat(kit));
        // The out variables are assigned while the arguments of Layer are evaluated, so the later
        // Add in the chain can read them. A widget used in Add must therefore be captured inside
        // the Layer call.
        return kit.Layer(
                DungeonManager.UiAddress,
                kit.Image(Skins.Band)
                    .Tinted(Theme.Ink.WithAlpha(0.8f))
                    .Height(170)
                    .Across(Align.Top, -380)
                    .With(kit.Headline().Across(Align.Center).As(out var waveText))
                    .Fading(out var waveBanner)
                    .Inactive(),
                kit.Ribbon("BOSS", Tone.Red, 560)
                    .At(Align.Top, 0, -60)
                    .With(
                        kit.Icon("boss", 110).On(Align.Left, 130, 16),
                        kit.Icon("boss", 110).On(Align.Right, -130, 16)
                    )
                    .Fading(out var bossBanner)
                    .Inactive(),
                kit.Plate(
                        kit.Label(size: 40).Tinted(Theme.Gold).As(out var wave),
                        kit.Amount("skull", size: 46).As(out var kills)
                    )
                    .Gap(0)
                    .Width(340)
                    .At(Align.Top, 0, -40)
                    .Named("EnemyCount")
                    .Inactive()
                    .As(out var counter),
                kit.SquareButton("pause", Tone.Blue)
                    .At(Align.TopRight, -Theme.Margin, -40)
                    .Named("Pause")
                    .As(out var pause),
                cards,
                win,
                defeat
            )
            .Add(
                new Dungeon_UI_Manager
                {
                    txt_waveCount = waveText,
                    EenmyWave_CG = waveBanner,
                    BossWave_CG = bossBanner,
                    enemyCountHolder = counter.Owner,
                    txt_currentWave = wave,
                    txt_enemycount = kills,
                    pauseBttn = pause,
                    dungeon_Perk_Popup = cards,
                    dungeon_Win_Popup = win,
                    dungeon_Defeat_Popup = defeat,
                }
            )
            .Owner;
    }

    private static Dungeon_Win_Popup Victory(Kit kit)
    {
        // The pattern for one reward, not a reward itself. It is left out of the grid and made
        // inactive, so the grid starts empty; the popup gets the grid as rewardHolder and this
        // tile as rewardItemUi.
        var tile = kit.Tile(CurrencyType.Coin, size: 200);
        return kit.Verdict(
                "Victory",
                kit.Crest("VICTORY", Tone.Gold, Theme.Gold).With(kit.Icon("trophy", 250).At(Align.Top)),
                kit.Panel(kit.Section("Rewards"), kit.Inset(kit.Grid(3, 200, 200).As(out var tiles)).Height(470)),
                kit.Button("Continue").As(out var proceed)
            )
            .Add(
                new Dungeon_Win_Popup
                {
                    continueBttn = proceed,
                    rewardHolder = tiles.Owner,
                    rewardItemUi = tile.Inactive()
                        .Add(
                            new Dungeon_Reward_Bttn
                            {
                                icon = tile.Icon,
                                bg = tile.Frame,
                                rewardAmount = tile.Amount,
                            }
                        ),
                }
            );
    }

    /// <summary>
    /// Offers two ways to revive, by advert or for crystals. Both buttons read "Revive", so they
    /// get different object names to tell them apart. The price shown comes from
    /// Dungeon_Defeat_Popup.RevivePrice, so the label follows that value. Only the crystal button
    /// has a fading group, which lets its look change without touching the advert button.
    /// </summary>
    private static Dungeon_Defeat_Popup Defeat(Kit kit) =>
        kit.Verdict(
                "Defeat",
                kit.Crest("DEFEAT", Tone.Red, Theme.Red).With(kit.Icon("skull", 250).At(Align.Top)),
                kit.Panel(
                    kit.Label(size: 72).As(out var headline),
                    kit.Row(
                        kit.AdButton("Revive").Height(Theme.PriceButtonHeight).Named("AdRevive").As(out var adRevive),
                        kit.PriceButton("Revive", CurrencyType.Crystal, $"{Dungeon_Defeat_Popup.RevivePrice}")
                            .Named("BuyRevive")
                            .Fading(out var affordable)
                            .As(out var buyRevive)
                    )
                ),
                kit.QuietButton("Continue").As(out var proceed)
            )
            .Add(
                new Dungeon_Defeat_Popup
                {
                    announce = headline,
                    reviveBttn = adRevive,
                    buyReviveBttn = buyRevive,
                    CG_buyReviveBttn = affordable,
                    continueBttn = proceed,
                }
            );
}
