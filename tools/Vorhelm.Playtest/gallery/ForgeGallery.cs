/*
 * Brings the forge and merge screens into each state by script. States that need many items or
 * much currency use the late save; those that set up their own bows or level use the early one.
 */
namespace Vorhelm.Playtest;

/// <summary>The forge and merge screens in each of their states.</summary>
internal sealed class ForgeGallery : IGallery
{
    private const string OpenForge = "call UIManager.OpenGachaPanel";
    private const string OpenMerge = "call UIManager.OpenMergeWeaponPanel";
    /// <summary>
    /// Adds one bow, so PickThree repeats it for the three that a merge takes.
    /// </summary>
    private const string AddBow = "call WeaponManager.AddAllWeapon WeaponManager.InitWeapon(10,2,true,0) false false";
    /// <summary>
    /// Names the new bows so that each can be clicked apart from the others, and does so before the
    /// screen opens. It relies on their lying at 9, 10 and 11 of the list, so a change to the early
    /// save's weapons can shift them.
    /// </summary>
    private const string PickThree = $"""
        {AddBow}
        {AddBow}
        {AddBow}
        set WeaponManager.itemWeaponMerge[9].Owner.Name FirstBow
        set WeaponManager.itemWeaponMerge[10].Owner.Name SecondBow
        set WeaponManager.itemWeaponMerge[11].Owner.Name ThirdBow
        {OpenMerge}
        click FirstBow
        click SecondBow
        click ThirdBow
        """;

    /// <summary>
    /// Forging and merging scripts wait after the last click, so that the result and not its
    /// animation is pictured.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Screen("idle", OpenForge, "late"),
            Exhibit.Screen("result", $"{OpenForge}\nclick ForgeOne\nclick Skip\nwait 2", "late"),
            Exhibit.Screen("results", $"{OpenForge}\nclick ForgeTen\nclick Skip\nwait 2", "late"),
            Exhibit.Screen("upgrade", $"{OpenForge}\ncall GachaPanel.OpenUpgrade\nwait 1"),
            Exhibit.Screen("upgrade-maxed", $"set GachaManager.level 21\ncall UIManager.OpenGachaUpgradePopup\nwait 1"),
            Exhibit.Screen("merge", OpenMerge, "late"),
            Exhibit.Screen("merge-three", PickThree),
            Exhibit.Screen("merged", $"{PickThree}\nclick MergeThree\nwait 3"),
            Exhibit.Screen("merge-question", $"{OpenMerge}\nclick MergeAll", "late"),
            Exhibit.Screen("merged-all", $"{OpenMerge}\nclick MergeAll\nclick Confirm\nwait 1", "late"),
        ];
}
