/*
 * Open arms the proceed button with the caller's action, and the other two buttons only hide the
 * popup.
 */
namespace Vorhelm.Game;

/// <summary>Asks once more before one save replaces the other.</summary>
public sealed class NoticeLoadDataConfirmPopup : Manager<NoticeLoadDataConfirmPopup>
{
    public required Button btnClose;
    public required Button btnStop;
    public required Button btnProceed;

    public void Open(Action proceed)
    {
        SetActive(true);
        btnProceed.OnClick.Set(() =>
        {
            FirebaseManager.Instance.LogEventWithOneParam("GameData_ClickProceed");
            NoticeLoadDataPopup.Instance.SetActive(false);
            proceed();
            // Hides once the action has returned, which for an asynchronous choice means started
            // and not finished.
            Hide();
        });
    }

    protected override void OnCreated()
    {
        btnClose.OnClick.Add(Hide);
        btnStop.OnClick.Add(Hide);
        Hide();
    }

    private void Hide() => SetActive(false);
}
