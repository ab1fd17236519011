/*
 * Holds three built-in tables as CSV text, which Load parses with the same reader and row
 * converters as the real tables. Each begins with a header, and values are looked up by column
 * name, so a renamed column must be renamed in the converter too.
 */
namespace Vorhelm.Game;

// The rows that stand in for a table that is missing or empty.
public sealed partial class WeaponAscendConfig
{
    /// <summary>
    /// Rows are found by their Stage value, not their position. Only stage 1 carries a power range,
    /// and ValidateConfigData warns if its maximum is 0 or less.
    /// </summary>
    private const string DefaultAscendStages = """
        Stage,CatalystCost,CoinCost,StageName,PowerBoostMin,PowerBoostMax,UnlockDescription,HasStatUnlock,HasModifierUnlock,HasPassiveUnlock,HasUpgradeStatUnlock
        1,1,10000,Awakened Form,9000,11000,Power tăng lên 9000-11000. Thay đổi model và VFX.,no,no,no,no
        2,2,20000,Enhanced Form,0,0,Bổ sung thêm 1 dòng Stat Random.,yes,no,no,no
        3,3,30000,Ascended Form,0,0,Bổ sung modifier thay đổi cách vũ khí hoạt động. Thêm VFX.,no,yes,no,no
        4,4,40000,True Form,0,0,Unique passive ability. Model nâng cấp.,no,no,yes,no
        5,5,50000,Final True Form,0,0,Thêm 1 loại stat có thể Upgrade. VFX nâng cấp.,no,no,no,yes
        """;

    /// <summary>
    /// Totals are written out, not computed, so they must be kept in step by hand. At stage 1 a
    /// step of 0.25 means 4 steps, and 4 times 125 cores gives the 500 in TotalCoreNeeded.
    /// </summary>
    private const string DefaultUpgradeStages = """
        Stage,TotalPowerBoostPercent,ProgressPerUpgrade,CoreCostPerUpgrade,CoinCostPerUpgrade,TotalCoreNeeded,LegendaryWeaponPerUpgrade,TotalLegendaryRequired,WeeksRequired
        1,0.1,0.25,125,5000,500,1,4,0.5
        2,0.2,0.2,300,10000,1500,1,5,1.5
        3,0.3,0.1,400,15000,4000,1,10,4
        """;

    /// <summary>
    /// The Mod columns are signed shares: 1 for attack speed doubles it, and -1 for knockback
    /// removes it. Descriptions contain commas and are therefore quoted. IDs must stay unique, or
    /// ValidateConfigData warns.
    /// </summary>
    private const string DefaultRandomModifiers = """
        ID,SkillName,DamageMod,AttackSpeedMod,CritRateMod,CritDamageMod,HPMod,MovementSpeedMod,AttackRangeMod,KnockbackMod,Description
        1,Blunt Force,0.6,0,-1,0,0,0,0,0,"Massively increases Damage, but disables Critical Hits."
        2,Titan's Weight,0.35,0,0,0,0,-0.15,0,0,"Greatly increases Damage, but reduces Movement Speed."
        3,Anchor,0.45,0,0,0,0,0,0,-1,"Greatly increases Damage, but removes Knockback."
        4,Featherweight,0,0.45,0,0,0,0,0,-1,"Greatly increases Attack Speed, but removes Knockback."
        5,Blood Frenzy,0.15,0.25,0,0,-0.2,0,0,0,"Increases Damage and Attack Speed, but reduces Max HP."
        6,Overclocked,-0.2,0.6,0.2,0,0,0,-0.2,0,"Massively increases Attack Speed and Crit Chance, but reduces Damage and Range."
        7,Surgical Precision,-0.3,0,0.1,5,0,0,0,0,"Enormously increases Critical Damage and Chance, but reduces Base Damage."
        8,Sniper's Focus,0.2,-0.5,0.15,5,0,0,0,0,"Enormously increases Critical Damage and Base Damage, but drastically reduces Attack Speed."
        9,Point Blank,0.6,0,0,0,0,0,-0.6,0,"Massively increases Damage, but drastically reduces Attack Range."
        10,Risk Taker,-0.3,0.2,0.15,4,-0.3,0,0,0,"Enormously increases Critical Damage and Speed, but reduces Base Damage and Max HP."
        11,Heavy Hitter,1.2,-0.4,0,0,0,0,0,0,"Enormously increases Damage, but significantly reduces Attack Speed."
        12,Mosquito Bite,-0.3,1,0,0,0,0,0,0,"Doubles Attack Speed, but reduces Base Damage."
        """;
}
