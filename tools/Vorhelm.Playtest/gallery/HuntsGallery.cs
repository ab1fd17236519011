/*
 * Makes one exhibit for each zone that has packs, grouped from the "pack" placements of every
 * world in MapPlan. ZoneGallery.Show prepares the ground first, then the zone's creatures, the
 * loot models and a telegraph circle are added around one of the packs. The scene work goes
 * through Runtime.Invoke, and a short wait follows it.
 */
namespace Vorhelm.Playtest;

/// <summary>Every zone's enemies, loot and a telegraph on its own ground, from which they must stand out.</summary>
internal sealed class HuntsGallery : IGallery
{
    private const float Spacing = 2.8f;
    private const int PerRow = 4;

    private static readonly CurrencyType[] Loot =
    [
        CurrencyType.Coin,
        CurrencyType.Runes,
        CurrencyType.Emerald,
        CurrencyType.Ruby,
    ];

    public IEnumerable<Exhibit> Exhibits =>
        from world in MapPlan.Worlds
        from packs in world.All("pack").GroupBy(pack => pack.Area.Zone)
        select new Exhibit($"{world.Name}-{packs.Key.Number}", game => Show(game, world, [.. packs]));

    private static void Show(Playthrough game, MapPlan world, List<Placement> packs)
    {
        // Takes the middle pack by list order, not by distance: of five packs it is the third. A
        // group from GroupBy is never empty, so the index exists.
        var centre = packs[packs.Count / 2].Position;
        ZoneGallery.Show(game, world, centre);
        Runtime.Invoke(() =>
        {
            // Distinct leaves one creature for each enemy name, however many packs share it.
            List<SceneObject> subjects =
            [
                .. packs.Select(pack => pack["enemy"].Text).Distinct().Select(Creature),
                .. Loot.Select(type => Fixtures.Model("Loot", LootModels.Dropped[(int)type], 0, 0.5f).Owner),
                Telegraph.Circle(1.6f).Owner,
            ];
            foreach (var (i, subject) in subjects.Index())
            {
                // Rows of four, centred sideways. Subject 5 is in column 1 of row 1, so x is (1 -
                // 1.5) * 2.8 = -1.4 and z is 0, while the first row stands at z 2.8.
                var place = new Vector3(i % PerRow - (PerRow - 1) / 2f, 0, 1 - i / PerRow) * Spacing;
                Scenes.Add(subject).Position += centre + place;
            }
        });
        game.Wait(0.3f);
    }

    private static SceneObject Creature(string name)
    {
        var kind = EnemyCatalogue.Named(name);
        return new SceneObject(name) { LocalEuler = new(0, 160, 0) }.With(
            CreatureModels.Named(name).Contoured().BuildIdle(),
            new BlobShadow { Radius = kind.Radius }
        );
    }
}
