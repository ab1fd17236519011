/*
 * Builds the seasonal pass page from a list of milestones. Build makes a Row for each milestone,
 * puts the progress Track behind them and OverMax after them, then adds the banner, the floating
 * unlock button and the two popups. The helpers return their root and hand out inner parts through
 * out parameters, which Build gathers into one UiXmasPassPanel. Rows are tied to milestones by
 * index alone, so the list's order is the order on screen. Icons, stage numbers and most values
 * start blank.
 */
namespace Vorhelm.Content;

/// <summary>The Christmas pass: a track of milestone rows, the gifts beyond them, and the two popups that sell.</summary>
internal sealed class XmasPassScreen(Kit kit, List<XmasPassMilestone> milestones)
{
    /// <summary>
    /// The track's length is counted in whole rows of this height, so rows must keep it exactly and
    /// stand without gaps, or the medals drift away from the fill.
    /// </summary>
    private const float RowHeight = 250;
    /// <summary>
    /// This and the next two are the centres of the columns, measured from the left edge. Captions
    /// and rows both use them, so a change here keeps headings over their cells.
    /// </summary>
    private const float TrackX = 100;
    private const float FreeX = 420;
    private const float PremiumX = 770;
    private const float CellSize = 190;
    /// <summary>
    /// The row's card starts here, to the right of the medal, which is 116 wide around x = 100 and
    /// so ends at 158.
    /// </summary>
    private const float CardLeft = 200;
    private const int LampCount = 7;
    /// <summary>
    /// Shown on the floating button and in the popup, and also handed to the popup's component as
    /// its value, so the price shown and the value passed on cannot differ.
    /// </summary>
    private const int UnlockPrice = 100;

    private static readonly Color Holly = "#a8242e";

    /// <summary>The hero that a premium milestone gives, shown on the offers.</summary>
    private int Hero =>
        milestones
            .Select(row => row.premiumReward)
            .FirstOrDefault(reward => reward.rewardType == XmasRewardType.Character)
            ?.amount
        ?? 0;

    public UiXmasPassPanel Build()
    {
        // Built once into a list, since the same rows go both into the scroll list and to the
        // panel, in milestone order.
        var rows = milestones.Select((_, index) => Row(index)).ToList();
        var overMax = OverMax(out var overMaxBar, out var multiplier, out var claimOverMax, out var gifts);
        // The track comes first, so that the medals lie over it. The gap has to stay 0 because the
        // track's length allows for none.
        var list = kit.Column([Track(rows.Count, out var progress), .. rows, overMax])
            .Gap(0)
            .Padded(new Insets(0, 0, 0, 40));
        // The holder is added to the page inactive, and the panel gets it together with its button
        // and its small bar.
        var holder = UnlockNext(out var unlockNext, out var smallBar);
        var buyPopup = BuyPopup();
        var notice = UnlockPopup();
        var page = kit.Page(
                "Christmas Pass",
                Banner(out var lights, out var buy, out var info),
                kit.Stack(
                        Caption("Stage", Tone.Slate, TrackX, 170),
                        Caption("Free", Tone.Blue, FreeX, 240),
                        Caption("Premium", Tone.Purple, PremiumX, 240)
                    )
                    .Height(72)
                    .Wide(),
                kit.Scroll(list).As(out var scroll)
            )
            .WithCorner(kit.Countdown().As(out var left))
            .Named("XmasPass");
        page.Backdrop.Sprite = WinterLook.Night;
        page.Frame.AddChild(WinterLook.Snow(kit, 18).Owner);
        page.With(holder.Inactive(), buyPopup.Owner, notice.Owner);
        // The field tittleXmas takes the parent of the buy button, which is the banner, so that
        // button must stay a direct child of it. The lamps passed here are the banner's; the
        // buying popup keeps its own set.
        var panel = page.Add(
            new UiXmasPassPanel
            {
                btninfo = info,
                tittleXmas = buy.Owner.Parent!,
                timeRemain = left,
                btnBuyXmasPass = buy,
                progressBar = progress,
                overMaxProgressBar = overMaxBar,
                txtOverMaxMultiplier = multiplier,
                btnClaimOverMax = claimOverMax,
                vfxHaveRewardOverMax = gifts.Owner,
                divOverMax = overMax.Owner,
                itemXmasPasses = rows,
                lights = lights,
                popupBuyXmasPass = buyPopup,
                holderUnlockNextMilestone = holder.Owner,
                unlockNextMilestoneButton = unlockNext,
                divBarUnlockNextMilestone = smallBar,
                popupNoticeUnlockNextTierNoel = notice,
                txtPriceXmasPass1 = buy.Label,
                contentScrollView = scroll.Content,
            }
        );
        // The page's close button is not among the panel's fields, so it is bound here, once the
        // panel exists.
        page.Close.OnClick.Bind(panel.Close);
        return panel;
    }

