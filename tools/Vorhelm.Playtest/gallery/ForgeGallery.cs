namespace Vorhelm.Playtest;

/// <summary>The forge and merge screens in each of their states.</summary>
internal sealed class ForgeGallery : IGallery
{
    private const string OpenForge = "call UIManager.OpenGachaPanel";
    private const string OpenMerge = "call UIManager.OpenMergeWeaponPanel";

    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Screen("idle", OpenForge, "late"),
            Exhibit.Screen("result", $"{OpenForge}\nclick ForgeOne\nclick Skip\nwait 2", "late"),
            Exhibit.Screen("results", $"{OpenForge}\nclick ForgeTen\nclick Skip\nwait 2", "late"),
            Exhibit.Screen("upgrade", $"{OpenForge}\ncall GachaPanel.OpenUpgrade\nwait 1"),
            Exhibit.Screen("upgrade-maxed", $"set GachaManager.level 21\ncall UIManager.OpenGachaUpgradePopup\nwait 1"),
            Exhibit.Screen("merge", OpenMerge, "late"),
            Exhibit.Screen("merged-all", $"{OpenMerge}\nclick MergeAll\nclick Confirm\nwait 1", "late"),
        ];
}
