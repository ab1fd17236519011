/*
 * Holds what the settings popups have in common. Open pauses the game, shows the player id and
 * starts a cloud save, and Close lifts the pause. Subclasses supply the fallback id and build on
 * Open and OnStarted through their base calls. FadeIn and Hide work as a pair on the groups that
 * lie over a popup.
 */
namespace Vorhelm.Game;

/// <summary>What the world's settings and the modes' settings share: the pause, the switches and the player id.</summary>
public abstract class SettingsPopup : UIPanel
{
    private const float FadeSeconds = 0.25f;

    public required Button btnClose;
    public required UI_Toggle toggleSound;
    public required UI_Toggle toggleBGM;
    public required UI_Toggle toggleFlipUi;
    public required Text txtPlayerID;
    public required Button btnCopyPlayerID;
    public required Group noticeUnstuck;

    protected static GameServiceManager Account => GameServiceManager.Instance;

    /// <summary>What stands for the player until the backend has given an account.</summary>
    protected abstract string PlatformId { get; }

    /// <summary>
    /// The shown and the copied id both come from here, so they match.
    /// </summary>
    private string PlayerId => Account.userid == GameServiceManager.NoAccount ? PlatformId : $"{Account.userid}";

    public override void Open()
    {
        GameplayManager.Instance.isPause = true;
        base.Open();
        CloseUnstuckNotice();
        btnCopyPlayerID.SetActive(Account.isSignedIn);
        txtPlayerID.Value = Account.isSignedIn ? "PlayerID: " + PlayerId : "";
        // Not awaited, so the popup does not wait for the upload.
        DataManager.SaveAllDataToCloud().Forget();
    }

    public override void Close()
    {
        GameplayManager.Instance.isPause = false;
        base.Close();
    }

    public void CopyPlayerID() => Clipboard.Copy(PlayerId);

    public void OpenUnstuckNotice() => FadeIn(noticeUnstuck);

    public void CloseUnstuckNotice() => Hide(noticeUnstuck);

    protected static void FadeIn(Group popup)
    {
        popup.SetActive(true);
        // Fades from the current alpha, which is 0 after a Hide.
        popup.FadeTo(1, FadeSeconds);
    }

    protected static void Hide(Group popup)
    {
        // A fade still running would raise the alpha again after it is set to 0.
        popup.CancelTweens();
        popup.Alpha = 0;
        popup.SetActive(false);
    }

    protected override void OnStarted()
    {
        btnClose.OnClick.Add(Close);
        btnCopyPlayerID.OnClick.Add(CopyPlayerID);
    }
}
