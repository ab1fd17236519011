/*
 * Fetches the account's mail, keeps it in one list and passes changes on to the UI. InitMailData
 * starts a routine whose answer reaches TakeAnswer, which swaps the list through ApplyMailData and
 * then calls PayClaimsCutOff. DeleteALl sends status changes to the backend and, on success, loads
 * the mail again instead of editing the list here. RefreshMailUiState follows each swap, because
 * the rows and the notice marks are drawn from the list.
 */
using System.Text.Json;

namespace Vorhelm.Game;

/// <summary>The account's mailbox. It lives on the backend: every load replaces it.</summary>
public sealed partial class MailManager : Manager<MailManager>
{
    /// <summary>
    /// Mails up to and including this id are filtered out of a normal load: 11 is hidden, 12 is
    /// shown.
    /// </summary>
    private const int LastHiddenId = 11;
    private const float FirstLoadDelay = 1;

    public List<MailDataInfoMarlo> mails = [];

    private static GameServiceManager Account => GameServiceManager.Instance;

    public void Init() => FunctionManager.Instance.DelayFunction(FirstLoadDelay, InitMailData);

    public void InitMailData()
    {
        // Without an account the backend could only refuse.
        if (Account.userid != GameServiceManager.NoAccount)
            StartRoutine(LoadMailFromServer(Account.userid.ToString(), TakeAnswer));
    }

    /// <summary>
    /// Asks for one page of ten. A failed request reaches onComplete as null, so the callback runs
    /// either way and has to tell the two apart.
    /// </summary>
    public IEnumerator<Wait> LoadMailFromServer(string accountId, Action<string?> onComplete)
    {
        var request = Platform.Backend.GetAsync(
            $"/api/v1/account_mail/{accountId}/mail?page_num=1&page_size=10",
            Account.accessToken
        );
        yield return Wait.For(request);
        onComplete(Succeeded(request.Result) ? request.Result.Text : null);
    }

    public void ApplyMailData(MailDataMarlo mailData, bool bypassIdFilter)
    {
        // A new list is built rather than the old one changed, so a caller still holding the
        // result of GetValidMails keeps the previous page. Missing data or rows count as an empty
        // page, and OfType drops null rows before their Id is read.
        mails =
        [
            .. (mailData.data?.rows ?? [])
                .OfType<MailDataInfoMarlo>()
                .Where(mail => bypassIdFilter || mail.Id > LastHiddenId),
        ];
        RefreshMailUiState();
    }

    public bool TryApplyMailJsonForTest(string mailJson, bool bypassIdFilter, out string errorMessage)
    {
        try
        {
            var page = mailJson.Length > 0 ? RecordJson.Read<MailDataMarlo>(mailJson) : null;
            // The message doubles as the verdict: the page is applied, and true returned, when
            // there is nothing to complain about. Unlike a normal load, a page without rows is
            // refused here.
            errorMessage =
                mailJson.Length == 0 ? "Mail JSON is empty."
                : page?.data?.rows is null ? "Invalid JSON format. Expected MailDataMarlo with data.rows."
                : "";
            if (errorMessage.Length == 0)
                ApplyMailData(page!, bypassIdFilter);
        }
        catch (JsonException error)
        {
            errorMessage = error.Message;
        }

        return errorMessage.Length == 0;
    }

    public void RefreshMailUiState()
    {
        // Without a UI the list has still been replaced; UiPanelMail draws it later from its own
        // OnStarted.
        if (UIManager.Present is not { } ui)
            return;

        var hasNotice = CheckNoticeMail();
        ui.uiPanelMail.InitMailItem();
        ui.GameplayPanel.noticeMail.SetActive(hasNotice);
        ui.GameplayPanel.btnMail.Get<CheckNotiFunctionMenu>().haveNotice = hasNotice;
        ui.ShowMenuNotice(ui.panelMenuUI.IsHaveNotice());
    }

    public bool CheckNoticeMail() => mails.Exists(mail => mail.Status == MailDataInfoMarlo.Unclaimed);

    public List<MailDataInfoMarlo> GetMailUnclaimed() => WithStatus(MailDataInfoMarlo.Unclaimed);

    public List<MailDataInfoMarlo> GetMailClaimed() => WithStatus(MailDataInfoMarlo.Claimed);

    public List<MailDataInfoMarlo> GetMailCleared() => WithStatus(MailDataInfoMarlo.Deleted);

    public List<MailDataInfoMarlo> GetValidMails() => mails;

    public IEnumerator<Wait> SetStatusMail(int accountId, int stt, int id, Action<bool> onComplete)
    {
        var body = RecordJson.WriteCompact(
            new Dictionary<string, int>
            {
                ["status"] = stt,
                ["mail_id"] = id,
                ["account_id"] = accountId,
            }
        );
        var request = Platform.Backend.PutAsync("/api/v1/account_mail/update_status_mail", body, Account.accessToken);
        yield return Wait.For(request);

        var succeeded = Succeeded(request.Result);
        if (succeeded)
            Log.Info("POST save success: " + Log.Abridged(body));
        onComplete(succeeded);
    }

    public void DeleteALl()
    {
        // GetMailClaimed returns a separate list, so a reload may replace mails without disturbing
        // this loop. Each mail gets its own request and, on success, its own reload: three claimed
        // mails can cause three loads.
        foreach (var mail in GetMailClaimed())
            StartRoutine(SetStatusMail(Account.userid, MailDataInfoMarlo.Deleted, mail.Id, AfterStatusUpdate));
    }

    private static bool Succeeded(WebReply reply)
    {
        if (!reply.Succeeded)
            Log.Error("❌ API Error: " + reply.Error);
        return reply.Succeeded;
    }

    private static void Tell(string key) => NativeToast.Short(LocalizeManager.Instance.GetStringSync(key));

    private List<MailDataInfoMarlo> WithStatus(int status) => mails.FindAll(mail => mail.Status == status);

    private void TakeAnswer(string? answer)
    {
        if (answer != null && RecordJson.TryRead<MailDataMarlo>(answer) is { } page)
        {
            ApplyMailData(page, bypassIdFilter: false);
            PayClaimsCutOff();
            return;
        }

        Log.Error("❌ Failed to fetch mail.");
        // A load also runs while the mailbox is closed, so the player is told only with that
        // screen open. The log gets the error in both cases.
        if (UIManager.Instance.uiPanelMail.ActiveSelf)
            Tell("mail.unreachable");
    }

    private void AfterStatusUpdate(bool succeeded)
    {
        if (succeeded)
        {
            InitMailData();
            return;
        }

        Log.Error("❌ Set mail failed.");
        Tell("mail.unreachable");
    }
}
