namespace Vorhelm.Playtest;

// The lunar realm, visited once a day: the calendar, the red envelopes, the shop's free gift and a raid attempt.
internal sealed partial class Bot
{
    private const int RaidDifficulties = 3;
    private const float ZoneReach = 0.6f;
    private const float IntroPatience = 4;
    private const float RealmPatience = 10;
    private const int CalendarTurns = 16;

    private DateTime realmVisited;
    private readonly HashSet<TriggerOpenEventUI.EventType> zonesDone = [];

    private static LunarRealmManager Realm => LunarRealmManager.Instance;

    private static DateTime ServerDay => Clock.UtcNow.Date;

    private static RaidbossData Raid => RaidbossData.Instance;

    /// <summary>The first three difficulties are won, or the raid is over.</summary>
    public static bool IsRaidOver =>
        Raid.raidbossDifficultyDatas.Take(RaidDifficulties).All(difficulty => difficulty.isClear) || HasRaidEnded;

    /// <summary>
    /// The raid's time has run out. Its countdown reads nothing left from a launch until the server time arrives, a
    /// few frames later, which says nothing of the raid.
    /// </summary>
    public static bool HasRaidEnded =>
        Timer.Instance is { IsInitialized: true } timer && timer.GetCustomRemainingTimeSpan() <= TimeSpan.Zero;

    private static bool HasFreshHero =>
        SkinData.Instance.skinID.Exists(hero => hero is { isBuy: true, hasUsedToday: false });

    private static bool WantsRaid =>
        Raid.dailyAttempt > 0
        && HasFreshHero
        && Timer.Instance.GetCustomRemainingTimeSpan() > TimeSpan.Zero
        && Armoury.allWeapons.Exists(weapon => !weapon.hasUsedToday);

    private static bool WantsShopGift =>
        LunarShopManager.Present is { } shop && shop.GetFreeAdsPurchaseInfo() is (LunarShopCurrencyType.Free, true);

    private static bool WantsEnvelope =>
        LunarLixiManager.Present is { isEventActive: true } envelopes
        && envelopes.GetClaimableFreeRewardDays().Count > 0;

    private static bool WantsCalendar => LunarLoginManager.Present?.CanClaimToday() == true;

    private bool WantsRealm() =>
        Shows(Hud.btnLunarRealm)
        && realmVisited != ServerDay
        && BossesGemManager.Instance.currentBossGem == null
        && SpecialEnemyManager.Instance.currentSpecialEnemy == null
        && Health >= FitForBoss
        && (WantsCalendar || WantsEnvelope || WantsShopGift || WantsRaid);

    private static bool IsInRaid => RaidbossManager.Instance.isInRaidboss;

    private void EnterRealm()
    {
        Note("visit the lunar realm");
        if (!Click(Hud.btnLunarRealm) || !Click(Ui.uiPanelIntroLunarEvent.btnStart, IntroPatience))
            return;

        // The way in is refused while a roaming elite fights the hero.
        for (var waited = 0f; waited < RealmPatience && (Realm.Realm == null || !Realm.isInEvent); waited += Beat)
            game.Wait(Beat);
        if (!Realm.isInEvent)
            return;

        (realmVisited, raidTried) = (ServerDay, false);
        zonesDone.Clear();
        game.Wait(3);
    }

    /// <summary>Goes to the next zone that has something for today, or home once none has.</summary>
    private void WalkTheRealm()
    {
        if (Realm.Realm is not { } realm || Ui.raidbossPopup.ActiveInHierarchy)
        {
            Rest();
            return;
        }

        if (WantsEnvelope && Click(Hud.btnLunarGift))
        {
            OpenEnvelopes();
            return;
        }

        var wanted = new List<TriggerOpenEventUI.EventType>();
        if (WantsCalendar)
            wanted.Add(TriggerOpenEventUI.EventType.login);
        if (WantsShopGift)
            wanted.Add(TriggerOpenEventUI.EventType.shop);
        if (WantsRaid && !raidTried)
            wanted.Add(TriggerOpenEventUI.EventType.raidboss);

        List<TriggerOpenEventUI> zones = [];
        realm.Owner.FindAll(zones);
        var next = zones.Find(zone => wanted.Contains(zone.eventType) && !zonesDone.Contains(zone.eventType));
        if (next is null)
        {
            Note("leave the lunar realm");
            Click(Ui.exitEventBttn);
            game.WaitUntil(() => !Realm.isInEvent, describe: game.DescribeScreen);
            game.Wait(2);
            return;
        }

        Note($"walk to the {next.eventType} zone");
        if (Approach(next.Position, ZoneReach))
        {
            zonesDone.Add(next.eventType);
            game.Wait(1);
        }
    }

    /// <summary>The realm's own screens and the raid's, with what a player who pays nothing takes from each.</summary>
    private bool HandlesLunarScreen()
    {
        if (Ui.lunarTutorPopup.ActiveInHierarchy)
            return Click(Ui.lunarTutorPopup.continueBttn);
        if (Ui.uiPanelLunarLogin.ActiveInHierarchy)
        {
            ClaimCalendar();
            return true;
        }

        if (Ui.uiPanelLunarShop.ActiveInHierarchy)
        {
            TakeShopGift();
            return true;
        }

        if (Ui.uiPanelLixi.ActiveInHierarchy)
        {
            OpenEnvelopes();
            return true;
        }

        return HandlesRaidScreen();
    }

    /// <summary>Claims the days reached, in order, turning to the second page for the second week.</summary>
    private void ClaimCalendar()
    {
        var screen = Ui.uiPanelLunarLogin;
        game.Wait(1);
        for (var turns = 0; WantsCalendar && turns < CalendarTurns; turns++)
        {
            var day = LunarLoginManager.Instance.GetClaimedDay() + 1;
            if (screen.GetPageForDay(day) > screen.currentPage)
            {
                Click(screen.nextPageButton);
                game.Wait(1);
                continue;
            }

            Note($"claim day {day} of the lunar calendar");
            if (screen.itemSlots.Find(slot => slot.dayIndex == day) is not { } slot || !Click(slot.claimButton))
                break;
            Claimed(Collect() && LunarLoginManager.Instance.GetClaimedDay() == day, $"Lunar calendar day {day}");
        }

        CloseScreen(screen);
    }

    private void OpenEnvelopes()
    {
        var screen = Ui.uiPanelLixi;
        game.Wait(1);
        // A claimable envelope opens every free one that is claimable, so one press takes them all.
        if (LunarLixiManager.Instance.GetClaimableFreeRewardDays() is [var day, ..])
        {
            Note($"open the free red envelope of day {day}");
            if (Click($"FreeEnvelope{day}"))
                Claimed(
                    Collect() && LunarLixiManager.Instance.GetClaimableFreeRewardDays().Count == 0,
                    $"The free red envelopes from day {day}"
                );
        }

        CloseScreen(screen);
    }

    private void TakeShopGift()
    {
        var screen = Ui.uiPanelLunarShop;
        game.Wait(1);
        if (WantsShopGift && Click(screen.itemSlots[0].purchaseButton))
        {
            Note("take the lunar shop's free gift");
            Claimed(Collect() && !WantsShopGift, "The lunar shop's free gift");
        }

        CloseScreen(screen);
    }
}
