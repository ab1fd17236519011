namespace Vorhelm.Game;

// The shop's toast, its two dialogs, and the icons that fly to its counters.
public partial class UiPanelShop
{
    private const float NoticeStartScale = 1.5f;
    private const float NoticeHoldTime = 0.6f;

    public Group notice = null!;
    public Group popupNoticeNotEnoughMoney = null!;
    public Group popupBuyConfirm = null!;
    public Text txtBuyConfirm = null!;
    public Button btnOkayBuyConfirm = null!;
    public SceneObject CrystalReward_Temp = null!;
    public SceneObject CoinReward_Temp = null!;

    public void ShowNotice(string text)
    {
        notice.CancelTweens();
        notice.Owner.FindInChildren<Text>()!.Value = text;
        notice.Owner.LocalScale = new Vector3(NoticeStartScale);
        Tween
            .Sequence()
            .Append(notice.FadeTo(1, FadeTime))
            .Join(notice.Owner.ScaleTo(1, FadeTime).SetEase(Ease.OutBack))
            .AppendInterval(NoticeHoldTime)
            .Append(notice.FadeTo(0, FadeTime))
            .SetTarget(notice);
    }

    public void ShowNoticeNotEnoughMoney()
    {
        Log.Info("Not enough money");
        FadeIn(popupNoticeNotEnoughMoney);
    }

    public void CloseNoticeNotEnoughMoney() => FadeOut(popupNoticeNotEnoughMoney);

    public void OnBtnOkayNoticeNotEnoughMoney()
    {
        popupNoticeNotEnoughMoney.SetActive(false);
        OpenPacksAndMarket();
        ScrollToPacks();
    }

    public void ShowBuyConfirm() => FadeIn(popupBuyConfirm);

    /// <summary>The button is disarmed at once: it can still be pressed while the dialog fades.</summary>
    public void CloseBuyConfirm()
    {
        btnOkayBuyConfirm.OnClick.Clear();
        FadeOut(popupBuyConfirm);
    }

    public void OnBtnOkayBuyConfirm() => CloseBuyConfirm();

    /// <summary>Flies premium currency (type 0) or coins (type 1) to a counter. It pays nothing.</summary>
    public void SpawnItemMissionRewardShop(int type, int amount, SceneObject target)
    {
        if (type is 0 or 1)
            CounterFlight.Launch(type == 0 ? CrystalReward_Temp : CoinReward_Temp, amount, Owner, target);
    }
}
