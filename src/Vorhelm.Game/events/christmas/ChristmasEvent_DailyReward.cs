/*
 * Shows one login day as open or claimed, and pays out its gifts when pressed. The popup fills
 * index and rewards and then calls ShowOpen or ShowClaimed. ClaimRW records the claim in
 * SettingData, which the popup reads too, and passes each gift to HandleReward, which announces it
 * through the shared presenter.
 */
using System.Globalization;

namespace Vorhelm.Game;

/// <summary>One day of the Christmas login. Only today's day, while unclaimed, can be taken.</summary>
public sealed class ChristmasEvent_DailyReward : Component
{
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 1;
    private const float AuraTurnSeconds = 10;

    /// <summary>Weapon kinds that exist only as table rows.</summary>
    private static readonly int[] RowOnlyKinds = [2, 3];

    public int index;
    public required Button claimBttn;
    public required SceneObject claimed;
    public required SceneObject canClaim;
    public required SceneObject aura;
    public List<Text> amountTxt = [];
    public List<ChristmasEvent_RewardItem> rewards = [];

    private static UiRewardPanelShop Presenter => UiRewardPanelShop.Current;

    /// <summary>A uniform number from 0 to 11 that is not one of <paramref name="excluded"/>.</summary>
    public static int RandomExcept(int[] excluded)
    {
        // Listing the allowed numbers first makes one draw enough: without 2 and 3, ten remain.
        // Excluding all twelve would leave nothing to index and throw.
        var allowed = Enumerable.Range(0, 12).Except(excluded).ToArray();
        return allowed[Rng.Range(0, allowed.Length)];
    }

    public void ClaimRW()
    {
        var settings = SettingData.Instance;
        if (settings.isclaimToday)
            return;

        SoundManager.Instance.PlaySFX(SoundTag.btn_click);
        // Recorded and saved before the gifts are paid, so another press stops at the check above.
        // The day advances only after the log line, which therefore names the day being claimed.
        settings.isclaimToday = true;
        FirebaseManager.Instance.LogEventWithOneParam($"Ft_XmasDaily_Claim_{settings.loginday_ce}");
        settings.loginday_ce++;
        settings.Save();
        foreach (var reward in rewards)
            HandleReward(reward.type, reward.amount);

        claimed.SetActive(true);
        claimBttn.Interactable = false;
        // Relies on the index that InitPopup gave this cell, and leads back to its StopHighlight.
        UIManager.Instance.christmasEvent_LoginPopup.KillTweenAtIndex(index);
    }

    /// <summary>An unknown type grants nothing, but the presenter still opens.</summary>
    public void HandleReward(string type, int amount)
    {
        // A whole number as type is a weapon's rarity: "2" gives one random weapon of rarity 2,
        // whatever the amount.
        if (int.TryParse(type, NumberStyles.Integer, CultureInfo.InvariantCulture, out var rarity))
        {
            var weapon = WeaponManager.Instance.InitWeapon(RandomExcept(RowOnlyKinds), rarity, true, 0);
            Presenter.InitRwWeapon([weapon]);
            WeaponManager.Instance.AddAllWeapon(weapon);
        }
        else
        {
            // The names are matched exactly, including case, so the table has to spell them as
            // here.
            switch (type)
            {
                case "Crystal":
                    Presenter.InitRwVorhelmium(amount);
                    break;
                case "SweepTicket":
                    Presenter.InitRwTicketSweep(amount);
                    break;
                case "Sapphire":
                    Presenter.InitRwSapphire(amount);
                    break;
                case "GachaTicket":
                    Presenter.InitRwTicket(amount);
                    break;
                case "CoreEnergy":
                    Presenter.InitRwCore(amount);
                    break;
                case "Emerald":
                    Presenter.InitRwEmerald(amount);
                    break;
                case "WeaponSoul":
                    Presenter.InitRwSoul(amount);
                    break;
            }
        }

        Presenter.Open();
    }

    /// <summary>Today's gift is taken: the days up to it show their tick, and nothing can be pressed.</summary>
    public void ShowClaimed(bool isTaken)
    {
        canClaim.SetActive(false);
        claimed.SetActive(isTaken);
        claimBttn.Interactable = false;
    }

    public void ShowOpen(bool isTaken, bool isToday)
    {
        // Clears tweens left from an earlier opening, so that they do not stack and the pulse
        // starts from scale 1.
        StopHighlight();
        canClaim.SetActive(isToday);
        claimBttn.Interactable = isToday;
        claimed.SetActive(isTaken);
        if (!isToday)
            return;

        // Swings between 1 and 1.1 without end, so only a cancel such as the one in StopHighlight
        // stops it.
        Owner.ScaleTo(PulseScale, PulseSeconds).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopStyle.Yoyo);
        aura.SetActive(true);
        aura.RotateBy(new Vector3(0, 0, -360), AuraTurnSeconds).SetEase(Ease.Linear).SetLoops(Tween.Forever);
    }

    public void StopHighlight()
    {
        canClaim.SetActive(false);
        // The tweens go before the resets, as a running one would overwrite scale and rotation
        // again.
        Owner.CancelTweens();
        Owner.LocalScale = Vector3.One;
        aura.CancelTweens();
        aura.LocalRotation = Quaternion.Identity;
        aura.SetActive(false);
    }

    protected override void OnCreated() => claimBttn.OnClick.Add(ClaimRW);
}
