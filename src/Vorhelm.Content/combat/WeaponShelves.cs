/*
 * Fills the manager's shelves with lazy lists of weapon templates, for ordinary weapons and for
 * each event edition. Stock runs once for a use, and its build function is kept in the lists and
 * called when an entry is first needed.
 */
namespace Vorhelm.Content;

/// <summary>Fills the gameplay manager's lists of weapon templates.</summary>
public static class WeaponShelves
{
    /// <summary>Gives one use a template for every kind, rarity, ascend stage and edition, each built when first needed.</summary>
    public static void Stock(GameplayManager game, WeaponUse use, Func<WeaponLook, SceneObject> build)
    {
        game.weaponShelves[use] = new WeaponShelf
        {
            byRarity = ByRarity(edition: 0),
            byStage = Lists(ContentIds.AscendStageCount, (kind, index) => WeaponLook.Ascended(kind, index + 1)),
        };
        for (var edition = 1; edition <= ContentIds.EventEditionCount; edition++)
            EventSet(game, edition).shelves[use] = new WeaponShelf { byRarity = ByRarity(edition) };

        // Passing the edition as a parameter gives each call its own copy. The lists build later,
        // and a lambda over the loop's variable would then see its final value.
        LazyList<SceneObject>[] ByRarity(int edition) =>
            Lists(ContentIds.RarityCount, (kind, rarity) => new WeaponLook(kind, rarity, Edition: edition));

        // The outer index is the rarity or stage, and the inner one is the kind's place in
        // WeaponKinds.All, not its id: entry [2][0] is the first kind at rarity 2. Stages count
        // from 1, so byStage[0] holds stage 1.
        LazyList<SceneObject>[] Lists(int count, Func<int, int, WeaponLook> lookOf)
        {
            var kinds = ContentIds.WeaponKinds.All;
            return
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(index => new LazyList<SceneObject>(kinds.Count, place =>
                        build(lookOf(kinds[place], index))
                    )),
            ];
        }
    }

    /// <summary>
    /// Finds or creates the edition's set, so that stocking a second use adds a shelf to the same
    /// set.
    /// </summary>
    private static EventWeaponSet EventSet(GameplayManager game, int edition)
    {
        var set = game.eventWeaponSets.Find(known => known.eventType == edition);
        if (set is null)
            game.eventWeaponSets.Add(set = new EventWeaponSet { eventType = edition });
        return set;
    }
}
