namespace Vorhelm.Playtest;

/// <summary>
/// Notices as the player goes on to another screen or page: the answer of a purchase after its screen has closed, the
/// shop's own toast after another of its pages shows, the launch's
/// sign-in toast under a screen opened at once, a notice about a wait that has ended, two banners at once, and the
/// notice that progress is not being saved over the HUD, and beside it the notice of a damaged slot started afresh; and
/// the notice that saving works again, which came up over a popup, over the HUD once the popup has closed; and the notice
/// that a save file cannot be read over screens that leave it no free band: a reward's Collect, a pass's offers and the
/// shop's power packs.
/// </summary>
internal sealed class NoticesOnTheMoveGallery : IGallery
{
    private const string Declined = "call Platform.SetFault Store Refuse\n";
    private const string MarketPack =
        "call UiPanelShop.Open\nclick ShopTabs/Market\nwait 1\nscroll-to vorhelmium_pack_01\n"
        + "click Grid/vorhelmium_pack_01\nclick StoreSheet/Confirm\n";
    private const string IntoChallenge = "call LunarEnergyManager.Instance.GoToChallengeMode\nwait 8\n";

    public IEnumerable<Exhibit> Exhibits => Moving.Select(exhibit => exhibit with { MovesNotices = true });

    private static IEnumerable<Exhibit> Moving =>
        [
            Exhibit.Screen(
                "declined-then-weapons",
                Declined + MarketPack + "wait 0.6\nclick Header/Close\nclick \"Weapons\"\nwait 0.5",
                "late"
            ),
            Exhibit.Screen(
                "declined-then-realm",
                "click Frame/Close\ncall UiPanelPackLunar.Open\nwait 1.5\n"
                    + Declined
                    + "click lunar_pack_4/Buy\nclick StoreSheet/Confirm\nwait 0.5\ncall UiPanelPackLunar.Close\nwait 0.5",
                "events"
            ),
            Exhibit.Screen("declined-on-market", Declined + MarketPack + "wait 0.6", "late"),
            Exhibit.Screen(
                "short-then-packs",
                "call CurrencyManager.SetNumberCurrency 6 14\ncall UiPanelShop.Open\nclick ShopTabs/Market\nwait 1\n"
                    + "click Pages/Exchange\nwait 0.8\nclick Silver0\nwait 0.5\nclick Pages/Vorhelmium\nwait 0.5",
                "late"
            ),
            Exhibit.Screen(
                "waited-then-rewards",
                "call Platform.SetFault Store Hang\n"
                    + MarketPack
                    + "wait 5.6\ncall Platform.SetFault Store None\nwait 1",
                "late"
            ),
            Exhibit.Screen(
                "declined-on-zone-banner",
                "relaunch\n" + Declined + "call IAPManager.Buy \"zoduve_deal_1\"\nclick StoreSheet/Confirm\nwait 1",
                "late"
            ),
            Exhibit.Screen(
                "sign-in-then-stats",
                "relaunch\nwait 0.3\ncall UIManager.OpenCharacterUpgradePanel\nwait 0.6"
            ),
            Exhibit.Screen("sign-in-then-shop", "relaunch\nwait 0.3\ncall UiPanelShop.Open\nwait 0.6"),
            Exhibit.Screen(
                "sign-in-then-starter-pack",
                "relaunch\nwait 0.3\ncall UIManager.uiPopupStarterPack.Open\nwait 0.6"
            ),
            Exhibit.Screen(
                "gate-and-level-up",
                IntoChallenge
                    + "call LNYBanner.Flash LNYChallengeManager.gate\ncall UIManager.LevelupPopup.LevelUp\nwait 0.5",
                "late"
            ),
            Exhibit.Screen(
                "level-up-and-gate",
                IntoChallenge
                    + "call UIManager.LevelupPopup.LevelUp\nwait 0.3\ncall LNYBanner.Flash LNYChallengeManager.gate",
                "late"
            ),
            UnsavedOverTheHud("unsaved-on-hud"),
            UnsavedOverTheHud(
                "saving-again-after-christmas-login",
                then: "call ChristmasEvent_LoginPopup.Open\nwait 1",
                freed: "wait 1\nclick XmasLogin/Close\nwait 2"
            ),
            UnsavedOverTheHud("unreplaceable-on-hud", new ProtectedWallet()),
            UnreadAndAfreshOverTheHud("unread-and-afresh-on-hud"),
            UnreadAndAfreshOverTheHud(
                "unread-then-buy",
                "call UiPanelShop.Open\nwait 1.5\nclick xmas_pack_1/Buy\nwait 0.5\nexpect-not StoreSheet"
            ),
            UnreadOver(
                "unread-over-level-pass-rewards",
                "call GrowthPathUI.Open\nwait 0.5\nclick GrowthWelcome/Continue\nwait 0.5\nclick Level3/Free\nwait 1"
            ),
            UnreadOver("unread-over-premium-pass", "call UIManager.uiPanelMonthlyPassUpdate.Open\nwait 1"),
            UnreadOver(
                "unread-then-buy-premium-pass",
                "call UIManager.uiPanelMonthlyPassUpdate.Open\nwait 1\nclick Buy\nwait 1"
            ),
            UnreadOver("unread-then-ad", "call AdManager.GetAdsCourierPet\nwait 0.5", "early"),
            OpeningChapter("opening-chapter"),
            UnreadOver("unread-over-power-pack", "call UiPanelShop.Open\nwait 1\nscroll-to PowerPacks\nwait 0.5"),
        ];

