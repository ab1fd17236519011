/*
 * Reacts to a boss's death with mission progress and shop offers. Reach is the entry point: only a
 * first kill goes through MakeFirstKillOffer, while the weekly mission and the hero offers are
 * considered on every call. Saved data tells whether an offer is still open, and delayed steps run
 * on FunctionManager, as a static class has no routines of its own.
 */
using static Vorhelm.Game.ContentIds.Bosses;

namespace Vorhelm.Game;

/// <summary>The weekly missions and the offers that hang on the deaths of particular bosses.</summary>
internal static class BossMilestones
{
    private const int FirstBoss = 0;
    private const int FirstHeroOfferBoss = 5;
    private const int SecondHeroOfferBoss = 8;
    /// <summary>
    /// A zero-based index into listPopupPackZone, so the sixth entry, shown for the same boss as
    /// zone_bounty_6.
    /// </summary>
    private const int LastZonePack = 5;
    private const float ZonePackDelay = 3;

    /// <summary>The hero on sale in each phase of the hero offers.</summary>
    private static readonly int[] OfferedHeroes = [4, 3, 2];

    private static readonly Dictionary<int, WeeklyMissionId> WeeklyMissions = new()
    {
        [Bee] = WeeklyMissionId.wm_boss_queenbee,
        [Nightmare] = WeeklyMissionId.wm_boss_nightmare,
        [Dragon] = WeeklyMissionId.wm_boss_infernodragon,
        [Worm] = WeeklyMissionId.wm_boss_sandworm,
        [Wolf] = WeeklyMissionId.wm_boss_werewolf,
        [QueenOfThorns] = WeeklyMissionId.wm_boss_queenofthorns,
    };

    public static void Reach(int boss, bool isFirstKill)
    {
        if (isFirstKill)
            MakeFirstKillOffer(boss);
        if (WeeklyMissions.TryGetValue(boss, out var mission))
            EventManager.Broadcast(new MissionProgressEvent(mission, 1, isPrecalculated: false));

        switch (boss)
        {
            // The number passed on is the phase that the guard tests. If that phase is not due, no
            // case matches and no hero is offered.
            case FirstHeroOfferBoss when IsHeroOfferDue(phase: 0):
                FunctionManager.Instance.DelayFunction(1, () => UIManager.Instance.packSkin3DController.Offer(0));
                break;
            case SecondHeroOfferBoss when IsHeroOfferDue(phase: 1):
                Observer.Instance.Notify(EventName.ShowIAP_Hero, 1);
                break;
            case Wolf when IsHeroOfferDue(phase: 2):
                Observer.Instance.Notify(EventName.ShowIAP_Hero, 2);
                break;
        }
    }

    private static void MakeFirstKillOffer(int boss)
    {
        switch (boss)
        {
            case FirstBoss:
                IAPManager.Instance.EnsureLimitedSaleStarted(IAPPack.zone_bounty_1);
                // The flag is cleared only after three seconds, so whatever reads it before then
                // still finds it set.
                if (IAPData.Instance.firstOpenPackZone1)
                    FunctionManager.Instance.StartRoutine(MarkFirstZonePackSeen());
                break;
            case Nightmare:
                UIManager.Instance.ShowPopupHalloweenOffer();
                break;
            case Wolf:
                IAPManager.Instance.EnsureLimitedSaleStarted(IAPPack.zone_bounty_6);
                // The pop-up needs more than the sale does: its flag still set and lastWorldMap at
                // 0.
                if (IAPData.Instance.firstOpenPackZone6 && SettingData.Instance.lastWorldMap == 0)
                    FunctionManager.Instance.StartRoutine(QueueLastZonePack());
                break;
        }
    }

    /// <summary>
    /// Due while the phase's hero is not bought and the saved phase is lower: with 1 saved, only
    /// phase 2 can be due, and phase 0 needs a negative value. A hero missing from skinID counts as
    /// not bought.
    /// </summary>
    private static bool IsHeroOfferDue(int phase) =>
        SkinData.Instance.skinID.ElementAtOrDefault(OfferedHeroes[phase]) is not { isBuy: true }
        && TutorialData.Instance.phaseShowIconSkinHero < phase;

    private static IEnumerator<Wait> MarkFirstZonePackSeen()
    {
        yield return Wait.RealSeconds(ZonePackDelay);
        IAPData.Instance.firstOpenPackZone1 = false;
        IAPData.Instance.Save();
    }

    private static IEnumerator<Wait> QueueLastZonePack()
    {
        yield return Wait.RealSeconds(ZonePackDelay);
        IAPData.Instance.firstOpenPackZone6 = false;
        IAPData.Instance.Save();
        UIPanelQueueManager.Instance.Enqueue(UIManager.Instance.listPopupPackZone[LastZonePack]);
    }
}
