/*
 * Decides which currency counters are visible. PrioritizeReceivedCurrency gathers credits and
 * schedules one decision, which ApplyPriorityCurrencyAtEndOfFrame turns into the latest currency
 * and passes to ApplyLatestCurrencyVisibility. Unfolding shows all zones and suspends that choice
 * until the strip is folded again.
 */
namespace Vorhelm.Game;

// The strip of zone currencies: folded, it shows the one received last.
public partial class GameplayPanel
{
    public List<CurrencyZoneUi> listCurrencyZoneUi = [];
    public SceneObject panelShowFullCurrency = null!;
    public SceneObject btnArrowZoneCurrencyUp = null!;
    public SceneObject btnArrowZoneCurrrencyDown = null!;

    private CurrencyType latestReceivedCurrencyType = CurrencyType.Coin;
    /// <summary>
    /// Tells a real credit of coins from the field's initial value, which is also Coin.
    /// </summary>
    private bool hasLatestReceivedCurrency;
    private bool hasPendingPriorityApply;
    private bool pendingHasCrystal;
    private CurrencyType pendingLastCurrencyType = CurrencyType.Coin;

    /// <summary>All credits of one frame decide once, on the next; premium currency wins among them.</summary>
    public void PrioritizeReceivedCurrency(CurrencyType currencyType)
    {
        pendingLastCurrencyType = currencyType;
        // Once set, the flag lasts for the whole batch: Crystal then Coin gives Crystal, while
        // Coin then Runes gives Runes, the last one.
        pendingHasCrystal |= currencyType == CurrencyType.Crystal;
        if (!hasPendingPriorityApply)
            CallAfter(0, ApplyPriorityCurrencyAtEndOfFrame);
        hasPendingPriorityApply = true;
    }

    public void ApplyLatestCurrencyVisibility()
    {
        // An unfolded strip keeps all its zones. The latest currency is still remembered for the
        // next call made while folded.
        if (panelShowFullCurrency.ActiveSelf)
            return;

        // The zone received last comes first; if there is none, the first zone with a balance is
        // taken. A latest currency that has since been spent to zero is still the chosen one, so
        // no zone shows.
        var chosen = listCurrencyZoneUi.Find(zone =>
            hasLatestReceivedCurrency && zone.currencyType == latestReceivedCurrencyType
        ) ?? listCurrencyZoneUi.Find(zone => zone.GetNumCurrency() > 0);
        foreach (var zone in listCurrencyZoneUi)
            zone.SetActive(zone == chosen && zone.GetNumCurrency() > 0);
    }

    public void ShowFullCurrency()
    {
        foreach (var zone in listCurrencyZoneUi)
            zone.SetActive(true);
        ShowStripUnfolded(true);
    }

    public void HideFullCurrency()
    {
        // Folding leaves the first zone of the list visible, whichever currency came last.
        foreach (var zone in listCurrencyZoneUi.Skip(1))
            zone.SetActive(false);
        ShowStripUnfolded(false);
    }

    private void ApplyPriorityCurrencyAtEndOfFrame()
    {
        latestReceivedCurrencyType = pendingHasCrystal ? CurrencyType.Crystal : pendingLastCurrencyType;
        hasLatestReceivedCurrency = true;
        ApplyLatestCurrencyVisibility();
        // Cleared after the decision, so the next credit schedules a new one and an old Crystal
        // does not win again.
        hasPendingPriorityApply = pendingHasCrystal = false;
    }

    private void ShowStripUnfolded(bool unfolded)
    {
        panelShowFullCurrency.SetActive(unfolded);
        btnArrowZoneCurrencyUp.SetActive(unfolded);
        btnArrowZoneCurrrencyDown.SetActive(!unfolded);
        // Each of these counters needs a Canvas among its parents, as the search result is used
        // without a null check.
        foreach (var counter in (SceneObject[])[goCoin, goWeaponSoul, goCrystal])
            counter.FindInParents<Canvas>()!.OverrideSorting = unfolded;
    }
}
