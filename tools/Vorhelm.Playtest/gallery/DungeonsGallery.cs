/*
 * Gives each dungeon tier two exhibits in turn, panel-00, fight-00, panel-01 and so on, each
 * reaching its tier through Open.
 */
namespace Vorhelm.Playtest;

/// <summary>Each dungeon's start panel and its first fight.</summary>
internal sealed class DungeonsGallery : IGallery
{
    public IEnumerable<Exhibit> Exhibits =>
        Enumerable.Range(0, ContentIds.DungeonTierCount).SelectMany(tier => (Exhibit[])[Panel(tier), Fight(tier)]);

    private static string Open(int tier) =>
        $"call DungeonsStage.ClearBelow {tier}\ncall UiPanelStartDungeon.Open\nwait 2";

    private static Exhibit Panel(int tier) => Exhibit.Screen($"panel-{tier:00}", Open(tier), "late");

    /// <summary>
    /// Two conditions in turn: first the wave must be 2, then the defeated count zero, so the
    /// picture has a wave without kills.
    /// </summary>
    private static Exhibit Fight(int tier) =>
        Exhibit.Screen(
            $"fight-{tier:00}",
            $"{Open(tier)}\nclick Dungeon/Start\nplay-dungeon Dungeon_MapController.currentWave == 2\nplay-dungeon Dungeon_MapController.defeatedEnemy == 0",
            "late"
        );
}
