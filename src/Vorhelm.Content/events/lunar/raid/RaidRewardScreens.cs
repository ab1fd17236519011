/*
 * Builds the raid's two reward popups in code: first the tree of visible pieces, then a component
 * whose fields point at those pieces. Personal makes its full set of rows at once, while Ranking
 * makes one hidden template row and an empty list to hold rows. Both kinds of row get their reward
 * tiles from Amount, which turns a currency name in a table row into a picture. Row titles and
 * amounts are not filled in here, and some links to other screens are left for the caller to set.
 */
namespace Vorhelm.Content;

/// <summary>The raid's lasting rewards: the personal rows of the all-time score, and the rank table.</summary>
internal static class RaidRewardScreens
{
    /// <summary>
    /// Shared by both kinds of row. The 116 tile has to fit inside it, which leaves 34 to spare.
    /// </summary>
    private const float RowHeight = 150;
    private const float AmountTile = 116;

    /// <summary>
    /// Takes only the last part of the name, so "gold" asks for "raid/row_gold".
    /// </summary>
    public static Sprite Frame(string name) => Sprite.Icon("raid/row_" + name);

    /// <summary>The eight rows of the personal reward table, each with the currencies its table row pays.</summary>
    public static RaidbossRewardPopup Personal(Kit kit, Table table)
    {
        // The number of cells comes from PersonalRewardRows and not from the table, so a short
        // table still gives a full list whose extra cells get a null row. ToList matters: the
        // cells are used twice below, and a lazy query would build a second set that is not the
        // one on the page.
        var cells = Enumerable
            .Range(0, RaidbossManager.PersonalRewardRows)
            .Select(index => PersonalCell(kit, index < table.Rows.Count ? table.Rows[index] : null, index))
            .ToList();
        var claim = kit.Button("Claim", Tone.Green).Named("ClaimPersonal");
        var page = kit.Page(
            "Personal Rewards",
            kit.CardRow(
                kit.Label("Total damage", Theme.BodyText).Left(),
                kit.Label("0", Theme.HeadingText).Right().Tinted(Theme.Gold).As(out var total)
            ),
            kit.Column([.. cells]).Gap(14),
            kit.Spacer(),
            claim
        );
        // Add hands back the new component, not the page. raidbossStageMain starts as null because
        // this popup is built before the menu that holds the stage.
        return page.Named("RaidPersonalRewards")
            .Add(
                new RaidbossRewardPopup
                {
                    raidbossStageMain = null!,
                    totalScoreTxt = total,
                    isClaimedFrame = Frame("claimed"),
                    canClaimFrame = Frame("ready"),
                    normalFrame = Frame("plain"),
                    raidbossRankingRewards = cells,
                    gobackBttn = page.Close,
                    claimBttn = claim,
                }
            );
    }

    /// <summary>The rank table, filled with pooled rows when it opens; the leaderboard screen opens it.</summary>
    public static RaidbossRankingRewardPopup Ranking(Kit kit, Table table)
    {
        // The first table row decides the currency pictures on the template, and an empty table
        // gives a null row, which Amount accepts. The template goes to the popup's component and
        // is not placed in the list.
        var template = RankCell(kit, table.Rows.Count > 0 ? table.Rows[0] : null);
        // Stays empty here; its owner becomes the holder below.
        var list = kit.Column().Gap(14).Padded(0, 10);
        var claim = kit.Button("Claim", Tone.Green).Named("ClaimRank");
        var popup = kit.Popup(
            "Rank Rewards",
            kit.Countdown(width: 420).As(out var countdown),
            kit.Paragraph("Rewards can be claimed once the raid has ended.")
                .Tinted(Theme.Muted)
                .Named("RankNote")
                .As(out var note),
            kit.Scroll(list).Height(1000),
            claim
        );
        // raidbossLeaderboard is not set here, because the leaderboard is built later and needs
        // this popup first; RaidScreens.Build fills it in. The note is passed as its owner, so the
        // component gets the whole object and not just its text.
        var screen = popup
            .Named("RaidRankRewards")
            .Add(
                new RaidbossRankingRewardPopup
                {
                    holder = list.Owner,
                    raidbossRankingReward = template,
                    claimBttn = claim,
                    closeBttn = popup.Close,
                    annouce = note.Owner,
                    countdownText = countdown,
                    top1Frame = Frame("gold"),
                    top2Frame = Frame("silver"),
                    top3Frame = Frame("bronze"),
                    normalFrame = Frame("plain"),
                    canClaimFrame = Frame("ready"),
                }
            );
        return screen;
    }

