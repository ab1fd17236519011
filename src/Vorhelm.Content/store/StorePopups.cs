/*
 * Builds three dialogs in one manner: the pieces are laid out first, with As capturing the ones
 * needed later, and are then handed to the component that runs the dialog. PaymentSheet has a
 * canvas of its own and binds its buttons here, while WeaponChoice and FirstPurchase pass theirs
 * on in fields. FirstPurchase takes its bounty cards from PackCards, at a narrower width than the
 * shop page's.
 */
namespace Vorhelm.Content;

/// <summary>The payment sheet, the weapon choice and the first-purchase gift.</summary>
internal static class StorePopups
{
    /// <summary>
    /// PackCards works out its columns from this: the art gets about 295 here, against 357 at its
    /// default width of 992.
    /// </summary>
    private const float PopupCardWidth = 820;

    /// <summary>The local store's sheet. It is light and plain, so that nobody takes it for a part of the game.</summary>
    public static Widget PaymentSheet(Kit kit)
    {
        // The title and the price start empty and are captured, so that StoreSheet can write those
        // of the product being bought.
        var card = kit.Card(
                kit.Row(kit.Icon("shop", 96), kit.Label("Local Store", 44).Inked().Left()),
                kit.Divider().Tinted(Theme.Ink.WithAlpha(0.3f)),
                kit.Row(
                    kit.Label("", 46).Inked().Left().As(out var title),
                    kit.Label("", 52).Inked().Hug().As(out var price)
                ),
                kit.Paragraph("This is a pretend purchase. No money moves, and nothing leaves this computer.", 34)
                    .Inked()
                    .Left(),
                kit.Row(kit.QuietButton("Cancel").As(out var cancel), kit.Button("Confirm").As(out var confirm)).Gap(40)
            )
            .Skinned(Skins.WhiteCard)
            .Padded(56, 52)
            .Gap(28)
            .Across(Align.Bottom, 40, Theme.Margin);
        // Only the layer is hidden. The StoreSheet goes on the canvas beside it, so it stays
        // active and can bring the layer back.
        var layer = kit.Layer("StoreSheet", kit.Dim(), card).Inactive();
        var sheet = new StoreSheet
        {
            sheet = layer.Owner,
            title = title,
            price = price,
        };
        cancel.Button.OnClick.Bind(sheet.Cancel);
        confirm.Button.OnClick.Bind(sheet.Confirm);
        return Canvas.OnScreen("Store", LastingShell.NoticeOrder).With(layer, sheet);
    }

    public static UIPopupPackWeaponSelect WeaponChoice(Kit kit)
    {
        // The component is given the grid and no list of cells, so the cells' order is that of
        // WeaponKinds.All.
        var cells = kit.Grid(4, 190, 190, [.. ContentIds.WeaponKinds.All.Select(kind => WeaponCell(kit, kind))]);
        var popup = kit.Popup(
            "Armoury",
            kit.Heading().As(out var hint),
            cells,
            kit.Row(kit.QuietButton("Cancel").As(out var cancel), kit.Button("Confirm").As(out var confirm))
        );
        // A second popup inside the first. It has no close button, which leaves its two buttons as
        // the answers.
        var notice = kit.Popup(
                "Are you sure?",
                kit.Emblem("swords"),
                kit.Paragraph("Your choice cannot be changed after the purchase."),
                kit.Row(
                    kit.QuietButton("Think again").As(out var thinkAgain),
                    kit.Button("Confirm", Tone.Gold).As(out var proceed)
                )
            )
            .WithoutClose()
            .Named("ChoiceNotice");
        // The backdrop is made clear rather than removed, so that it does not darken the armoury
        // popup a second time.
        notice.Backdrop.Tinted(Color.Clear);
        return popup
            .With(notice)
            .Add(
                new UIPopupPackWeaponSelect
                {
                    _content = cells.Owner,
                    _txtChooseHint = hint,
                    _btnClose = popup.Close,
                    _btnCancel = cancel,
                    _btnConfirm = confirm,
                    _noticePanel = notice.Owner,
                    _btnNoticeThinkAgain = thinkAgain,
                    _btnNoticeConfirm = proceed,
                    _selectAnimRoot = popup.Frame.Add(new Group()),
                    _noticeAnimRoot = notice.Frame.Add(new Group()),
                }
            );
    }

    public static UiPanelFirstPurchase FirstPurchase(Kit kit)
    {
        // The same list serves as the pager's pages and as listItemBountyPack, so a position means
        // the same card in both.
        var bounties = new PackCards(kit, PopupCardWidth).AllBounties();
        // The with expression copies the kit, so the gold accent applies to this popup's frame
        // alone; the pieces inside are still made by the kit that was passed in.
        var popup = (kit with { Accent = Tone.Gold }).Popup(
            "First Purchase",
            kit.Stack(kit.Rays(Theme.Gold, 440), PackArt.Armoury(kit, (int)WeaponRarity.Epic, "gift")).Sized(360),
            kit.Label("Buy any zone bounty and this gift is yours"),
            kit.Row([.. ProductRewards.FirstPurchaseGift.Select(reward => PackArt.Tile(kit, reward, Theme.TileSize))]),
            kit.Button("Claim").As(out var claim),
            kit.Pager(bounties, PackCards.Height).As(out var pager)
        );
        popup.Body.Gap(18);
        // Shares the pager's area with the cards. It is not hidden here, so the component has to
        // switch it through noBounty.
        var noBounty = kit.Paragraph("Defeat the next boss to reveal a bounty.")
            .Tinted(Theme.Muted)
            .Across(Align.Center, 0, 60);
        pager.With(noBounty);
        return popup.Add(
            new UiPanelFirstPurchase
            {
                btnClose = popup.Close,
                btnClaim = claim,
                listItemBountyPack = bounties,
                pager = pager,
                noBounty = noBounty.Owner,
                canvasGroup = popup.Group,
            }
        );
    }

    private static UiItemPackWeaponSelect WeaponCell(Kit kit, int kind)
    {
        var light = kit.Glow(Color.White.WithAlpha(0.8f), 190);
        var mark = kit.Selection().With(kit.Icon("check", 72).On(Align.TopRight, -26, -26));
        // The tile's amount label is borrowed for the kind's name, hence its smaller, centred text
        // below. KindNames is indexed by kind, so it needs an entry for every value in
        // WeaponKinds.All.
        var tile = kit.Tile(amount: SkillCodition.KindNames[kind], size: 190).Named($"Kind{kind}").With(light, mark);
        // With adds the light after the tile's own pieces, where it would cover the icon; index 0
        // sends it to the back.
        light.Owner.SiblingIndex = 0;
        tile.Amount.Font(Theme.SmallText).Aligned(Align.Center);
        return kit.Pressable(tile)
            .Add(
                new UiItemPackWeaponSelect
                {
                    _frameRarity = tile.Frame,
                    _iconWeapon = tile.Icon,
                    _selectMark = mark.Owner,
                }
            );
    }
}
