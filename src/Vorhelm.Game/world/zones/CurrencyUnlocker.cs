/*
 * Drains a price from the wallet while the hero stands on the spot, and opens the zone once it is
 * paid. Init restores the saved state and, for an unpaid spot, sets the rate that Unlock divides
 * by, so it has to come before payment. Unlock then starts two tweens: one fills the ring, the
 * other drives PayDownTo, which spends and saves. The last payment leads to UnlockComplete and,
 * after the circle has shrunk, to PlayAftermath.
 */
namespace Vorhelm.Game;

/// <summary>A spot where the hero pays to open a zone or raise a building. Every step of the payment is saved.</summary>
public class CurrencyUnlocker : PaymentSpot
{
    private const int AlwaysLive = -1;
    private const float PulseCooldown = 0.1f;

    /// <summary>Its id in the missions that ask to build something.</summary>
    public int id;
    public required string unlockRegion;

    /// <summary>What is still to pay.</summary>
    public float currentAmount;
    public float progress;

    /// <summary>The seconds that paying the rest takes.</summary>
    public float time = 2;

    /// <summary>The paying rate, in currency a second.</summary>
    public float unlockDuration;
    public bool isUnlocking;

    /// <summary>Its slot in <see cref="UnlockZoneData"/>.</summary>
    public int dataID;
    public LockZoneTotem? lockZoneTotem;
    public PrebuildBuilding? prebuildBuilding;
    public bool canTriggerDialog;
    public int dialogID;
    public bool canTriggerTimeline;
    public TimelinePlayer? director;

    /// <summary>The main mission from which it takes payment.</summary>
    public int requireMissionID = AlwaysLive;

    /// <summary>
    /// Not null while a payment runs, which keeps OnHeroStands from starting a second one.
    /// </summary>
    private Tween? amountTween;
    private Tween? progressTween;

    private static List<UnlockZoneProgress> Slots => UnlockZoneData.Instance.unlockZoneProgresses;

    /// <summary>Takes its look from the save.</summary>
    public void Init()
    {
        if (MissionManager.Instance.MissionID < requireMissionID)
            return;

        StopPaying();
        if (dataID >= Slots.Count)
            Log.Info($"Pellam found error game at currency unlocker: {dataID} with {Slots.Count}");
        else if (Slots[dataID].isComplete)
            ShowBuilt(true);
        else
            Resume(Slots[dataID]);

        // The world's own record has the last word: an active zone is shown as built even if the
        // slot says that payment is due.
        if (GameplayManager.Instance.currentWorld.CheckUnlockedZone(unlockRegion) == ZoneStatus.Active)
        {
            ShowSpot(false);
            ShowBuilt(true);
        }
    }

    protected override void OnHeroStands()
    {
        if (amountTween is null && currentAmount > 0 && !WalletIsEmpty)
            Unlock();
    }

    protected override void OnHeroLeft() => StopPaying();

    private void Resume(UnlockZoneProgress slot)
    {
        // A slot never paid into holds zero for both values. Read literally, that would mean
        // nothing is left to pay, so the full price is used instead.
        var isFresh = slot is { currentAmount: 0, Progress: 0 };
        currentAmount = isFresh ? maxAmount : slot.currentAmount;
        unlockDuration = currentAmount / time;
        ShowSpot(true);
        ShowRemaining(currentAmount);
        SetProgress(slot.Progress);
        ShowBuilt(false);
    }

    private void ShowBuilt(bool built)
    {
        lockZoneTotem?.Show(built);
        prebuildBuilding?.holder.SetActive(!built);
    }

    private void Unlock()
    {
        // The rate stays as Resume set it, so a shorter rest takes less time: 300 due over 2
        // seconds gives 150 a second, and coming back with 120 left takes 0.8 seconds.
        var seconds = currentAmount / unlockDuration;
        amountTween = Tween.Value(currentAmount, 0, seconds, PayDownTo).SetEase(Ease.Linear);
        progressTween = Tween.Value(progress, 1, seconds, SetProgress).SetEase(Ease.Linear);
    }

    private void PayDownTo(float remaining)
    {
        // Rounding down charges whole units when the amount due is whole. With 90 due and the
        // tween at 87.6, the step is 3; at 87.2 in the next frame it is 0, and nothing is spent or
        // saved.
        var step = currentAmount - MathF.Truncate(remaining);
        if (step <= 0)
            return;

        isUnlocking = true;
        // Only what the wallet gave is taken off, so a short wallet leaves the rest due.
        currentAmount -= CurrencyManager.Instance.SpendUpTo(requireCurrency, step);
        ShowRemaining(currentAmount);

        var slot = Slots[dataID];
        slot.currentAmount = currentAmount;
        slot.Progress = 1 - currentAmount / maxAmount;
        slot.isComplete = isComplete = currentAmount <= 0;
        UnlockZoneData.Instance.Save();
        Haptics.Play(HapticPulse.LightImpact, PulseCooldown);

        if (isComplete || WalletIsEmpty)
        {
            StopPaying();
            // The ring's tween runs smoothly between the whole steps, so once it is cancelled the
            // ring is set to the share really paid.
            SetProgress(slot.Progress);
        }

        if (isComplete)
            UnlockComplete();
    }

    private void SetProgress(float share) => ShowFill(progress = share);

    /// <summary>
    /// Clearing the tweens lets the next OnHeroStands start afresh from currentAmount. Init and
    /// OnHeroLeft may call this with no payment running.
    /// </summary>
    private void StopPaying()
    {
        isUnlocking = false;
        amountTween?.Cancel();
        progressTween?.Cancel();
        amountTween = progressTween = null;
    }

    private void UnlockComplete()
    {
        Haptics.Play(HapticPulse.SoftImpact);
        Observer.Instance.Notify(EventName.UnlockZone, unlockRegion);
        Observer.Instance.Notify(EventName.Misson_BuildObject, id);

        lockZoneTotem?.ActiveTotem();
        prebuildBuilding?.CleanupPrebuild();
        // The collider goes off at once, while the timeline and the dialog wait until the circle
        // has shrunk.
        sphereCollider.Enabled = false;
        requireText.SetActive(false);
        circleProgress.Owner.ScaleTo(0, ShrinkSeconds).SetEase(Ease.InBack).OnComplete(PlayAftermath);
    }

    private void PlayAftermath()
    {
        circleProgress.SetActive(false);
        if (canTriggerTimeline)
            director?.Play();
        if (canTriggerDialog)
            DialogManager.Instance.GetDialog(dialogID, null, () => { });
    }
}
