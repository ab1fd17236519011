/*
 * Pays out an opened chest. DropReward draws the rewards and starts the lock, and once the lid has
 * shut it either pays at once or opens a popup whose callbacks pay the single or the multiplied
 * amount. The draw waits in selectedRewards until Pay reads it.
 */
namespace Vorhelm.Game;

// What a chest pays.
public partial class MimicEvent
{
    public required RewardTiers rewardTiers;
    public required ParticleEffect earnFX;

    /// <summary>The Crystal of the first opening.</summary>
    public float vorhelmumAmount = 25;
    public List<Reward> selectedRewards = [];

    /// <summary>Draws the rewards and locks the chest. The first time they are paid without a choice.</summary>
    public void DropReward(bool isFirst)
    {
        // CheckFinishChallenge tests for the exact size of the wave, so the next count has to
        // start from zero.
        defeatedEnemy = 0;
        selectedRewards = rewardTiers.Draw();
        earnFX.Restart();
        ShutLid(() =>
        {
            timeHolder.SetActive(true);
            if (isFirst)
                RewardX1();
            else
                OfferRewards();
        });
        // Does not wait for the lid: the lock is running and saved before anything is paid.
        Lock();
    }

    public void RewardX1() => Pay(1);

    public void RewardX3()
    {
        Pay(UiMimicRewardPopup.AdFactor);
        FirebaseManager.Instance.LogEventWithOneParam($"mimic_reward_x3_success_{MimicEventName}");
    }

    private void PayLucky(bool isFirst)
    {
        Announce("Lucky!", 1);
        if (isFirst)
            UiRewardPanelShop.Current.InitRwVorhelmium((int)vorhelmumAmount);

        DropReward(isFirst);
    }

    private void OfferRewards()
    {
        var popup = UIManager.Instance.uiMimicRewardPopup;
        popup.SetReward(selectedRewards, RewardX1, RewardX3);
        popup.Open();
    }

    private void Pay(int factor)
    {
        foreach (var reward in selectedRewards)
        {
            var (currency, amount) = (reward.Currency, reward.Amount * factor);
            // Currencies without a HUD counter, such as Crystal, are added directly; the others go
            // through the reward panel.
            if (Reward.CounterOf(currency) is null)
                CurrencyManager.Instance.AddCurrencyWithDelayUI(currency, amount, CurrencyManager.FlyInSeconds);
            else
                UiRewardPanelShop.Current.InitRwCurrency(currency, amount);
        }

        UiRewardPanelShop.Current.Open();
    }
}
