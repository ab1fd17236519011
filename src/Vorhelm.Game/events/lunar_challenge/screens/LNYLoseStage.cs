/*
 * Runs the defeat screen as two zones in turn: a timed revive offer, then retry or give up. Open
 * picks the zone from isRevived, Tick counts the offer down and swaps the zones once that flag is
 * set, and the four buttons carry out the choice. Every choice checks isClosing first and calls
 * Close, which sets it, so one opening leads to one outcome.
 */
namespace Vorhelm.Game;

/// <summary>Offers one revive per stage run, then a retry or giving up.</summary>
public class LNYLoseStage : UIPanel
{
    private const float FadeTime = 0.25f;
    private const float GrowTime = 0.5f;
    private const float SwapTime = 0.25f;
    private const float AdReviveShare = 0.25f;

    public required Group canvasGroupMain;
    public required SceneObject reviveZone;
    public required Text txtTimer;
    /// <summary>
    /// Length of the revive offer, measured against the Time.Delta that Tick adds up in
    /// currentTime.
    /// </summary>
    public float maxTime = 5;
    public float currentTime;
    public required Button btnReviveByCrystal;
    public required Button btnReviveByAds;
    public required Text txtReviveCount;
    public required SceneObject retryZone;
    public required Button btnQuitThisLevel;
    public required Button btnRetryThisLevel;
    public required Text txtRetryCost;
    public required Text revive_CrystalFee;

    /// <summary>The run's revive has been used or its offer has run out; cleared when a stage run starts.</summary>
    public bool isRevived;

    /// <summary>The screen has begun to fade out after a choice, and takes no other.</summary>
    public bool isClosing;

    private static LunarEnergyManager Energy => LunarEnergyManager.Instance;
    private static LNYPlayer Hero => (LNYPlayer)GameplayManager.Instance.CurrentPlayer;
    /// <summary>
    /// With a limit of 3 and 1 used today this is 2, shown as "Free 2 / 3".
    /// </summary>
    private static int AdRevivesLeft => Energy.limit_revive_AdsPerDay - LunarEnergyData.Instance.adsReveiveCountToday;

    public override void Open()
    {
        UIManager.Instance.CloseFightPopups();
        isClosing = false;
        SetActive(true);
        // A fade left from an earlier closing must stop first, or it would pull the alpha down
        // against the new one.
        canvasGroupMain.CancelTweens();
        canvasGroupMain.Alpha = 0;
        canvasGroupMain.FadeTo(1, FadeTime);
        reviveZone.SetActive(!isRevived);
        retryZone.SetActive(isRevived);
        currentTime = 0;
        var energy = Energy;
        txtReviveCount.Value = $"Free {AdRevivesLeft} / {energy.limit_revive_AdsPerDay}";
        btnReviveByAds.Interactable = LunarEnergyData.Instance.adsReveiveCountToday < energy.limit_revive_AdsPerDay;
        if (reviveZone.ActiveSelf)
            Grow(GrowTime, btnReviveByCrystal, btnReviveByAds);
        else
        {
            RefreshRetry();
            Grow(GrowTime, btnQuitThisLevel, btnRetryThisLevel);
        }

        revive_CrystalFee.Value = $"{energy.revive_CrystalFee}";
    }

    public override void Close()
    {
        // Set before the fade starts, because the buttons can still be pressed while it runs; the
        // base closes the panel only when the fade is done.
        isClosing = true;
        canvasGroupMain.FadeTo(0, FadeTime).OnComplete(base.Close);
    }

    protected override void OnStarted()
    {
        btnReviveByCrystal.OnClick.Add(ReviveByCrystal);
        btnReviveByAds.OnClick.Add(ReviveByAd);
        btnQuitThisLevel.OnClick.Add(GiveUp);
        btnRetryThisLevel.OnClick.Add(Retry);
    }

    protected override void Tick()
    {
        if (!isRevived)
        {
            currentTime += Time.Delta;
            // Rounding up shows 5 at 0.3 seconds and 1 at 4.2, so 0 appears only when the offer is
            // over.
            txtTimer.Value = $"{(int)MathF.Ceiling(maxTime - currentTime)}";
            if (currentTime >= maxTime)
                isRevived = true;
        }

        // OfferRetry hides the revive zone at once, so this condition holds for a single tick.
        if (isRevived && reviveZone.ActiveSelf)
            OfferRetry();
    }

    private void OfferRetry()
    {
        reviveZone.SetActive(false);
        RefreshRetry();
        foreach (var button in (Button[])[btnReviveByCrystal, btnReviveByAds])
            button.Owner.ScaleTo(0, SwapTime).SetEase(Ease.OutBack);
        // The retry zone waits out the swap time before it appears and its buttons grow in.
        FunctionManager.Instance.DelayFunction(SwapTime, () =>
        {
            retryZone.SetActive(true);
            Grow(SwapTime, btnQuitThisLevel, btnRetryThisLevel);
        });
    }

    private void RefreshRetry()
    {
        var energy = Energy;
        // Reads the energy as it is now, so it is called again each time the retry zone is about
        // to be shown.
        btnRetryThisLevel.Interactable = energy.GetCurrentEnergy() >= energy.costForLevel;
        txtRetryCost.Value = $"{energy.GetCurrentEnergy()} / {energy.costForLevel}";
    }

    private void ReviveByCrystal()
    {
        if (isClosing)
            return;

        var fee = Energy.revive_CrystalFee;
        if (CurrencyManager.Instance.Balance(CurrencyType.Crystal) < fee)
        {
            NativeToast.Short("Not enough vorhelmium!");
            return;
        }

        // The balance has been checked above, so the fee is taken before the hero is revived with
        // the full share of 1.
        CurrencyManager.Instance.SubCurrency(CurrencyType.Crystal, fee);
        Close();
        Hero.Revive(1);
        // Uses up the run's revive, so a further defeat in the same run opens straight on the
        // retry zone.
        isRevived = true;
    }

    private void ReviveByAd()
    {
        if (isClosing)
            return;

        AdsManager.Instance.ShowReward(() =>
        {
            // Checked again because the callback runs later, and another choice may have begun to
            // close the screen meanwhile.
            if (isClosing)
                return;

            Close();
            Hero.Revive(AdReviveShare);
            isRevived = true;
            // Counted and saved only in the callback, so merely asking for an ad uses up none of
            // the day's revives.
            LunarEnergyData.Instance.adsReveiveCountToday++;
            LunarEnergyData.Instance.Save();
        });
    }

    private void GiveUp()
    {
        if (isClosing)
            return;

        Close();
        GameplayManager.Instance.CurrentPlayer.Respawn();
    }

    private void Retry()
    {
        if (isClosing)
            return;

        var energy = Energy;
        // The button's state dates from the last RefreshRetry, so the energy is compared again
        // before it is spent.
        if (energy.GetCurrentEnergy() < energy.costForLevel)
        {
            NativeToast.Short("Not enough lunar energy!");
            return;
        }

        Close();
        energy.ConsumeEnergy(energy.costForLevel);
        LNYChallengeManager.Instance.RetryStage();
    }

    private static void Grow(float seconds, params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
        {
            // Starts from nothing so that the buttons visibly grow, also when an earlier opening
            // left them at full size.
            button.Owner.LocalScale = Vector3.Zero;
            button.Owner.ScaleTo(1, seconds).SetEase(Ease.OutBack);
        }
    }
}
