using System.Text.Json;

namespace Vorhelm.Game;

// The choice between the saved game, the local slots and a new game.
public sealed partial class GameServiceManager
{
    public const string ForceQuickChapAfterResetKey = "ForceQuickChapAfterResetData";

    private bool _shouldTriggerQuickChapIntroSession;

    public bool ShouldTriggerQuickChapIntroSession => _shouldTriggerQuickChapIntroSession;

    private static bool IsResetFlagSet => Platform.Preferences.GetInt(ForceQuickChapAfterResetKey) == 1;

    private LoadScene? BootScreen => isBooting ? LoadScene.Present : null;

    public void ForceTriggerQuickChapForCurrentSession()
    {
        _shouldTriggerQuickChapIntroSession = true;
        Platform.Preferences.SetInt(ForceQuickChapAfterResetKey, 1);
        Platform.Preferences.Save();
    }

    /// <summary>Local progress wins; the saved game is restored only onto a device that has none.</summary>
    public async Task OnlineMode()
    {
        var forced = IsResetFlagSet;
        var screen = BootScreen;
        screen?.DoProgress("Load Data From Cloud!", 0.5f);
        var bundle = await TryReadSavedGame();

        // The boot scene was reloaded meanwhile, and its own sign-in decides.
        if (screen == null)
            return;

        var isLocal = DataManager.keyList.Any(key => key != SaveKey.IAPData && PredatesLaunch(key));

        // What the journal wrote back onto missing files is only its own frame, no save of the device's. Its files
        // missing tell that another program removed them, and the saved game fills every slot that is missing, under
        // what the disk holds.
        var holdsASave = DataManager.keyList.Any(key =>
            key != SaveKey.IAPData && !DataManager.WasBroughtBack(key) && PredatesLaunch(key)
        );
        var needsCloud = (!holdsASave || DataManager.FilesWentMissing) && !forced;
        if (bundle is null && !holdsASave && !forced)
        {
            // A new game now would soon be saved over a saved game that merely could not be read.
            OfferRetry();
            return;
        }

        screen.DoProgress("Load Data Done!", 0.7f, () => isTimeOut = true);
        DataManager.AllData = bundle ?? "";
        var isCloud = DataManager.AllData.Length > 0;
        MarkForQuickChapter(isFresh: !isLocal && !isCloud, forced);
        // Where the disk holds a save, one that cannot be restored leaves the holes as they are.
        if (isCloud && needsCloud && !await TryRestore() && !holdsASave)
            OfferRetry();
        else
            RequestStart();
    }

    /// <summary>Starts from the local slots, which are blanked for a new or a reset game.</summary>
    public Task OfflineMode()
    {
        if (!isBooting)
            return Task.CompletedTask;

        var forced = IsResetFlagSet;
        var isFresh = !DataManager.keyList.Any(PredatesLaunch);
        if (forced || isFresh)
            DataManager.BlankAllSlots();

        MarkForQuickChapter(isFresh, forced);
        RequestStart();
        return Task.CompletedTask;
    }

    private static async Task<string?> TryReadSavedGame()
    {
        try
        {
            return await DataManager.GPGS_LoadFromCloudAsync(nameof(SaveKey.AllData));
        }
        catch (ServiceException)
        {
            return null;
        }
    }

    private static async Task<bool> TryRestore()
    {
        try
        {
            await DataManager.LoadAllDataFromCloud();
            return true;
        }
        catch (Exception error) when (error is ServiceException or JsonException)
        {
            Log.Warning("The saved game could not be restored: " + error.Message);
            return false;
        }
    }

    private bool PredatesLaunch(SaveKey key) =>
        DataManager.CheckDataLocalCreatedBeforeSession(key, _sessionStartUtc, 0);

    private void MarkForQuickChapter(bool isFresh, bool forced)
    {
        _shouldTriggerQuickChapIntroSession |= isFresh || forced;
        if (!forced)
            return;

        Platform.Preferences.DeleteKey(ForceQuickChapAfterResetKey);
        Platform.Preferences.Save();
    }

    private void OfferRetry() => BootScreen?.cloudRetryNotice.Open(() => OnlineMode().Forget());

    private void RequestStart()
    {
        DataManager.TellWhatCameBack();
        BootScreen?.DoProgress("Start game!", 1, () =>
        {
            isTimeOut = true;
            FirebaseManager.Instance.LogEvent("Loading_End", ("Time", Math.Round(currentTimeLoading, 2)));
        });
    }
}
