/*
 * Builds the mailbox popup and gives UiPanelMail the widgets it works with. The opened mail and
 * the delete question are nested in the mailbox, while Row and Cell also make templates: one for a
 * mail in the list, one for a reward in the opened mail. The list and the reward strip are built
 * empty here. Mail titles and the mail text go through Unformatted, so their tags are not read as
 * markup.
 */
namespace Vorhelm.Content;

/// <summary>The mailbox, its rows and an opened mail.</summary>
internal static class MailScreen
{
    private const int Previews = 3;
    /// <summary>
    /// Shared by the reward tile, the height of a row's reward line and the sideways strip in the
    /// opened mail, so one change keeps the three in step.
    /// </summary>
    private const float CellSize = 132;

    public static UiPanelMail Build(Kit kit)
    {
        var content = OpenedMail(kit);
        var question = kit.Question("mail.delete_all", "trash", "mail.delete_text", out var yes, out var no);
        // Shares the inset with the scrolling list, so this message takes up the space where the
        // mails would be.
        var empty = kit.Column(kit.Emblem("mail"), kit.Label().Tinted(Theme.Muted).Keyed("mail.empty"))
            .Across(Align.Center);
        var screen = kit.Popup(
            "Mailbox",
            kit.Inset(kit.Scroll(kit.Column().Aligned(Align.Top).As(out var list)).Height(960), empty),
            kit.Row(
                    kit.KeyedButton("mail.delete_all", Tone.Slate, "trash").Width(412).As(out var deleteAll),
                    kit.KeyedButton("mail.claim_all").As(out var claimAll)
                )
                .Height(Theme.ButtonHeight)
        );
        screen.Title.Keyed("mail.title");
        return screen
            .With(content, question)
            .Add(
                new UiPanelMail
                {
                    btnClose = screen.Close,
                    btnDeleteAll = deleteAll,
                    btnClaimAll = claimAll,
                    emptyMailbox = empty.Owner,
                    listHolder = list.Owner,
                    mailTemplate = Row(kit),
                    contentPopup = content,
                    noticeDelete = question.Group,
                    btnDeleteYes = yes,
                    btnDeleteNo = no,
                }
            );
    }

    /// <summary>
    /// Makes the row handed over as mailTemplate; it is not placed in the list here.
    /// </summary>
    private static UiMailItem Row(Kit kit)
    {
        // With Previews at 3 this holds four objects: reward cells at indexes 0 to 2 and the plus
        // icon at 3. UiMailItem gets the whole list as listRewardPreview, so code that uses it
        // must not take the last entry for a reward cell.
        List<SceneObject> cells =
        [
            .. Enumerable.Range(0, Previews).Select(_ => Cell(kit).Owner),
            kit.Icon("plus", 48).Owner,
        ];
        var shade = kit.Image(Skins.Rounded).Tinted(Theme.Ink.WithAlpha(0.55f)).Fill(4);
        var claimed = kit.Label().Tinted(Theme.Green).Keyed("mail.claimed").Width(220).At(Align.BottomRight, -24, 64);
        var row = kit.Card(
                kit.Row(kit.Icon("mail", 64), Unformatted(kit.Label().Left()).As(out var title)),
                kit.Row([.. cells, kit.Spacer(), kit.KeyedButton("mail.claim").Sized(220, 96).As(out var claim)])
                    .Gap(14)
                    .Height(CellSize),
                shade,
                claimed
            )
            .Gap(10)
            .Named("Mail");
        // Makes the whole row a button, besides the claim button inside it. The result is dropped
        // because the call matters only for what it does to the row.
        kit.Pressable(row, showsState: false);
        return row.Add(
            new UiMailItem
            {
                txtTitle = title,
                btnClaim = claim,
                listRewardPreview = cells,
                txtClaimed = claimed.Owner,
                layerClaimed = shade.Owner,
            }
        );
    }

    private static UiPopupContentMail OpenedMail(Kit kit)
    {
        var screen = kit.Popup(
            "Letter",
            kit.Emblem("mail"),
            kit.Inset(kit.Scroll(kit.Column(Unformatted(kit.Paragraph()).As(out var body))).Height(240)),
            kit.ScrollSideways(kit.Row().As(out var rewards), CellSize),
            kit.KeyedButton("mail.claim").As(out var claim)
        );
        var popup = screen.Add(
            new UiPopupContentMail
            {
                txtTitle = Unformatted(screen.Title),
                txtContent = body,
                rewardHolder = rewards.Owner,
                rewardTemplate = Cell(kit),
                btnClaim = claim,
            }
        );
        // Close can be bound only now, since the handler belongs to the component that was just
        // added.
        screen.Close.OnClick.Bind(popup.Close);
        return popup;
    }

    /// <summary>
    /// Makes a fresh tile on each call, because a row needs three of its own and the opened mail
    /// another as rewardTemplate. The coin and "x1" are starting values; ItemRwMail holds the icon,
    /// amount and frame through which they can be replaced.
    /// </summary>
    private static ItemRwMail Cell(Kit kit)
    {
        var tile = kit.Tile(CurrencyType.Coin, "x1", size: CellSize);
        return tile.Add(
            new ItemRwMail
            {
                iconItem = tile.Icon,
                txtAmount = tile.Amount,
                frameItem = tile.Frame,
            }
        );
    }

    // What comes from the backend is shown as it is, tags and all.
    private static Text Unformatted(Text text)
    {
        // Changes the given text and returns that same object, so the call can sit inside a larger
        // expression.
        text.RichText = false;
        return text;
    }
}
