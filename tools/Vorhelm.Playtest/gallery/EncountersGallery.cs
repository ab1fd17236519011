/*
 * Travels to the first world in the late save and teleports the hero to an encounter. The scripts
 * grow from one another, FirstWorld to AtChest to Mimic.
 */
namespace Vorhelm.Playtest;

/// <summary>A chest, its mimic and its reward, an anomaly node and the assassin.</summary>
internal sealed class EncountersGallery : IGallery
{
    /// <summary>
    /// These fields initialise in the order they are written, so each must stay below the one it
    /// uses, or it would insert an empty text.
    /// </summary>
    private static readonly string FirstWorld = $"{RealmGallery.TravelTo(0)}\nset SkillManager.isInit false";
    private static readonly string AtChest = $"{FirstWorld}\nteleport chest_0\nstick 0 -1 0.15";
    /// <summary>
    /// A rate of 100 leaves the mimic's appearance less to chance.
    /// </summary>
    private static readonly string Mimic =
        $"{AtChest}\nset MimicManager.mimicEvents[0].openTime 1\nset MimicManager.mimicEvents[0].EnemyRate 100";

    public IEnumerable<Exhibit> Exhibits =>
        [
            Late("chest", AtChest),
            Late("mimic", $"{Mimic}\nwait-for \"Wipe out all enemies!\""),
            Late("chest-reward", $"{Mimic}\nwait-for ChestReward 60\nwait 2"),
            Late("node", $"{FirstWorld}\nteleport 28,38\nwait 2"),
            Late("assassin", $"{FirstWorld}\nteleport Ambush\nwait-for \"Invaded by Wandering Assassin\"\nwait 1"),
        ];

    private static Exhibit Late(string name, string script) => Exhibit.Screen(name, script, "late");
}