    /// <summary>The sprite of each reward kind that a row can show, from Coin to Character.</summary>
    private List<Sprite> RewardIcons() =>
        [
            Icons.Of(CurrencyType.Coin),
            Icons.Of(CurrencyType.WeaponSoul),
            Icons.Of(CurrencyType.Crystal),
            Icons.Of(CurrencyType.GachaTicket),
            Icons.Of(CurrencyType.SweepTicket),
            PackArt.Weapon(ContentIds.WeaponKinds.Greatsword, (int)WeaponRarity.Heroic),
            PackArt.Weapon(ContentIds.WeaponKinds.Spear, (int)WeaponRarity.Mythic),
            PackArt.Weapon(ContentIds.WeaponKinds.Sword, (int)WeaponRarity.Ancient),
            ReindeerWrath(WeaponRarity.Heroic),
            ReindeerWrath(WeaponRarity.Mythic),
            ReindeerWrath(WeaponRarity.Ancient),
            HeroFigures.Icon(Hero),
        ];

    /// <summary>
    /// The axe of edition 1 at the given rarity; both the rows' icons and the buying popup take it
    /// from here, so they show the same picture.
    /// </summary>
    private static Sprite ReindeerWrath(WeaponRarity rarity) =>
        PackArt.Weapon(ContentIds.WeaponKinds.Axe, (int)rarity, edition: 1);

    private Image Caption(string text, Tone tone, float x, float width) =>
        kit.Image(Skins.Button(tone))
            .Sized(width, 68)
            .On(Align.Left, x)
            .With(kit.Label(text, 32).Across(Align.Center, 4, 14));

    /// <summary>
    /// The lamps' materials and the two buttons go out to Build for the panel. The buy button
    /// starts without text, and its label later serves as the panel's price text.
    /// </summary>
    private Image Banner(out List<Material?> lights, out ButtonPiece buy, out ButtonPiece info)
    {
        var lamps = WinterLook.Lamps(kit, LampCount, 900, out lights).At(Align.Top, 0, 4);
        return kit.Image(Skins.WhiteCard)
            .Tinted(Holly)
            .Height(330)
            .Wide()
            .With(
                lamps,
                kit.Stack(kit.Glow(Theme.Gold, 360), kit.Icon(HeroFigures.Portrait(Hero), 300))
                    .Sized(300)
                    .On(Align.Left, 180, -20),
                kit.Column(
                        kit.Label(XmasPassManager.HeroName, Theme.TitleText).Left().Tinted(Theme.Gold),
                        kit.Paragraph("Open the premium rewards of every milestone, and Lumi with them.").Left()
                    )
                    .Gap(4)
                    .Width(560)
                    .On(Align.Left, 620, 60),
                kit.Button("", Tone.Gold, "crown")
                    .Width(360)
                    .At(Align.BottomRight, -24, 20)
                    .Named("BuyXmasPass")
                    .As(out buy),
                kit.RoundButton("info").At(Align.TopRight, -12, -12).Named("XmasPassInfo").As(out info)
            )
            .Named("XmasPassTitle");
    }

    // The fill runs from half a row above the first milestone, so that two stages bring it to the first medal.
    private Image Track(int rows, out Image fill)
    {
        // With ten rows the track is 2500 long and starts 125 above the list, so a fill of one
        // tenth ends 125 below the list's top, at the centre of the first medal. Each further
        // tenth reaches the next medal, and a full track ends at the last.
        var length = rows * RowHeight;
        fill = kit.Image().Tinted(Theme.Gold).Sized(22, length).At(Align.Top);
        fill.FillMode = FillMode.FromTop;
        // Half the track's width is taken off its left offset, which puts its middle on TrackX,
        // under the medals.
        return kit.Image()
            .Tinted(Theme.Ink)
            .Sized(36, length)
            .At(Align.TopLeft, TrackX - 18, RowHeight / 2)
            .With(new Clip(), fill);
    }

