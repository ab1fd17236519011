namespace Vorhelm.Game;

public partial class GameplayManager
{
    /// <summary>
    /// Every record that no manager loads for itself, in the order in which the start-up loads it and writes it back in
    /// the current format. What changed of the records lands with the start-up's other saves as its frame ends, in one
    /// landing, and nothing waits for it; a disk that refuses them is no fault of the start-up, and the player is told
    /// that progress waits for it.
    /// </summary>
    private static readonly (string Record, Action Reload)[] RecordReloads =
    [
        (nameof(GameData), Reload<GameData>),
        (nameof(QuestData), Reload<QuestData>),
        (nameof(Dungeon_Data), Reload<Dungeon_Data>),
        (nameof(BossPassData), Reload<BossPassData>),
        (nameof(BossesData), Reload<BossesData>),
        (nameof(BossesGemData), Reload<BossesGemData>),
        (nameof(CharacterLevelsData), ReloadMainGame<CharacterLevelsData>),
        (nameof(CharacterUpgradeData), Reload<CharacterUpgradeData>),
        (nameof(CourierData), Reload<CourierData>),
        (nameof(CurrencyData), Reload<CurrencyData>),
        (nameof(DailyMissionData), Reload<DailyMissionData>),
        (nameof(Enragedata), Reload<Enragedata>),
        (nameof(GachaData), Reload<GachaData>),
        (nameof(GachaSkillData), Reload<GachaSkillData>),
        (nameof(IAPData), Reload<IAPData>),
        (nameof(LinearCoreData), ReloadMainGame<LinearCoreData>),
        (nameof(LoginData), Reload<LoginData>),
        (nameof(SettingData), Reload<SettingData>),
        (nameof(ShopCurrencyData), Reload<ShopCurrencyData>),
        (nameof(SideMissionData), Reload<SideMissionData>),
        (nameof(SkillData), ReloadMainGame<SkillData>),
        (nameof(SkinData), Reload<SkinData>),
        (nameof(SlotWeaponData), LoadFreshSlotWeapons),
        (nameof(SpawnPositionData), Reload<SpawnPositionData>),
        (nameof(SubMissionData), Reload<SubMissionData>),
        (nameof(TempBaseData), Reload<TempBaseData>),
        (nameof(TutorialData), Reload<TutorialData>),
        (nameof(UnlockZoneData), Reload<UnlockZoneData>),
        (nameof(WeaponCollectionData), Reload<WeaponCollectionData>),
        (nameof(WeaponData), ReloadMainGame<WeaponData>),
        (nameof(ZoneData), Reload<ZoneData>),
        (nameof(SpecialEnemyData), Reload<SpecialEnemyData>),
        (nameof(MimicData), Reload<MimicData>),
        (nameof(WeaponAscendData), ReloadMainGame<WeaponAscendData>),
        (nameof(NightFallData), Reload<NightFallData>),
        (nameof(ShopDailyData), Reload<ShopDailyData>),
        (nameof(RaidbossData), Reload<RaidbossData>),
        (nameof(WeeklyMissionData), Reload<WeeklyMissionData>),
        (nameof(StatBoostData), Reload<StatBoostData>),
    ];

    /// <summary>Loads every record that no manager loads for itself, and writes it back in the current format.</summary>
    public void InitData()
    {
        foreach (var (_, reload) in RecordReloads)
            reload();
    }

    private static void LoadFreshSlotWeapons()
    {
        SlotWeaponData.Instance = new SlotWeaponData();
        SlotWeaponData.Instance.Load();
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
