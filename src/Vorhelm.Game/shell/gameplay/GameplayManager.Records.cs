namespace Vorhelm.Game;

public partial class GameplayManager
{
    /// <summary>Loads every record that no manager loads for itself, and writes it back in the current format.</summary>
    public void InitData()
    {
        Reload<GameData>();
        Reload<QuestData>();
        Reload<Dungeon_Data>();
        Reload<BossPassData>();
        Reload<BossesData>();
        Reload<BossesGemData>();
        ReloadMainGame<CharacterLevelsData>();
        Reload<CharacterUpgradeData>();
        Reload<CourierData>();
        Reload<CurrencyData>();
        Reload<DailyMissionData>();
        Reload<Enragedata>();
        Reload<GachaData>();
        Reload<GachaSkillData>();
        Reload<IAPData>();
        ReloadMainGame<LinearCoreData>();
        Reload<LoginData>();
        Reload<SettingData>();
        Reload<ShopCurrencyData>();
        Reload<SideMissionData>();
        ReloadMainGame<SkillData>();
        Reload<SkinData>();
        SlotWeaponData.Instance = new SlotWeaponData();
        SlotWeaponData.Instance.Load();
        Reload<SpawnPositionData>();
        Reload<SubMissionData>();
        Reload<TempBaseData>();
        Reload<TutorialData>();
        Reload<UnlockZoneData>();
        Reload<WeaponCollectionData>();
        ReloadMainGame<WeaponData>();
        Reload<ZoneData>();
        Reload<SpecialEnemyData>();
        Reload<MimicData>();
        ReloadMainGame<WeaponAscendData>();
        Reload<NightFallData>();
        Reload<ShopDailyData>();
        Reload<RaidbossData>();
        Reload<WeeklyMissionData>();
        Reload<StatBoostData>();

        // What changed of the records lands with the start-up's other saves as its frame ends, in one landing, and
        // nothing waits for it; a disk that refuses them is no fault of the start-up, and the player is told that
        // progress waits for it.
    }

    private static void Reload<T>()
        where T : SaveRecord<T>, new()
    {
        SaveRecord<T>.Instance.Load();
        SaveRecord<T>.Instance.Save();
    }

    // The lunar challenge may have left its own subclass in the record's place.
    private static void ReloadMainGame<T>()
        where T : SwappableRecord<T>, new()
    {
        SwappableRecord<T>.Instance = new T();
        Reload<T>();
    }
}
