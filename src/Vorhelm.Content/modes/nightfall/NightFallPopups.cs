/*
 * Builds the two popups that lie over the NightFall screen and wires their widgets to components.
 * StageDetails makes one popup for all stages, with a StarRow for each star and a list of pictures
 * indexed by stage. WeeklyRewards makes a TierCard for each entry of TierChests. Both leave texts
 * that depend on the player or the stage empty, and both offer the backdrop as a second way to
 * close.
 */
namespace Vorhelm.Content;

/// <summary>What opens over the NightFall screen: a stage's details and the weekly tiers.</summary>
internal static class NightFallPopups
{
    private const float TileSize = 116;

    /// <summary>
    /// Lowest tier first. The length of this array sets how many cards the weekly popup has, and
    /// the index becomes the card's tier.
    /// </summary>
    private static readonly string[] TierChests = ["chest", "chest_rare", "chest_epic", "crown"];

    /// <summary>
    /// The stages argument only decides how many pictures are prepared; stagePictures[i] shows
    /// stage i, so it has to cover each stage that can be opened.
    /// </summary>
    public static NightFallMode_StageInfo StageDetails(Kit kit, int stages)
    {
        // Kept as a list because the same row objects go into the column and into the component.
        // Enumerating the query twice would build a second set that is never on screen.
        List<NightFallMode_StageStarConditionUI> rows =
        [
            .. Enumerable.Range(0, NightFallStageConfig.MostStars).Select(star => StarRow(kit, star)),
        ];
        var popup = kit.Popup(
                "Stage",
                kit.Label("", Theme.ButtonText).Tinted(Theme.Gold).As(out var world),
                kit.Stack(kit.Glow(Theme.Purple, 560), kit.Icon(size: 420).As(out var picture)).Sized(400),
                kit.Column([.. rows]).Gap(12),
                kit.Label("", Theme.ButtonText).As(out var bestTime),
                kit.Button("Start", Tone.Green, "swords").Width(440).Named("Start").As(out var start)
            )
            .Named("StageDetails");
        return popup.Add(
            new NightFallMode_StageInfo
            {
                worldName = world,
                stageName = popup.Title,
                stageBestTime = bestTime,
                stagePicture = picture,
                stagePictures = [.. Enumerable.Range(0, stages).Select(NightFallMaps.Picture)],
                closeButton = popup.Close,
                closeButton2 = kit.Pressable(popup.Backdrop, showsState: false),
                loadMapButton = start,
                nightFallMode_StageStarConditionUIs = rows,
            }
        );
    }

    public static NightFallMode_WeeklyRewards WeeklyRewards(Kit kit)
    {
        // Built once for the same reason as the star rows: the layout and the component must hold
        // the same cards, in the same order.
        List<NightFallMode_WeeklyRewardTag> cards = [.. TierChests.Select((chest, tier) => TierCard(kit, chest, tier))];
        var popup = kit.Popup(
                "Weekly Rewards",
                [kit.Caption("Every run adds to your score. It starts anew on Monday."), .. cards]
            )
            .Named("WeeklyTiers");
        return popup.Add(
            new NightFallMode_WeeklyRewards
            {
                closeButton = popup.Close,
                closeButton2 = kit.Pressable(popup.Backdrop, showsState: false),
                nightFallMode_WeeklyRewardTags = cards,
            }
        );
    }

    /// <summary>
    /// Shows the rewards up to and including this star: star 0 has one tile, and star 2 has three,
    /// with the currencies of stars 0, 1 and 2. The index in rewardCount and claimedReward is
    /// therefore the star that pays the tile, not the row's own star.
    /// </summary>
    private static NightFallMode_StageStarConditionUI StarRow(Kit kit, int star)
    {
        // ToList fixes the tiles, which are read three times below: for the row, for the amounts
        // and for the check marks. A lazy query would create fresh tiles on each pass.
        var tiles = Enumerable
            .Range(0, star + 1)
            .Select(paid => NightFallScreen.RewardTile(kit, NightFallStageConfig.CurrencyOf(paid), TileSize - 12))
            .ToList();
        return kit.CardRow(
                NightFallScreen.Star(kit, 76, out var earned),
                kit.Label().Left().As(out var condition),
                kit.Row([.. tiles]).Gap(6).Hug()
            )
            .Add(
                new NightFallMode_StageStarConditionUI
                {
                    condition = condition,
                    star = earned,
                    rewardCount = tiles.ConvertAll(tile => tile.Amount),
                    claimedReward = tiles.ConvertAll(tile => tile.Owner.AddChild(kit.Cover("check", 64).Owner)),
                }
            );
    }

    /// <summary>
    /// Lock, claim button and check mark share one spot of 220 by 110. The component receives only
    /// the button and the check mark; the lock lies first in the stack and is what remains when
    /// both of those are hidden. Tier counts from zero, so tier 0 is named "Tier1".
    /// </summary>
    private static NightFallMode_WeeklyRewardTag TierCard(Kit kit, string chest, int tier) =>
        kit.CardRow(
                kit.Icon(chest, 140),
                kit.Column(
                        kit.Label("", Theme.ButtonText).Tinted(Theme.Gold).As(out var score),
                        kit.Row(
                                NightFallScreen.RewardTile(kit, CurrencyType.Crystal, TileSize).As(out var crystal),
                                NightFallScreen.RewardTile(kit, CurrencyType.AscendCore, TileSize).As(out var core),
                                NightFallScreen.RewardTile(kit, CurrencyType.SweepTicket, TileSize).As(out var ticket)
                            )
                            .Gap(10)
                    )
                    .Gap(8),
                kit.Stack(
                        kit.Icon("lock", 64).Tinted(Color.White.WithAlpha(0.45f)),
                        kit.SmallButton("Claim").Named("Claim").As(out var claim),
                        kit.Icon(Skins.RoundButton(Tone.Slate), 110).With(kit.Icon("check", 76)).As(out var claimed)
                    )
                    .Sized(220, 110)
            )
            .Named($"Tier{tier + 1}")
            .Add(
                new NightFallMode_WeeklyRewardTag
                {
                    scoreRequire = score,
                    rw_00_text = crystal.Amount,
                    rw_01_text = core.Amount,
                    rw_02_text = ticket.Amount,
                    claimRewardButton = claim,
                    claimedIcon = claimed.Owner,
                }
            );
}
