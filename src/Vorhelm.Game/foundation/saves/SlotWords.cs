/*
 * Turns a slot's key into the phrase that a player reads, by a fixed table with no state.
 * StartedAfreshNotice.HeadingOf leads its heading with the first slot's phrase and counts the
 * different phrases among the rest, so slots that share a phrase count as one thing lost. With
 * ZoneData, UnlockzoneData and MailData afresh, in that order, the heading reads "The zones and 1
 * more started afresh".
 */
namespace Vorhelm.Game;

/// <summary>What each save slot holds, in the player's words, as the notices at launch name it.</summary>
public static class SlotWords
{
    /// <summary>
    /// Each phrase opens a sentence that goes on with "started afresh" or "and 2 more started
    /// afresh", so it needs its capital and must read well before a verb. Phrases are compared as
    /// text: two arms that should count as one thing need exactly the same words, and a changed
    /// word in one splits them. ChallengeShopData goes with the lunar challenge, not with the shop.
    /// AllData has no arm and falls to "A save", as a new member would without any compiler
    /// warning, because the last arm takes every value; add an arm along with the member.
    /// </summary>
    public static string Of(SaveKey key) =>
        key switch
        {
            SaveKey.PlayerData => "The hero",
            SaveKey.WeaponData => "The weapons",
            SaveKey.CharacterStatData => "The hero's stats",
            SaveKey.CurrencyData => "The Crystal and coins",
            SaveKey.CharacterLevelsData => "The hero's level",
            SaveKey.QuestData => "The main missions",
            SaveKey.MapData => "The map",
            SaveKey.ZoneData or SaveKey.UnlockzoneData => "The zones",
            SaveKey.CharacterUpgradeData => "The hero's upgrades",
            SaveKey.GachaData => "The forge",
            SaveKey.SpawnPosition => "The hero's place",
            SaveKey.SettingData => "The settings",
            SaveKey.BossesData => "The bosses",
            SaveKey.GameData => "The game's counters",
            SaveKey.CourierData => "The courier",
            SaveKey.TutorialData => "The lessons",
            SaveKey.BossesGemData => "The boss gems",
            SaveKey.SkinData => "The skins",
            SaveKey.EnrageData => "The enrage",
            SaveKey.SkillData => "The skills",
            SaveKey.GachaSkillData => "The skill draws",
            SaveKey.BaseData => "The bases",
            SaveKey.IAPData => "The purchases",
            SaveKey.LoginData => "The login rewards",
            SaveKey.StatBoostData => "The stat boosts",
            SaveKey.SideMissionData or SaveKey.SubMissionData => "The side missions",
            SaveKey.MissionDailyData => "The daily missions",
            SaveKey.WeeklyMissionData => "The weekly missions",
            SaveKey.ShopCurrencyData or SaveKey.ShopDailyData => "The shop",
            SaveKey.WeaponCollectionData => "The weapon collection",
            SaveKey.LinearCoreData => "The core",
            SaveKey.DungeonData => "The dungeons",
            SaveKey.BossPassData => "The passes",
            SaveKey.MailData => "The mail",
            SaveKey.SlotWeaponData => "The weapon slots",
            SaveKey.SpecialEnemyData => "The special enemies",
            SaveKey.MimicData => "The mimics",
            SaveKey.WeaponAscendData => "The weapon ascension",
            SaveKey.NightFallData => "The NightFall runs",
            SaveKey.XmasPassData or SaveKey.XmasMapData => "The Christmas event",
            SaveKey.RaidBossData => "The raid",
            SaveKey.LunarLoginEvent or SaveKey.LunarLixiEvent or SaveKey.LunarShopData or SaveKey.LunarEnergyData =>
                "The Lunar Festival",
            SaveKey.ChallengeShopData
            or SaveKey.LNYWeaponData
            or SaveKey.LNYCharacterUpgradeData
            or SaveKey.LNYStatsData
            or SaveKey.LNYSlotWeaponData
            or SaveKey.LNYSkillData
            or SaveKey.LNYLinearCoreData
            or SaveKey.LNYCharacterLevelsData
            or SaveKey.LNYChallengeData
            or SaveKey.LNYWeaponAscendData => "The lunar challenge",
            SaveKey.GrowthPathData => "The Level Pass",
            SaveKey.AgePlayTimeData => "The play time",
            SaveKey.KavoVerifyData => "The account check",
            _ => "A save",
        };
}
