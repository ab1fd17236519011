/*
 * Draws a milestone's two rewards with their locks, glows and claimed marks, and passes presses on
 * to XmasPassManager. InitData sets the index and draws the rewards, then UpdateUI adds what
 * depends on progress: stages cleared, pass owned and claims saved. A successful claim runs
 * UpdateUI again. The milestone comes from the manager and its claim flags from XmasPassData, both
 * found by milestoneIndex.
 */
using System.Globalization;

namespace Vorhelm.Game;

/// <summary>One milestone of the Christmas pass: its free and its premium reward, and the stage that opens them.</summary>
public sealed class ItemXmasPass : Component
{
    private const float IconHeight = 75;
    private const float PlainIconScale = 1.5f;

    public int milestoneIndex;
    public required Image iconNormalReward;
    public required Image iconPremiumReward;
    public required Text txtNormalValue;
    public required Text txtPremiumValue;
    public required SceneObject normalClaimedLayer;
    public required SceneObject premiumClaimedLayer;
    public required SceneObject vfxNormal;
    public required SceneObject vfxPremium;
    public required SceneObject iconLockNormal;
    public required SceneObject iconLockPremium;
    public required Image frameWeaponNormal;
    public required Image frameWeaponPremium;
    public required Button btnNormal;
    public required Button btnPremium;
    public required Text txtStageRequired;

    /// <summary>By <see cref="XmasRewardType"/>, from Coin to Character.</summary>
    public required List<Sprite> rewardIcons;

    private static XmasPassManager Pass => XmasPassManager.Instance;

    /// <summary>
    /// 950 stays "950", 12345 becomes "12.3K" and 2500000 becomes "2.5M". The last arm is left with
    /// 1000 to 999999.
    /// </summary>
    public static string FormatAmount(int amount) =>
        amount switch
        {
            > 999999 => string.Format(CultureInfo.InvariantCulture, "{0:0.#}M", amount / 1000000f),
            < 1000 => amount.ToString(CultureInfo.InvariantCulture),
            _ => string.Format(CultureInfo.InvariantCulture, "{0:0.#}K", amount / 1000f),
        };

    public void InitData(int index)
    {
        // Stored before the check, so that a later UpdateUI knows its milestone even if none was
        // found now.
        milestoneIndex = index;
        if (XmasPassManager.Present?.GetMilestone(index) is not { } milestone)
            return;

        ApplyReward(milestone.normalReward, iconNormalReward, txtNormalValue, frameWeaponNormal);
        ApplyReward(milestone.premiumReward, iconPremiumReward, txtPremiumValue, frameWeaponPremium);
        UpdateUI();
    }

    public void ApplyReward(XmasRewardItem reward, Image icon, Text value, Image weaponFrame)
    {
        var sprite = GetIcon(reward.rewardType);
        icon.Sprite = sprite;
        icon.SetNativeSize();
        // Replaces the native size with a fixed height and keeps the proportions: a sprite of 100
        // by 50 becomes 150 by 75.
        if (sprite is not null)
            icon.Widget.Size = new Vector2(IconHeight * sprite.Size.X / sprite.Size.Y, IconHeight);
        icon.Enabled = sprite is not null;

        // Both branches set the frame and the scale, so a cell that is filled again keeps nothing
        // of its former reward.
        if (WeaponRarityOf(reward.rewardType) is { } rarity)
        {
            weaponFrame.SetActive(true);
            weaponFrame.Sprite = FunctionManager.Instance.GetRarityItemBG(rarity);
            icon.Owner.LocalScale = Vector3.One;
        }
        else
        {
            weaponFrame.SetActive(false);
            icon.Owner.LocalScale = new Vector3(PlainIconScale);
        }

        value.Value = "x" + FormatAmount(reward.amount);
        value.SetActive(reward.rewardType != XmasRewardType.Character);
    }

    /// <summary>
    /// The enum value is the list index, so the order of rewardIcons must follow the enum. A value
    /// beyond the list gives null, and ApplyReward then hides the icon.
    /// </summary>
    public Sprite? GetIcon(XmasRewardType kind) => rewardIcons.ElementAtOrDefault((int)kind);

    /// <summary>The buttons stay pressable in every state: the claim decides.</summary>
    public void UpdateUI()
    {
        if (
            XmasPassManager.Present?.GetMilestone(milestoneIndex) is not { } milestone
            || XmasPassData.Instance.GetMilestoneData(milestoneIndex) is not { } saved
        )
            return;

        // Reaching the number is enough: with 10 required, 9 cleared stages are locked and 10 are
        // open.
        var isLocked = XmasPassData.Instance.stagesCleared < milestone.stageRequired;
        var isOwned = Pass.HasPremiumPass();
        txtStageRequired.Value = milestone.stageRequired.ToString(CultureInfo.InvariantCulture);
        vfxNormal.SetActive(!isLocked && !saved.normalClaimed);
        vfxPremium.SetActive(isOwned && !isLocked && !saved.premiumClaimed);
        iconLockNormal.SetActive(isLocked);
        // The premium side needs both the stage and the pass, so either one missing shows the
        // lock.
        iconLockPremium.SetActive(isLocked || !isOwned);
        normalClaimedLayer.SetActive(saved.normalClaimed);
        premiumClaimedLayer.SetActive(saved.premiumClaimed);
        // Set instead of added, because this method runs repeatedly and added handlers would pile
        // up on one press.
        btnNormal.OnClick.Set(OnClaimNormal);
        btnPremium.OnClick.Set(OnClaimPremium);
    }

    public void OnClaimNormal()
    {
        if (Pass.ClaimNormalReward(milestoneIndex))
            UpdateUI();
        // Runs after a refused claim as well, unlike the redraw.
        UIManager.Instance.GameplayPanel.CheckNoticeNoelEvent();
    }

    public void OnClaimPremium()
    {
        // Without the pass, a press leads to the purchase popup and no claim is tried.
        if (!Pass.HasPremiumPass())
        {
            UIManager.Instance.uiXmasPassPanel.popupBuyXmasPass.Open();
            return;
        }

        if (Pass.ClaimPremiumReward(milestoneIndex))
            UpdateUI();
        UIManager.Instance.GameplayPanel.CheckNoticeNoelEvent();
    }

    /// <summary>
    /// Null stands for a reward that is no weapon and selects the plain look in ApplyReward. The
    /// ReindeerWrath kinds share the frame of their rarity.
    /// </summary>
    private static int? WeaponRarityOf(XmasRewardType kind) =>
        kind switch
        {
            XmasRewardType.HeroicWeapon or XmasRewardType.ReindeerWrathHeroic => (int)WeaponRarity.Heroic,
            XmasRewardType.MythicWeapon or XmasRewardType.ReindeerWrathMythic => (int)WeaponRarity.Mythic,
            XmasRewardType.AncientWeapon or XmasRewardType.ReindeerWrathAncient => (int)WeaponRarity.Ancient,
            _ => null,
        };
}
