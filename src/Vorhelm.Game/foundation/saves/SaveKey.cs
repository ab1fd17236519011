/*
 * Names the save slots for the journal, the records and the notices. SaveJournal writes a member's
 * name as text and takes it back only if it parses and prints the same, so "3" names no slot
 * although it parses.
 */
namespace Vorhelm.Game;

/// <summary>The save slots. A member's name is its file name and its number is stored, so neither may change.</summary>
public enum SaveKey
{
/// <summary>
/// Numbers follow position from PlayerData at 0, so a new member belongs after the last.
/// </summary>
PlayerData, WeaponData, CharacterStatData, CurrencyData, CharacterLevelsData, QuestData, MapData, ZoneData, CharacterUpgradeData, GachaData, SpawnPosition, UnlockzoneData, SettingData, BossesData, GameData, CourierData, TutorialData, BossesGemData, SkinData, EnrageData, SkillData, GachaSkillData, BaseData, IAPData, LoginData, StatBoostData, SideMissionData, SubMissionData, MissionDailyData, ShopCurrencyData, WeaponCollectionData, LinearCoreData, DungeonData, BossPassData, MailData, SlotWeaponData, AllData, SpecialEnemyData, MimicData, WeaponAscendData, NightFallData, XmasPassData, XmasMapData, ShopDailyData, LunarLoginEvent, LunarLixiEvent, RaidBossData, ChallengeShopData, LunarShopData, LNYWeaponData, LNYCharacterUpgradeData, LNYStatsData, LNYSlotWeaponData, LNYSkillData, LNYLinearCoreData, LNYCharacterLevelsData, LNYChallengeData, LunarEnergyData, LNYWeaponAscendData, WeeklyMissionData, GrowthPathData, AgePlayTimeData, KavoVerifyData,
}
