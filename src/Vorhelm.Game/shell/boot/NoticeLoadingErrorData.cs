/*
 * Open shows the notice and gives each button its action; a click runs that action, if there is
 * one, and then closes the notice. It hides itself on creation and survives scene loads.
 */
namespace Vorhelm.Game;

/// <summary>The notice after a failed start-up: restore the backup, or quit.</summary>
public sealed class NoticeLoadingErrorData : Manager<NoticeLoadingErrorData>
{
    public required Button btnLoadBackUpData;
    public required Button btnSendAndReset;
    public required Text txtUserID;

    private bool getUserID;

    protected override bool SurvivesLoads => true;

    public void Open(Action? backup, Action? sendAndReset)
    {
        SetActive(true);
        btnLoadBackUpData.OnClick.Set(() => Choose(backup));
        btnSendAndReset.OnClick.Set(() => Choose(sendAndReset));
    }

    public void Close() => SetActive(false);

    protected override void OnCreated() => Close();

    protected override void Tick()
    {
        var userId = GameServiceManager.Instance.userid;
        // Polled, because the account may become known only later. The first real ID is written
        // once, and later changes are not followed.
        if (getUserID || userId == GameServiceManager.NoAccount)
            return;

        getUserID = true;
        txtUserID.Value = $"Player ID: {userId}";
    }

    private void Choose(Action? action)
    {
        action?.Invoke();
        Close();
    }
}
