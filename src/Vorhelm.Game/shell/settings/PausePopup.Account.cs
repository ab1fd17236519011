/*
 * Connects the account buttons of the settings popup to sign-in, gift codes, and the backup,
 * reload and reset of the save. BindAccount attaches the handlers, and ShowAccount sets which
 * buttons are visible from the sign-in state. The sync, account and delete popups are shown and
 * hidden through the shared FadeIn and Hide.
 */
namespace Vorhelm.Game;

// Signing in, gift codes, and backing up, restoring or deleting the save.
public sealed partial class PausePopup
{
    public required Button btnRestore;
    public required Button btnSignIn;
    public required Button btnSignOut;
    public required Button btnReLogin;
    public required Button btnCoupon;
    public required Button btnSyncData;
    public required Button btnSaveData;
    public required Button proceedSyncData;
    public required Button btnResetData;
    public required Group popupAccountData;
    public required Group popupNoticeSyncData;
    public required Group popupDeleteData;

    public void ReLogin() => Account.LoginGooglePlayGames();

    /// <summary>
    /// Nothing here waits for the backup or reads its result.
    /// </summary>
    public void SaveDataToCloud() => DataManager.SaveAllDataToCloud_BackUp().Forget();

    public void OpenPopupCoupon() => UIManager.Instance.uiPopupCoupon.Open();

    public void CloseAccountDataPopup() => Hide(popupAccountData);

    public void OpenNoticeSyncData() => FadeIn(popupNoticeSyncData);

    public void CloseNoticeSyncData() => Hide(popupNoticeSyncData);

    public void OpenDeleteDataPopup() => FadeIn(popupDeleteData);

    public void CloseDeleteDataPopup() => Hide(popupDeleteData);

    private void ShowAccount()
    {
        btnReLogin.SetActive(!Account.isSignedIn);
        btnCoupon.SetActive(Account.isSignedIn);
        // Being signed in is not enough for syncing: the button also needs a user id. While signed
        // out, its visibility is left as it was.
        if (Account.isSignedIn)
            btnSyncData.SetActive(Account.userid != GameServiceManager.NoAccount);

        btnSignIn.SetActive(false);
        btnSignOut.SetActive(false);
        btnRestore.SetActive(false);
    }

    private void BindAccount()
    {
        // Handlers given as lambdas look up their manager at the click. Those given as methods,
        // such as ReloadAndInit and ResetData, take the instance here, so GameplayManager and
        // NativeCoreBinder have to exist when this runs.
        btnRestore.OnClick.Add(() => IAPManager.Instance.RestoringPurchases());
        btnSignIn.OnClick.Add(Account.StartPlayerAccountsSignInAsync);
        btnSignIn.OnClick.Add(Close);
        btnSignOut.OnClick.Add(() => Account.SignOut(clearSessionToken: true));
        btnSignOut.OnClick.Add(Close);
        btnReLogin.OnClick.Add(ReLogin);
        btnCoupon.OnClick.Add(OpenPopupCoupon);
        btnSyncData.OnClick.Add(() => FadeIn(popupAccountData));
        btnSaveData.OnClick.Add(SaveDataToCloud);
        proceedSyncData.OnClick.Add(CloseNoticeSyncData);
        proceedSyncData.OnClick.Add(GameplayManager.Instance.ReloadAndInit);
        btnResetData.OnClick.Add(CloseDeleteDataPopup);
        btnResetData.OnClick.Add(NativeCoreBinder.Instance.ResetData);
    }
}
