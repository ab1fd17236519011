/*
 * Reacts when the hero walks in: it records the zone on the hero, shows the banner and then
 * considers a bounty. Zones 2 to 5 of the first world have one, started as long as its flag in
 * IAPData is still set. Zone 2 starts it at once, while the others wait a moment and also queue a
 * popup. StartBounty clears and saves the flag, so later visits show only the banner.
 */
namespace Vorhelm.Game;

/// <summary>The entrance of a zone: shows its banner and, in the first world, starts its bounty offer.</summary>
public class TriggerZoneManager : HeroTrigger
{
    private const float OfferDelay = 1.5f;
    private const int FirstZoneWithBounty = 2;

    /// <summary>
    /// Ordered by zone, beginning with FirstZoneWithBounty: zone 2 is index 0 and zone 5 is index
    /// 3.
    /// </summary>
    private static readonly string[] Bounties =
    [
        IAPPack.zone_bounty_2,
        IAPPack.zone_bounty_3,
        IAPPack.zone_bounty_4,
        IAPPack.zone_bounty_5,
    ];

    public required string zoneName;
    public int idZone;
    public bool isTriggered;

    private static bool IsInFirstWorld =>
        GameplayManager.Instance.currentWorld.ID == 0 && SettingData.Instance.lastWorldMap == 0;

    /// <summary>
    /// Null for a zone without a bounty: zone 1 gives index -1 and zone 6 gives index 4, both
    /// outside the array.
    /// </summary>
    private string? Bounty => Bounties.ElementAtOrDefault(idZone - FirstZoneWithBounty);

    /// <summary>
    /// Returns a reference, so assigning to the property writes to the IAPData field itself. Zones
    /// other than 2, 3 and 4 fall through to the flag of zone 5, so check Bounty first.
    /// </summary>
    private ref bool IsBountyUnseen
    {
        get
        {
            var data = IAPData.Instance;
            return ref idZone == 2
                ? ref data.firstOpenPackZone2
                : ref idZone == 3
                    ? ref data.firstOpenPackZone3
                    : ref idZone == 4 ? ref data.firstOpenPackZone4 : ref data.firstOpenPackZone5;
        }
    }

    protected override void OnHeroEntered(Player hero)
    {
        // The flag blocks repeats until the hero leaves the trigger; the zone number blocks the
        // banner when the hero returns without having entered another zone.
        if (isTriggered || hero.idZoneStanding == idZone)
            return;

        hero.idZoneStanding = idZone;
        isTriggered = true;
        UIManager.Instance.popupNewZone.Show(idZone, zoneName);
        if (Bounty is not { } bounty || !IsInFirstWorld || !IsBountyUnseen)
            return;

        if (idZone == FirstZoneWithBounty)
            StartBounty(bounty);
        else
            StartRoutine(OfferBounty(bounty));
    }

    protected override void OnHeroLeft() => isTriggered = false;

    private IEnumerator<Wait> OfferBounty(string bounty)
    {
        yield return Wait.RealSeconds(OfferDelay);
        // The flag may have been cleared during the wait, for example by another routine for the
        // same zone.
        if (!IsBountyUnseen)
            yield break;

        StartBounty(bounty);
        // This list counts from zone 1, so zone 3 is index 2. Without a popup at that place, the
        // sale still starts but nothing is queued.
        if (UIManager.Instance.listPopupPackZone.ElementAtOrDefault(idZone - 1) is { } popup)
            UIPanelQueueManager.Instance.Enqueue(popup);
    }

    private void StartBounty(string bounty)
    {
        IAPManager.Instance.EnsureLimitedSaleStarted(bounty);
        IsBountyUnseen = false;
        IAPData.Instance.Save();
    }
}
