/*
 * Gives announcers and listeners on Observer one shared spelling for each topic. Observer finds a
 * topic by its exact, case-sensitive string, and a topic without listeners just gets an empty set,
 * so a mistyped literal would go unheard without an error, while a mistyped constant does not
 * compile. Each value is its own identifier through nameof, so renaming a constant changes the
 * string too. The data of a topic travels as object?, so the compiler does not check that
 * announcer and listener agree on its type.
 */
namespace Vorhelm.Game;

/// <summary>The topics of the <see cref="Observer"/> bus.</summary>
public static class EventName
{
    /// <summary>
    /// A const is copied into the code that uses it at compile time, so another assembly must be
    /// rebuilt after a rename to keep meeting the same topic.
    /// </summary>
    public const string Player_Die = nameof(Player_Die);
    public const string Player_UpLevel = nameof(Player_UpLevel);
    public const string Enemy_Die = nameof(Enemy_Die);
    public const string Boss_Die = nameof(Boss_Die);
    public const string UnlockZone = nameof(UnlockZone);
    public const string ObtainedBossGem = nameof(ObtainedBossGem);
    public const string ReviveBossOffline = nameof(ReviveBossOffline);
    /// <summary>
    /// Mission topics come under two prefixes, Misson_ and Mission_, and the string must match
    /// exactly: a test for "Mission_" passes over "Misson_Hunt".
    /// </summary>
    public const string Misson_Boss_Revive = nameof(Misson_Boss_Revive);
    public const string TempCapOffline = nameof(TempCapOffline);
    public const string Misson_ReachObject = nameof(Misson_ReachObject);
    public const string Misson_Hunt = nameof(Misson_Hunt);
    public const string Misson_BossHunt = nameof(Misson_BossHunt);
    public const string Misson_BossKill = nameof(Misson_BossKill);
    public const string Misson_BuildObject = nameof(Misson_BuildObject);
    public const string Misson_UpgradeStatToLevel = nameof(Misson_UpgradeStatToLevel);
    public const string Misson_UpgradeStatTimes = nameof(Misson_UpgradeStatTimes);
    public const string Misson_UpgradeAnyStat = nameof(Misson_UpgradeAnyStat);
    public const string Misson_NewFeature = nameof(Misson_NewFeature);
    public const string Misson_FuseWeapon = nameof(Misson_FuseWeapon);
    public const string Mission_ReachLevel = nameof(Mission_ReachLevel);
    public const string Mission_BringGemToBase = nameof(Mission_BringGemToBase);
    public const string Rescue = nameof(Rescue);
    public const string Mission_GachaSkillTime = nameof(Mission_GachaSkillTime);
    public const string Mission_ClearDungeonTier = nameof(Mission_ClearDungeonTier);
    public const string Mission_RescueNPC = nameof(Mission_RescueNPC);
    public const string Mission_UpgradeWeaponSlotToLevel = nameof(Mission_UpgradeWeaponSlotToLevel);
    public const string Mission_BringCurrencyBackToBase = nameof(Mission_BringCurrencyBackToBase);
    public const string Mission_HuntAnyEnemy = nameof(Mission_HuntAnyEnemy);
    public const string Mission_UnlockShortcut = nameof(Mission_UnlockShortcut);
    /// <summary>
    /// TopicSubscriptions keeps one handler a topic, so a listener that reacts to Daily_Login in
    /// two ways through it needs both in one handler; a second Add is ignored.
    /// </summary>
    public const string Daily_Login = nameof(Daily_Login);
    public const string Daily_KillBoss = nameof(Daily_KillBoss);
    public const string Daily_DefeatEnemy = nameof(Daily_DefeatEnemy);
    public const string Daily_BringBackCoin = nameof(Daily_BringBackCoin);
    public const string Daily_FuseWeaponOnce = nameof(Daily_FuseWeaponOnce);
    public const string Daily_MergeAnyWeapon = nameof(Daily_MergeAnyWeapon);
    public const string Daily_ClearDungeon = nameof(Daily_ClearDungeon);
    public const string SubMissionCheck = nameof(SubMissionCheck);
    public const string RewardDungeon = nameof(RewardDungeon);
    public const string RewardDungeonWeapon = nameof(RewardDungeonWeapon);
    public const string UpdateStatusNPC = nameof(UpdateStatusNPC);
    public const string InitRescueUnlocker = nameof(InitRescueUnlocker);
    public const string ShowIAP_Hero = nameof(ShowIAP_Hero);
    public const string WeaponAscended = nameof(WeaponAscended);
    public const string WeaponUpgraded = nameof(WeaponUpgraded);
    public const string Stage_Noel_Cleared = nameof(Stage_Noel_Cleared);
    public const string Challenge_Shop_Purchase_Clicked = nameof(Challenge_Shop_Purchase_Clicked);
}
