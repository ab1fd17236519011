/*
 * Shows the level and time of the cloud save beside those of the local one, read from their JSON
 * texts, and carries out the side the player picks. Both buttons go through the confirm popup.
 * Once confirmed, the choice runs as a task, and when that has ended the boot bar runs to its end
 * and sets isTimeOut on GameServiceManager.
 */
using System.Globalization;

namespace Vorhelm.Game;

/// <summary>Lets the player choose between the saved game and the progress on this device.</summary>
public sealed class NoticeLoadDataPopup : Manager<NoticeLoadDataPopup>
{
    public required Button btnLocal;
    public required Button btnCloud;
    public required Text txtLocal_Level;
    public required Text txtLocal_Time;
    public required Text txtCloud_Level;
    public required Text txtCloud_Time;
    public required Text txtPlayerID;

    public void Open(string dataLevelCloud, string dataGameDataCloud, string dataLevelLocal, string dataGameDataLocal)
    {
        SetActive(true);
        // Both local texts must be empty for a new device. The cloud side then shows its last-out
        // time instead of its save time, and the local side the current time, as there is no local
        // save to date.
        var isNewDevice = dataLevelLocal.Length == 0 && dataGameDataLocal.Length == 0;
        var cloud = RecordJson.TryRead<GameData>(dataGameDataCloud) ?? new();
        var local = RecordJson.TryRead<GameData>(dataGameDataLocal) ?? new();
        txtCloud_Level.Value = LevelLine(dataLevelCloud);
        txtLocal_Level.Value = LevelLine(dataLevelLocal);
        txtCloud_Time.Value = TimeLine(
            WorldTimeAPI.ParseDateTimeTT(isNewDevice ? cloud.lastout_time : cloud.save_time)
        );
        txtLocal_Time.Value = TimeLine(
            isNewDevice ? WorldTimeAPI.Instance.Currentdatetime : WorldTimeAPI.ParseDateTimeTT(local.save_time)
        );
    }

    public void SetPlayerID(string playerID)
    {
        txtPlayerID.SetActive(true);
        txtPlayerID.Value = "ID: " + playerID;
    }

    protected override void OnCreated()
    {
        btnCloud.OnClick.Add(() => Confirm("GameData_ClickLoadFromCloud", DataManager.LoadAllDataFromCloud));
        btnLocal.OnClick.Add(() => Confirm("GameData_ClickLoadFromLocal", KeepLocal));
        SetActive(false);
    }

    /// <summary>
    /// Levels are stored from zero and shown from one: a stored 4 reads "Level 5", and a record
    /// that cannot be read "Level 1".
    /// </summary>
    private static string LevelLine(string levels) =>
        $"Level {(RecordJson.TryRead<CharacterLevelsData>(levels)?.level ?? 0) + 1}";

    private static string TimeLine(DateTime time) => time.ToString("HH:mm | M.d.yyyy", CultureInfo.InvariantCulture);

    private static Task KeepLocal()
    {
        // The upload is started but not awaited, so the boot goes on at once with the local save.
        DataManager.SaveAllDataToCloud().Forget();
        return Task.CompletedTask;
    }

    private static void Confirm(string analyticsEvent, Func<Task> choice)
    {
        FirebaseManager.Instance.LogEventWithOneParam(analyticsEvent);
        // The choice is called inside the lambda, so nothing is loaded or uploaded before the
        // player confirms.
        NoticeLoadDataConfirmPopup.Instance.Open(() => StartAfter(choice()).Forget());
    }

    private static async Task StartAfter(Task choice)
    {
        // A choice that throws ends the method here, and the bar does not move on.
        await choice;
        LoadScene.Present?.DoProgress("Start game!", 1, () => GameServiceManager.Instance.isTimeOut = true);
    }
}
