using System.Text;

namespace Vorhelm.Game;

// The whole save as one saved game of the platform.
public static partial class DataManager
{
    private const string SaveFailedEvent = "Google_SaveGame_Fail";

    /// <summary>The slots that travel in the bundle, in its order.</summary>
    public static readonly IReadOnlyList<SaveKey> keyList =
    [
        SaveKey.BossesData,
        SaveKey.BossesGemData,
        SaveKey.CharacterLevelsData,
        SaveKey.CharacterStatData,
        SaveKey.CharacterUpgradeData,
        SaveKey.CourierData,
        SaveKey.CurrencyData,
        SaveKey.EnrageData,
        SaveKey.GachaData,
        SaveKey.GachaSkillData,
        SaveKey.GameData,
        SaveKey.QuestData,
        SaveKey.SettingData,
        SaveKey.SkillData,
        SaveKey.SkinData,
        SaveKey.SpawnPosition,
        SaveKey.BaseData,
        SaveKey.TutorialData,
        SaveKey.UnlockzoneData,
        SaveKey.WeaponData,
        SaveKey.ZoneData,
        SaveKey.IAPData,
        SaveKey.LoginData,
        SaveKey.StatBoostData,
        SaveKey.MissionDailyData,
        SaveKey.SubMissionData,
        SaveKey.SideMissionData,
        SaveKey.ShopCurrencyData,
        SaveKey.WeaponCollectionData,
        SaveKey.LinearCoreData,
        SaveKey.DungeonData,
        SaveKey.BossPassData,
        SaveKey.MailData,
        SaveKey.SlotWeaponData,
        SaveKey.WeaponAscendData,
        SaveKey.SpecialEnemyData,
        SaveKey.MimicData,
        SaveKey.NightFallData,
        SaveKey.XmasPassData,
        SaveKey.XmasMapData,
        SaveKey.ShopDailyData,
        SaveKey.LunarLoginEvent,
        SaveKey.LunarLixiEvent,
        SaveKey.RaidBossData,
        SaveKey.ChallengeShopData,
        SaveKey.LNYWeaponData,
        SaveKey.LNYSkillData,
        SaveKey.LNYLinearCoreData,
        SaveKey.LNYSlotWeaponData,
        SaveKey.LNYCharacterUpgradeData,
        SaveKey.LNYCharacterLevelsData,
        SaveKey.LNYChallengeData,
        SaveKey.LunarEnergyData,
        SaveKey.WeeklyMissionData,
        SaveKey.GrowthPathData,
        SaveKey.KavoVerifyData,
    ];

    private static readonly PerLaunch<CloudBundle> Bundle = new(() => new CloudBundle());
    private static readonly PerLaunch<string> LastBundle = new(() => "");

    /// <summary>The last bundle read from or written to the saved game.</summary>
    public static string AllData
    {
        get => LastBundle.Value;
        set => LastBundle.Value = value;
    }

    /// <summary>Writes the saved game, and a copy on the backend when asked to or when one is due.</summary>
    public static async Task SaveAllDataToCloud(bool saveToMarlo_HardSave = false)
    {
        // Without a sign-in there is no saved game to write and no account to copy to.
        if (!Platform.Games.IsAuthenticated)
            return;

        // A launch that may not read a slot keeps nothing of its play: its bundle would lack that slot and hold what
        // never landed, and would replace the copies that still hold the player's progress whole.
        if (KeepsTheCopiesWhileUnread("saved game"))
            return;

        var bundle = AllData = Bundle.Value.Build();
        await GPGS_SaveToCloudAsync(nameof(SaveKey.AllData), bundle);

        var account = GameServiceManager.Instance;
        if (saveToMarlo_HardSave || account.timerSaveMarlo >= account.maxTimeCallAPI)
        {
            await SendCopy(RegularCopy, bundle);
            account.timerSaveMarlo = 0;
        }
    }

    private static bool KeepsTheCopiesWhileUnread(string copy)
    {
        if (Unread.Value.Count == 0)
            return false;

        Log.Info($"[DataManager] The {copy} is left as it is while a save file cannot be read");
        return true;
    }