    /// <summary>
    /// Lays out one milestone without reading it: the component gets the index and a list of reward
    /// sprites, while the icons and texts are left blank. The free and premium cells differ only in
    /// ground and name, and each part of one has its twin field for the other.
    /// </summary>
    private ItemXmasPass Row(int index)
    {
        var free = Cell(Skins.Card, "Free");
        var premium = Cell(Skins.WhiteCard, "Premium");
        // The premium cell uses the white card because it is tinted here; the free cell keeps its
        // card's own colours.
        premium.Ground.Tinted("#6a3aa8");
        return kit.Stack(
                kit.Image(Skins.Card).Fill(new Insets(CardLeft, 10, 10, 10)),
                kit.Icon(Skins.RoundButton(Tone.Gold), 116).On(Align.Left, TrackX),
                kit.Label("", 44).Width(100).On(Align.Left, TrackX, 4).As(out var stage),
                free.Root.On(Align.Left, FreeX),
                premium.Root.On(Align.Left, PremiumX)
            )
            .Height(RowHeight)
            .Wide()
            .Named($"XmasRow{index}")
            .Add(
                new ItemXmasPass
                {
                    milestoneIndex = index,
                    iconNormalReward = free.Icon,
                    iconPremiumReward = premium.Icon,
                    txtNormalValue = free.Value,
                    txtPremiumValue = premium.Value,
                    normalClaimedLayer = free.Claimed,
                    premiumClaimedLayer = premium.Claimed,
                    vfxNormal = free.Ready,
                    vfxPremium = premium.Ready,
                    iconLockNormal = free.Padlock,
                    iconLockPremium = premium.Padlock,
                    frameWeaponNormal = free.WeaponFrame,
                    frameWeaponPremium = premium.WeaponFrame,
                    btnNormal = free.Button,
                    btnPremium = premium.Button,
                    txtStageRequired = stage,
                    rewardIcons = RewardIcons(),
                }
            );
    }

    /// <summary>
    /// Makes one reward cell and returns the parts that a row's component needs. The rays come
    /// before the slot, so they shine out from behind it at 304 across against 190, and the padlock
    /// comes last, over its corner. The check cover is the slot's last child and so hides icon and
    /// amount once claimed.
    /// </summary>
    private RewardCell Cell(Sprite ground, string name)
    {
        var slot = kit.Image(ground).Fill().Named(name);
        var weaponFrame = kit.Image(Skins.Frame((int)WeaponRarity.Heroic)).Fill(12);
        var icon = kit.Image().Sized(75).On(Align.Center, 0, 14);
        var value = kit.Label("", 40).Across(Align.Bottom, 10, 12);
        var root = kit.Stack(
                kit.Rays(Theme.Gold, CellSize * 1.6f).Named("Ready").Inactive().As(out var ready),
                slot.With(weaponFrame, icon, value, kit.Cover("check", 96).As(out var claimed)),
                kit.Icon("lock", 62).On(Align.TopRight, 8, 8).As(out var padlock)
            )
            .Sized(CellSize);
        // Ready, Padlock and Claimed share one type, as do Ground, Icon and WeaponFrame, so the
        // compiler would not notice two of them swapped. Keep this order equal to the record's.
        return new RewardCell(
            root,
            slot,
            kit.Pressable(slot, showsState: false),
            icon,
            value,
            weaponFrame,
            ready.Owner,
            padlock.Owner,
            claimed.Owner
        );
    }

    /// <summary>
    /// The card that follows the last milestone. Its bar, multiplier, claim button and glow go out
    /// to Build; the glow starts inactive behind the gift and is what the panel receives as its
    /// sign of a waiting reward.
    /// </summary>
    private ColumnLayout OverMax(out Image bar, out Text multiplier, out ButtonPiece claim, out Image gifts)
    {
        // Filling the 360 by 56 trough with an inset of 6 leaves a rim around the bar, which is
        // 348 by 44 when full.
        bar = kit.Image().Tinted(Theme.Green).Fill(6);
        bar.FillMode = FillMode.FromLeft;
        return kit.Card(
                kit.Heading("Beyond the Pass").Tinted(Theme.Gold),
                kit.Paragraph("Every two more stages earn a Christmas gift."),
                kit.Row(
                        kit.Stack(kit.Glow(Theme.Gold, 260).Inactive().As(out gifts), kit.Icon("gift", 150)).Sized(170),
                        kit.Image(Skins.BarTrack).Sized(360, 56).With(bar),
                        kit.Label("x0", Theme.HeadingText).Width(110).As(out multiplier)
                    )
                    .Gap(24),
                kit.Button("Claim", Tone.Green, "gift").Named("ClaimOverMax").As(out claim)
            )
            .Named("XmasOverMax");
    }

    /// <summary>
    /// Makes the small button that offers the next milestone for crystals, with a thin progress bar
    /// beneath it. The bar is 150 by 12 in a trough of 156 by 18, which leaves a rim of 3 on each
    /// side.
    /// </summary>
    private Box UnlockNext(out Button button, out Image smallBar)
    {
        smallBar = kit.Image().Tinted(Theme.Gold).Sized(150, 12);
        smallBar.FillMode = FillMode.FromLeft;
        var pill = kit.Image(Skins.Button(Tone.Purple))
            .Sized(190, 84)
            .With(
                kit.Row(kit.Icon("unlock", 52), kit.Amount(CurrencyType.Crystal, $"{UnlockPrice}", 28))
                    .Gap(2)
                    .Hug()
                    .At(Align.Center, 0, 4)
            )
            .Named("UnlockNextMilestone");
        button = kit.Pressable(pill);
        // Half the width, 98, is taken off TrackX to centre the holder on the track. Half the
        // height, 55, drops it so that it straddles its parent's bottom edge; inside a row, that
        // is the border with the next one.
        return kit.Stack(
                pill.At(Align.Top),
                kit.Image().Tinted(Theme.Ink).Sized(156, 18).At(Align.Bottom).With(smallBar.On(Align.Center))
            )
            .Sized(196, 110)
            .At(Align.BottomLeft, TrackX - 98, -55)
            .Named("UnlockNextHolder");
    }

