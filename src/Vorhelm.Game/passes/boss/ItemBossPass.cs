namespace Vorhelm.Game;

/// <summary>A row of the boss pass: the boss and its two rewards.</summary>
public sealed class ItemBossPass : Component
{
    /// <summary>The boss's index.</summary>
    public required int itemId;
    public required Image modelBOss;
    public required SceneObject bossHuntCurent;
    public required SceneObject tagnameCurrent;
    public required Button btnNormal;
    public required Button btnPremium;
    public required SceneObject lockNormal;
    public required SceneObject lockPremium;
    public required SceneObject layerNormalClaimed;
    public required SceneObject layerPremiumClaimed;
    public required SceneObject vfxNormal;
    public required SceneObject vfxPremium;
    public bool isCurrentHunt;

    private BossPassDataItem Saved => BossPassData.Instance.bossPassDataItems[itemId];

    private int Pass => BossPassManager.PassOfRow(itemId);

    public void UpdateUi()
    {
        var hunt = BossPassManager.Instance.GetCurrentBossHunt();
        isCurrentHunt = itemId == hunt;
        modelBOss.Color = itemId > hunt ? Color.Black : Color.White;
        bossHuntCurent.SetActive(isCurrentHunt);
        tagnameCurrent.SetActive(isCurrentHunt);

        var isOpen = !Saved.islock;
        ShowReward(isOpen, Saved.normalBuy, btnNormal, lockNormal, layerNormalClaimed, vfxNormal);
        ShowReward(
            isOpen && BossPassManager.OwnsPass(Pass),
            Saved.premiumBuy,
            btnPremium,
            lockPremium,
            layerPremiumClaimed,
            vfxPremium
        );
    }

    protected override void OnStarted()
    {
        btnNormal.OnClick.Add(PressFree);
        btnPremium.OnClick.Add(PressPremium);
    }

    private static void ShowReward(
        bool isOpen,
        bool isClaimed,
        Button button,
        SceneObject padlock,
        SceneObject tick,
        SceneObject glow
    )
    {
        button.Interactable = !isClaimed;
        tick.SetActive(isClaimed);
        padlock.SetActive(!isOpen && !isClaimed);
        glow.SetActive(isOpen && !isClaimed);
    }

    private void PressFree()
    {
        if (Saved.islock || Saved.normalBuy)
            return;

        BossPassManager.Instance.ClaimNormal(itemId);
        FinishClaim("Feature_Bosspass_Claim_Free_");
    }

    private void PressPremium()
    {
        if (!BossPassManager.OwnsPass(Pass))
        {
            UIManager.Instance.uiPanelBossPass.OfferPass(Pass);
        }
        else if (!Saved.islock && !Saved.premiumBuy)
        {
            BossPassManager.Instance.ClaimPremium(itemId);
            FinishClaim("Feature_Bosspass_Claim_Premium_");
        }
    }

    private void FinishClaim(string analyticsEvent)
    {
        UpdateUi();
        Fairy.Instance.CheckBossPassNotice();
        FirebaseManager.Instance.LogEventWithOneParam(analyticsEvent + itemId);
    }
}