    /// <summary>
    /// Writes the slots of the saved game into the local files. Where another program removed files (the journal found
    /// its own missing), it fills only those that are missing: what the disk holds is newer, and the journal's frame
    /// the newest landing of its slots, since a later save of any of them would have removed it.
    /// </summary>
    public static async Task LoadAllDataFromCloud()
    {
        LoadScene.Present?.DoProgress("Data Synchronization...", 0.9f);
        AllData = await GPGS_LoadFromCloudAsync(nameof(SaveKey.AllData));
        var keeping = FilesWentMissing ? keyList.Where(CheckDataLocal).ToHashSet() : null;
        FilledFromSavedGame.Value += await RestoreBundle(AllData, keeping);
    }

    /// <summary>Rewrites the slots that the bundle holds but those kept, leaves the others, and counts those written.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is no bundle; nothing was written.</exception>
    public static async Task<int> RestoreBundle(string bundle, IReadOnlySet<SaveKey>? keeping = null)
    {
        var written = 0;
        foreach (var (key, text) in CloudBundle.Unpack(bundle))
        {
            if (keeping?.Contains(key) == true)
                continue;

            try
            {
                await SaveDataToLocalAsync(key, text);
                written++;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"[DataManager] Slot {key} could not be restored: {error.Message}");
            }
        }
        return written;
    }

    /// <summary>The saved game's text, which is empty for a new one.</summary>
    /// <exception cref="ServiceException">It could not be opened or read.</exception>
    public static async Task<string> GPGS_LoadFromCloudAsync(string name)
    {
        var client = Platform.SavedGames;
        var (opened, game) = await OpenSavedGameAsync(client, name);
        if (opened != SavedGameStatus.Success)
            throw ReportLoadFailure($"GPGS Failed to open saved game {name}: {opened}");

        var (read, bytes) = await ReadBinaryDataAsync(client, game);
        if (read != SavedGameStatus.Success)
            throw ReportLoadFailure($"GPGS Failed to read saved data {name}: {read}");

        var text = Encoding.UTF8.GetString(bytes);
        FirebaseManager.Instance.LogEventWithOneParam("Google_LoadGame_Success");
        Log.Info("GPGS Loaded data Success: " + Log.SizeOf(text));
        return text;
    }

    /// <summary>A failure is reported, not thrown: the local slots still hold everything.</summary>
    public static async Task GPGS_SaveToCloudAsync(string name, string text)
    {
        if (await Commit(name, text) is not { } failure)
        {
            Log.Info("GPGS Save successful " + name);
            return;
        }

        FirebaseManager.Instance.LogEventWithOneParam(SaveFailedEvent);
        Log.Warning(failure);

        // The dashboards count a failed save once for the step and once for the save.
        FirebaseManager.Instance.LogEventWithOneParam(SaveFailedEvent);
        Log.Error("Error while saving to cloud.");
    }

    public static Task<(SavedGameStatus Status, SavedGame Game)> OpenSavedGameAsync(ISavedGames client, string name) =>
        client
            .OpenAsync(name, SavedGameSource.ReadCacheOrNetwork, ConflictStrategy.UseLongestPlaytime)
            .InTimeOr((SavedGameStatus.TimeoutError, default));

    public static Task<(SavedGameStatus Status, byte[] Bytes)> ReadBinaryDataAsync(
        ISavedGames client,
        SavedGame game
    ) => client.ReadAsync(game).InTimeOr((SavedGameStatus.TimeoutError, []));

    /// <summary>What went wrong, or null.</summary>
    private static async Task<string?> Commit(string name, string text)
    {
        var client = Platform.SavedGames;
        var (opened, game) = await OpenSavedGameAsync(client, name);
        if (opened != SavedGameStatus.Success)
            return $"GPGS Failed to open saved game {name} for writing: {opened}";

        var committed = await client.CommitAsync(game, Encoding.UTF8.GetBytes(text), $"Saved at: {Clock.LocalNow}");
        return committed == SavedGameStatus.Success ? null : $"GPGS Failed to commit saved game {name}: {committed}";
    }

    private static ServiceException ReportLoadFailure(string message)
    {
        FirebaseManager.Instance.LogEventWithOneParam("Google_LoadGame_Fail");
        Log.Warning(message);
        return new ServiceException(message);
    }
}
