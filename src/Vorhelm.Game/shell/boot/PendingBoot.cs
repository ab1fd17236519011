/*
 * Boot types marked Pending whose methods have empty bodies: a call returns at once without any
 * effect, and the callbacks passed in, such as done and retry, are not run.
 */
namespace Vorhelm.Game;

[Pending]
public class LoadScene : Manager<LoadScene>
{
    public const string SceneName = "Loading";

    public BootNotice cloudRetryNotice = new();
    public BootNotice noticePopupCanNotConnectToServerTime = new();

    public void SetPlayerID(string id) { }

    public void DoProgress(string text, float progress, Action? done = null) { }
}

[Pending]
public class BootNotice
{
    public void Open(Action? retry = null) { }

    public void OpenNotice() { }
}

[Pending]
public class NoticeLoadingErrorData : Manager<NoticeLoadingErrorData>
{
    public void Open(Action? backup, Action? sendAndReset) { }
}
