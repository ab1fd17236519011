/*
 * Draws the mailbox from the lists MailManager holds and passes the player's clicks back to it.
 * Opening the screen starts a load, and when the answer is applied MailManager calls InitMailItem,
 * which rebuilds the rows. Until then the rows of the last draw stay visible. Deleting goes
 * through a confirmation notice first, while claiming everything does not.
 */
namespace Vorhelm.Game;

/// <summary>The mailbox screen.</summary>
public sealed class UiPanelMail : UIPanel
{
    private const float NoticeStartScale = 0.85f;

    public required Button btnDeleteAll;
    public required Button btnClaimAll;
    public required Button btnClose;
    public required SceneObject emptyMailbox;
    public required SceneObject listHolder;
    public required UiMailItem mailTemplate;
    public required UiPopupContentMail contentPopup;
    public required Group noticeDelete;
    public required Button btnDeleteYes;
    public required Button btnDeleteNo;
    public float noticeAnimDuration = 0.2f;

    public override void Open()
    {
        SoundManager.Instance.PlaySFX(SoundTag.btn_click);
        MailManager.Instance.InitMailData();
        base.Open();
    }

    public void InitMailItem()
    {
        var unclaimed = MailManager.Instance.GetMailUnclaimed();
        var claimed = MailManager.Instance.GetMailClaimed();
        // Rows are rebuilt from nothing on each call, so repeated loads do not pile them up;
        // unclaimed mails come first.
        listHolder.DestroyChildren();
        unclaimed.ForEach(mail => AddRow(mail, "Invalid mail Unclaimed data"));
        claimed.ForEach(mail => AddRow(mail, "Invalid mail Clamed data"));

        // Mails with the deleted status get no row and do not count: a list of three deleted mails
        // still shows the empty mailbox.
        var isEmpty = unclaimed.Count + claimed.Count == 0;
        emptyMailbox.SetActive(isEmpty);
        btnDeleteAll.SetActive(!isEmpty);
        btnClaimAll.SetActive(unclaimed.Count > 0);
    }

    public void ShowMailInfoPopup(MailDataInfoMarlo mail)
    {
        // The mail has to be set before Open, which reads its status to decide on the claim
        // button.
        contentPopup.InitMailContent(mail);
        contentPopup.Open();
    }

    public void OpenNoticeDeleteMail()
    {
        noticeDelete.SetActive(true);
        // The fade runs on the group and the pop on its owner, so both are cancelled; otherwise a
        // quick second opening would run against the unfinished tweens.
        noticeDelete.CancelTweens();
        noticeDelete.Owner.CancelTweens();
        noticeDelete.FadeIn(noticeAnimDuration).SetEase(Ease.OutSine);
        noticeDelete.Owner.PopIn(noticeAnimDuration, from: NoticeStartScale);
    }

    public void CloseNoticeDeleteMail() => noticeDelete.SetActive(false);

    public void OnDeleteAllClicked()
    {
        MailManager.Instance.DeleteALl();
        CloseNoticeDeleteMail();
    }

    public void OnClaimAllClicked() => MailManager.Instance.ClaimAll();

    protected override void OnStarted()
    {
        InitMailItem();
        btnDeleteAll.OnClick.Add(OpenNoticeDeleteMail);
        btnClaimAll.OnClick.Add(OnClaimAllClicked);
        btnDeleteYes.OnClick.Add(OnDeleteAllClicked);
        btnDeleteNo.OnClick.Add(CloseNoticeDeleteMail);
        btnClose.OnClick.Add(Close);
    }

    private void AddRow(MailDataInfoMarlo mail, string complaint)
    {
        var row = listHolder.AddChild(mailTemplate.Owner.Copy()).Get<UiMailItem>();
        // A mail with unreadable rewards still gets its row, with a title and no rewards. UpdateUI
        // has to come second, since it draws what InitMailItem stored.
        if (!row.InitMailItem(mail))
            Log.Warning(complaint);
        row.UpdateUI();
    }
}