    // The opening chapter as a new player plays it, by the stick, to the first mission of the world: its
    // announcements as the stick comes and goes and as they follow one another.
    private static Exhibit OpeningChapter(string name) => new(name, game =>
        {
            game.Launch();
            var bot = new Bot(game, new Logbook(game));
            var reached = Goal.Parse("mission:1");
            while (!reached.IsReached())
                bot.Act();
        }) { ShowsScreens = true, FollowsNoticesOnly = true };

    // A slot that the game may not read, with a screen open over the HUD: the notice stands clear of what is pressed.
    private static Exhibit UnreadOver(string name, string then, string from = "late") =>
        new(name, game => LaunchWithSkinsUnread(game, name, then, _ => { }, from)) { ShowsScreens = true };

    // One slot that the game may not read, and one that holds another record's text; then what the player does.
    private static Exhibit UnreadAndAfreshOverTheHud(string name, string then = "") =>
        new(name, game =>
            LaunchWithSkinsUnread(game, name, then, folder =>
                File.WriteAllText(Path.Combine(folder, "GachaData.json"), """{ "countingAdsReward": 7 }""")
            )
        )
        {
            ShowsScreens = true,
        };

    // The late save, quit, changed as the exhibit asks, and launched while the player's skins may not be read; then
    // what the player does, once the start-up's notices have settled.
    private static void LaunchWithSkinsUnread(
        Playthrough game,
        string name,
        string then,
        Action<string> change,
        string from = "late"
    )
    {
        game.StartFrom(from);
        game.Quit();
        var unread = Path.Combine(game.DataFolder, "SkinData.json");
        change(game.DataFolder);
        File.SetUnixFileMode(unread, UnixFileMode.None);
        try
        {
            ReadPermissions.AsAnyPlayer(() => game.Launch());
        }
        finally
        {
            File.SetUnixFileMode(unread, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
        new Script(game, Console.Out).Play("wait 5\n" + then, name);
    }

    // The disk refuses every save while the HUD shows, as a full disk does, or refuses to replace the wallet. Given
    // what to do then, and once the disk is freed, the notice that saving works again follows.
    private static Exhibit UnsavedOverTheHud(
        string name,
        Disk? refusing = null,
        string? then = null,
        string? freed = null
    ) => new(name, game =>
        {
            game.StartFrom("late");
            try
            {
                game.Disk = refusing ?? new FullDisk();
                new Script(game, Console.Out).Play("wait 3\ncall CurrencyManager.AddCurrency Coin 5\nwait 2", name);
                if (then != null)
                    new Script(game, Console.Out).Play(then, name);
            }
            finally
            {
                game.Disk = null;
            }

            if (freed != null)
                new Script(game, Console.Out).Play($"wait-for \"{UnsavedProgressNotice.SavingAgain}\"\n{freed}", name);
        }) { ShowsScreens = true };

    // As a wallet made immutable is: the folder takes the file beside it, and the rename over it is refused.
    private sealed class ProtectedWallet : Disk
    {
        public override void Move(string from, string to)
        {
            if (Path.GetFileName(to) == "CurrencyData.json")
                throw new ReplaceRefusedException(
                    to,
                    new UnauthorizedAccessException($"Access to the path '{to}' is denied.")
                );
            base.Move(from, to);
        }
    }

    private sealed class FullDisk : Disk
    {
        public override void Write(string path, ReadOnlySpan<byte> bytes, bool flush) =>
            throw new IOException("No space left on device", 28);
    }
}
