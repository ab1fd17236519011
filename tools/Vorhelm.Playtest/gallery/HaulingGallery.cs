/*
 * Mixes models on their own, places in the first world and banners. The places go through Show,
 * which finds one on the map plan and teleports the hero near it.
 */
namespace Vorhelm.Playtest;

/// <summary>The pick-ups, the things of the worlds that hauling and unlocking use, and the zone banners.</summary>
internal sealed class HaulingGallery : IGallery
{
    private static readonly string[] Kinds = ["base", "lockZone", "gemBarrier", "spring", "treasure", "campfire"];

    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Model("currencies", Currencies),
            Exhibit.Model("thorn-cage", () => ThornCage.Build().Owner),
            .. Kinds.Select(kind => new Exhibit(kind, game => Show(game, kind))),
            Exhibit.Screen("zone-entered", "call UiPopupNewZone.Show 2 \"Water Oasis\"\nwait 1.2"),
            Exhibit.Screen("zone-unlocked", "call UiPanelUnlockZone.Show 3 0\nwait 1.2"),
        ];

    private static void Show(Playthrough game, string kind)
    {
        // Takes the first place of that kind, and throws if the world has none.
        var place = MapPlan.World(0).All(kind).First().Position;
        // The script starts the game itself with its "from" line. Invariant formatting keeps a
        // decimal comma from being mixed up with the comma between x and z.
        new Script(game, TextWriter.Null).Play(
            FormattableString.Invariant($"from beach\nteleport {place.X + 2},{place.Z - 3}\nwait 2")
        );
    }

    /// <summary>
    /// Five to a row: item 7 stands at x = 2.4 and y = 1.7, as i / 5 is a whole-number division.
    /// </summary>
    private static SceneObject Currencies() =>
        new SceneObject("Currencies").With([
            .. LootModels
                .All.Append(LootModels.Bag)
                .Select((mesh, i) => Fixtures.Model("Loot", mesh, i % 5 * 1.2f, 0.5f + i / 5 * 1.2f).Owner),
        ]);
}