    /// <summary>
    /// Builds the popup that sells the pass. Hero and tiles are kept in variables because they are
    /// used twice, in the layout and in the component's items, where the hero comes first and the
    /// four tiles follow from left to right.
    /// </summary>
    private PopupBuyXmasPass BuyPopup()
    {
        var lamps = WinterLook.Lamps(kit, LampCount, 800, out var lights);
        var hero = kit.Stack(kit.Rays(Theme.Gold, 560), kit.Icon(HeroFigures.Portrait(Hero), 400)).Sized(420);
        var treasures = new[]
        {
            kit.Tile(ReindeerWrath(WeaponRarity.Ancient), "", (int)WeaponRarity.Ancient, 170),
            kit.Tile(
                PackArt.Weapon(ContentIds.WeaponKinds.Sword, (int)WeaponRarity.Ancient),
                "",
                (int)WeaponRarity.Ancient,
                170
            ),
            kit.Tile(CurrencyType.Crystal, $"{PremiumTotal(XmasRewardType.Vorhelmium)}", (int)WeaponRarity.Epic, 170),
            kit.Tile(CurrencyType.GachaTicket, $"{PremiumTotal(XmasRewardType.Ticket)}", (int)WeaponRarity.Epic, 170),
        };
        // The purple accent belongs to a copy of the kit, so the rest of the page keeps its own.
        var popup = (kit with { Accent = Tone.Purple }).Popup(
            "Christmas Pass",
            lamps,
            hero,
            kit.Paragraph("Every premium reward of the pass, and the hero Lumi."),
            kit.Row([.. treasures]).Gap(16),
            kit.Countdown().As(out var left),
            kit.Button("", Tone.Gold).Width(440).Named("BuyPass").As(out var buy)
        );
        // The close and buy buttons are passed to the component and not bound here. The buy
        // button's label starts empty and doubles as the price text.
        return popup
            .Named("BuyXmasPassPopup")
            .Add(
                new PopupBuyXmasPass
                {
                    txtTimeRemain = left,
                    holder = popup.Frame,
                    lights = lights,
                    items = [hero.Owner, .. treasures.Select(tile => tile.Owner)],
                    btnBuy = buy,
                    btnClose = popup.Close,
                    txtPrice = buy.Label,
                }
            );
    }

    /// <summary>
    /// Asks before the next milestone is opened. Both answers go to the component as buttons, while
    /// the popup's own close button is tied to it by hand below.
    /// </summary>
    private PopupNoticeUnlockNextTierNoel UnlockPopup()
    {
        var popup = kit.Popup(
            "Next Milestone",
            kit.Emblem("unlock"),
            kit.Paragraph("Open the next milestone of the pass at once?"),
            kit.Amount(CurrencyType.Crystal, $"{UnlockPrice}", Theme.HeadingText).As(out var price),
            kit.Row(
                kit.QuietButton("No").Named("No").As(out var no),
                kit.Button("Unlock", Tone.Green, "unlock").Named("Unlock").As(out var unlock)
            )
        );
        var notice = popup
            .Named("UnlockNextTierPopup")
            .Add(
                new PopupNoticeUnlockNextTierNoel
                {
                    holder = popup.Frame,
                    btnNo = no,
                    btnUnlock = unlock,
                    valueUnlock = UnlockPrice,
                    textValueUnlock = price,
                }
            );
        // This can only follow the creation of the component, whose Close it calls.
        popup.Close.OnClick.Bind(notice.Close);
        return notice;
    }

    /// <summary>
    /// Adds up the premium amounts of one kind over all milestones: two rows of 50 and 100 give
    /// 150, and a kind that none has gives 0. Every milestone needs a premium reward, since it is
    /// read without a check for null.
    /// </summary>
    private int PremiumTotal(XmasRewardType kind) =>
        milestones.Where(row => row.premiumReward.rewardType == kind).Sum(row => row.premiumReward.amount);

    /// <summary>
    /// What Cell hands to Row: Root is what the row places, Ground is the slot that it may tint,
    /// and the rest goes into the row's component.
    /// </summary>
    private sealed record RewardCell(
        Box Root,
        Image Ground,
        Button Button,
        Image Icon,
        Text Value,
        Image WeaponFrame,
        SceneObject Ready,
        SceneObject Padlock,
        SceneObject Claimed
    );
}