    /// <summary>
    /// The index only names the cell, counted from one: index 0 becomes PersonalReward1.
    /// </summary>
    private static RaidbossRankingReward PersonalCell(Kit kit, TableRow? row, int index)
    {
        // Currency names are read from columns 1 and 3. The claimed marks are kept here, whereas
        // RankCell discards them.
        var first = Amount(kit, row, 1, out var firstText, out var firstClaimed);
        var second = Amount(kit, row, 3, out var secondText, out var secondClaimed);
        var cell = kit.Stack(
                kit.Image(Frame("plain")).Fill().As(out var frame),
                kit.Row(
                        kit.Column(
                                kit.Caption("Total damage").Left(),
                                kit.Label("", Theme.ButtonText).Left().As(out var title)
                            )
                            .Gap(2)
                            .Left()
                            .Wide(),
                        first,
                        second
                    )
                    .Gap(20)
                    .Padded(36, 0)
                    .Fill()
            )
            .Height(RowHeight)
            .Wide()
            .Named($"PersonalReward{index + 1}");
        // A personal row has no third reward, pet or notice dot, so those fields stay unset. Code
        // that handles both kinds of row must allow for that.
        return cell.Add(
            new RaidbossRankingReward
            {
                frame = frame,
                titleTxt = title,
                firstRewardTxt = firstText,
                secondRewardTxt = secondText,
                prwClaimOverlay1 = firstClaimed.Owner,
                prwClaimOverlay2 = secondClaimed.Owner,
            }
        );
    }

    private static RaidbossRankingReward RankCell(Kit kit, TableRow? row)
    {
        // The frame comes first in the stack so that it lies behind the row. Inactive keeps the
        // template itself from showing.
        var cell = kit.Stack(
                kit.Image(Frame("plain")).Fill().As(out var frame),
                kit.Row(
                        kit.Label("", Theme.HeadingText).Left().Wide().As(out var title),
                        kit.Icon(RaidRules.PetIcon, 84).Named("PetMark").As(out var pet),
                        Amount(kit, row, 1, out var first, out _),
                        Amount(kit, row, 3, out var second, out _),
                        Amount(kit, row, 5, out var third, out _)
                    )
                    .Gap(16)
                    .Padded(30, 0)
                    .Fill(),
                kit.Dot().As(out var dot)
            )
            .Sized(800, RowHeight)
            .Named("RankReward")
            .Inactive();
        // The claim overlays stay unset, the reverse of a personal row, which has overlays but no
        // third reward, pet or dot.
        return cell.Add(
            new RaidbossRankingReward
            {
                frame = frame,
                titleTxt = title,
                firstRewardTxt = first,
                secondRewardTxt = second,
                thirdRewardTxt = third,
                specialRw = pet.Owner,
                noticeIcon = dot.Owner,
            }
        );
    }

    // One amount on a tile of its currency's picture, as the table's row names it, with a claimed mark over it.
    private static TilePiece Amount(Kit kit, TableRow? row, int column, out Text amount, out Image claimed)
    {
        // A missing row, or one too short for the column, falls back to Coin. With four cells,
        // columns 1 and 3 are read but column 5 gives Coin, so a coin tile can also mean missing
        // data.
        var currency =
            row is not null && row.Count > column
                ? RaidbossManager.GetCurrencyType(row.Text(column))
                : CurrencyType.Coin;
        var tile = kit.Tile(currency, size: AmountTile).With(kit.Cover("check", 56).As(out claimed));
        // Only the picture comes from the row; the text is handed out for the row's component to
        // hold.
        amount = tile.Amount;
        return tile;
    }
}
