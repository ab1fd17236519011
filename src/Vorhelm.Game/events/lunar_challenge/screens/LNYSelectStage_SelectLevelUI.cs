using System.Globalization;

namespace Vorhelm.Game;

/// <summary>One stage's row on the stage select screen: its numeral, lock, first-clear badge and reward tiles.</summary>
public sealed class LNYSelectStage_SelectLevelUI : Component
{
    private const float FadeTime = 0.25f;

    public required Text txtLevelNumber;
    public required SceneObject rewardContainer;
    public required ItemRewardUi prefabRewardUIs;
    public required Group canvasGroup;
    public required Button button;
    public required Sprite sprLattern;
    public required Sprite sprCrystal;
    public required Sprite sprCoin;
    public required Sprite sprWeaponSoul;
    public required Sprite sprFrameCommon;
    public required Sprite sprFrameRare;
    public required SceneObject objSelected;
    public required SceneObject objLocked;
    public required SceneObject objLockedPanel;
    public required SceneObject objNoticeFirstClear;
    public List<ItemRewardUi> listRewardUIs = [];

    public void SetData(int stage, LNYChallengeLevelStatus status, List<LNYChallengeReward> rewards, bool firstClear)
    {
        txtLevelNumber.Value = FunctionManager.Instance.IntToRoman(stage);
        ShowLock(status);
        objNoticeFirstClear.SetActive(firstClear);
        foreach (var reward in rewards)
        {
            var tile = prefabRewardUIs.Copy(rewardContainer);
            listRewardUIs.Add(tile);
            tile.SetActive(true);
            FillTile(tile, reward);
        }

        objSelected.SetActive(false);
    }

    /// <summary>Refills the tiles the row was built with; a list of another length fills only as many.</summary>
    public void UpdateData(LNYChallengeLevelStatus status, List<LNYChallengeReward> rewards, bool firstClear)
    {
        ShowLock(status);
        for (var index = 0; index < Math.Min(listRewardUIs.Count, rewards.Count); index++)
            FillTile(listRewardUIs[index], rewards[index]);
        objNoticeFirstClear.SetActive(firstClear);
    }

    public void FadeIn()
    {
        canvasGroup.Alpha = 0;
        canvasGroup.FadeTo(1, FadeTime);
    }

    /// <summary>Draws a reward on a tile as the stage rows and the win screen show it.</summary>
    public void FillTile(ItemRewardUi tile, LNYChallengeReward reward)
    {
        var icon = reward.currency switch
        {
            CurrencyType.Crystal => sprCrystal,
            CurrencyType.Coin => sprCoin,
            CurrencyType.WeaponSoul => sprWeaponSoul,
            CurrencyType.ChallengeToken => LNYChallengeManager.Instance.challengeCoin,
            _ => sprLattern,
        };
        var frame = reward.rarity == 2 ? sprFrameRare : sprFrameCommon;
        tile.SetInfor(icon, frame, reward.count, RewardTileKind.Currency);
        tile.txtAmount.Value = "x" + FormatCurrency(reward.count);
    }

    /// <summary>Millions as "M" and thousands as "K", with no decimals: 10000 shows as 10K.</summary>
    public static string FormatCurrency(float amount) =>
        amount switch
        {
            >= 1_000_000 => ShortNumber.Whole(amount / 1_000_000) + "M",
            >= 1_000 => ShortNumber.Whole(amount / 1_000) + "K",
            _ => ShortNumber.Whole(amount),
        };

    private void ShowLock(LNYChallengeLevelStatus status)
    {
        var locked = status == LNYChallengeLevelStatus.Locked;
        objLocked.SetActive(locked);
        objLockedPanel.SetActive(locked);
    }
}
