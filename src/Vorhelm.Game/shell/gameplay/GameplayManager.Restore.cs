/*
 * Replaces the local save by the player's backup and restarts the game from it. ReloadAndInit
 * opens the sync screen and starts the download; Restore decodes the backup, writes its slots,
 * uploads the result and shows the confirm panel, and ConfirmReloadAndInit then loads the boot
 * scene. A failed download or restore ends at the timeout panel instead.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Vorhelm.Game;

// Replacing the save by the player's backup on the backend.
public partial class GameplayManager
{
    public void ReloadAndInit()
    {
        var screen = Ui.uiSyncDataLoading;
        screen.OpenLoadingPanel();
        StartRoutine(
            DataManager.Marlo_LoadGameCoroutine_ReloadFromBackUpCollection(
                backup => Restore(backup).Forget(),
                FailRestore,
                percent => screen.loadingSlider.FillAmount = percent / 100
            )
        );
    }

    public void ConfirmReloadAndInit()
    {
        // Disabled at once, so that a second click cannot start another load.
        Ui.uiSyncDataLoading.buttonConfirm.Interactable = false;

        // A hero whose start-up failed must not keep the game from restarting.
        Log.Guard(Dungeon_Perk_Manager.Instance.HandleUnequipCurrentSkill, this);
        Log.Guard(SupportWeaponManager.Instance.DestroyAllSupportWeaponsAndClearPlayer, this);
        Scenes.Load(LoadScene.SceneName);
    }

    /// <summary>After a failed start-up there is no game to go back to, so the notice returns.</summary>
    public void CancelReloadAndInit()
    {
        Ui.uiSyncDataLoading.Close();
        if (!isInit)
            OfferRestoreOrQuit();
    }

    private void OfferRestoreOrQuit() => NoticeLoadingErrorData.Instance.Open(ReloadAndInit, Runtime.Quit);

    private static void FailRestore(string reason)
    {
        Log.Error("Load backup FAIL: " + reason);
        Ui.uiSyncDataLoading.ShowTimeoutPanel();
    }

    private static async Task Restore(string backup)
    {
        Log.Info("Load backup OK");
        try
        {
            // Decoding stands ahead of the first write, so a backup that cannot be decrypted or
            // decompressed leaves the local save as it was.
            var bundle = DataManager.Marlo_Decompress(StringEncryption.Decrypt(backup));
            Log.Info("Marlo get Data: " + Log.SizeOf(bundle));
            var slots = CloudBundle.Unpack(bundle);

            // Raised before the first slot is written, since from then on the records in memory no
            // longer match the local save. It stays up after a success and comes down in the
            // catch.
            DataManager.RecordsAreStale = true;
            foreach (var (key, text) in slots)
                await DataManager.SaveDataToLocalAsync(key, text);
        }
        catch (Exception error)
            when (error
                    is CryptographicException
                        or FormatException
                        or InvalidDataException
                        or JsonException
                        or IOException
                        or UnauthorizedAccessException
            )
        {
            DataManager.RecordsAreStale = false;
            FailRestore(error.Message);
            return;
        }

        Log.Info("Marlo get Data Done");
        // The upload waits until the slots are written, and the confirm panel waits for the
        // upload, so the player is not offered the restart while it is still running.
        await DataManager.SaveAllDataToCloud(true);
        Ui.uiSyncDataLoading.ShowConfirmPanel();
    }
}
