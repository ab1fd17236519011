/*
 * Takes a gift code, sends it through GameServiceManager.UseGiftCode and fades in a notice of
 * success or refusal. OnRedeemClick checks the code and the account, then Redeem locks the input
 * and waits while UseGiftCode calls ShowSuccess or ShowRefusal. Fades run in real time, and each
 * one cancels the group's earlier tweens first.
 */
using System.Text.Json;

namespace Vorhelm.Game;

/// <summary>The gift-code entry. Closing it abandons a redemption that is still under way.</summary>
public sealed class UiPanelCoupon : UIPanel
{
    public required SceneObject holderCoupon;
    public required Group canvasGroup;
    public required InputField inputCoupon;
    public required Button buttonRedeem;
    public required Button buttonClose;
    public required Group noticeInvalid;
    public required Group noticeSuccess;
    public required Button closeNoticeInvalid;
    public required Button closeNoticeSuccess;
    public required Text noticeInvalidText;
    public float fadeDuration = 0.35f;

    public override void Open()
    {
        SetActive(true);
        holderCoupon.SetActive(true);
        inputCoupon.Value = "";
        HideNoticesAtOnce();
        // Closing during a redemption stops Redeem before it unlocks the input, so opening has to
        // unlock it.
        AllowInput(true);

        canvasGroup.Alpha = 0;
        // The panel takes no clicks until it has faded in fully.
        canvasGroup.Interactable = false;
        Fade(canvasGroup, 1).OnComplete(() => canvasGroup.Interactable = true);
    }

    public void OnRedeemClick()
    {
        var code = inputCoupon.Value.Trim();
        // A code of blanks trims to length 0 and is refused here without a request, as is an
        // account whose userid is still -1.
        if (code.Length > 0 && GameServiceManager.Present is { userid: > 0 } account)
            StartRoutine(Redeem(account, code));
        else
            ShowNotice(noticeInvalid, insteadOf: noticeSuccess);
    }

    protected override void OnStarted()
    {
        buttonRedeem.OnClick.Add(OnRedeemClick);
        buttonClose.OnClick.Add(Close);
        closeNoticeInvalid.OnClick.Add(() => HideNotice(noticeInvalid));
        closeNoticeSuccess.OnClick.Add(() => HideNotice(noticeSuccess));
    }

    private IEnumerator<Wait> Redeem(GameServiceManager account, string code)
    {
        AllowInput(false);
        HideNoticesAtOnce();
        yield return Wait.For(account.UseGiftCode(account.userid, code, ShowSuccess, ShowRefusal));
        AllowInput(true);
    }

    private void ShowSuccess()
    {
        ShowNotice(noticeSuccess, insteadOf: noticeInvalid);
        inputCoupon.Value = "";
        MailManager.Instance.InitMailData();
    }

    private void ShowRefusal(string answer)
    {
        try
        {
            // A JSON null reads as no object, and throwing here sends it down the same path as
            // unreadable text.
            var refusal = RecordJson.Read<CouponResponse>(answer) ?? throw new JsonException("The answer is empty.");
            noticeInvalidText.Value = refusal.Reason();
            Log.Info($"[UiPanelCoupon] Coupon error - Code: {refusal.code}, Message: {refusal.Reason()}");
        }
        catch (JsonException error)
        {
            Log.Error("[UiPanelCoupon] Failed to parse coupon response: " + error.Message);
            // No readable answer means the request itself failed; the text of an earlier refusal would mislead.
            noticeInvalidText.Value = CouponResponse.RequestFailed;
        }

        ShowNotice(noticeInvalid, insteadOf: noticeSuccess);
    }

    private void AllowInput(bool allowed) => inputCoupon.Interactable = buttonRedeem.Interactable = allowed;

    private void ShowNotice(Group notice, Group insteadOf)
    {
        notice.SetActive(true);
        notice.Alpha = 0;
        Fade(notice, 1);
        HideNotice(insteadOf);
    }

    /// <summary>
    /// The group is switched off only when the fade ends, so that the fade can be seen.
    /// </summary>
    private void HideNotice(Group notice) => Fade(notice, 0).OnComplete(() => notice.SetActive(false));

    private void HideNoticesAtOnce()
    {
        noticeInvalid.SetActive(false);
        noticeSuccess.SetActive(false);
    }

    private Tween Fade(Group group, float alpha)
    {
        // Without this, a hide still running would compete with a new show over the same alpha and
        // could switch the notice off.
        group.CancelTweens();
        return group.FadeTo(alpha, fadeDuration).InRealTime();
    }
}
