/*
 * Pictures the stages of a dungeon run, from the late save. The script constants build on one
 * another, Open to Start to Fight, so a change to an early one reaches all that follow.
 */
namespace Vorhelm.Playtest;

/// <summary>The screens around a dungeon run: perk cards, both endings, a sweep and the sale of an attempt.</summary>
internal sealed class DungeonScreensGallery : IGallery
{
    private const string Open = "call DungeonsStage.ClearBelow 1\ncall UiPanelStartDungeon.Open\nwait 2";
    private const string Start = $"{Open}\nclick Dungeon/Start";
    /// <summary>
    /// Plays only as far as the first wave, so that the hero can be killed during a fight.
    /// </summary>
    private const string Fight = $"{Start}\nplay-dungeon Dungeon_MapController.currentWave == 1";
    private const string Cleared = $"{Open}\nclick Dungeon/Back\nwait 1";

    /// <summary>
    /// out-of-attempts sets the count to zero before the panel opens, then tries to start.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            Late("perks", $"{Start}\nplay-dungeon Dungeon_Perk_Popup.AwaitsChoice == true"),
            Late("won", $"{Start}\nplay-dungeon\nwait 2"),
            Late("lost", $"{Fight}\ncall GameplayManager.CurrentPlayer.KillPlayer\nwait-for BuyRevive"),
            Late("replay", Cleared),
            Late("out-of-attempts", $"set Dungeon_Data.dailyAttempt 0\n{Cleared}\nclick Dungeon/Start"),
        ];

    private static Exhibit Late(string name, string script) => Exhibit.Screen(name, script, "late");
}
