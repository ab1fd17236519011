/*
 * Pictures each boss on its lair's ground, which ZoneGallery.Show prepares before the model is
 * added at the lair's position.
 */
namespace Vorhelm.Playtest;

/// <summary>Every boss on the ground of its own lair, from the angle of play.</summary>
internal sealed class LairsGallery : IGallery
{
    /// <summary>
    /// The lair's "boss" number indexes the roster and orders the exhibits across worlds. Two
    /// digits, as in "03-", keep names in that order when sorted as text.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        from world in MapPlan.Worlds
        from lair in world.All("lair")
        let boss = lair["boss"].Whole
        orderby boss
        select new Exhibit($"{boss:00}-{BossModels.Roster[boss].Name}", game =>
            Show(game, lair, BossModels.Roster[boss])
        );

    private static void Show(Playthrough game, Placement lair, BossLook boss)
    {
        ZoneGallery.Show(game, lair.Map, lair.Position);
        Runtime.Invoke(() =>
            Scenes
                .Add(boss.Design.Contoured(boss.Scale).BuildIdle(boss.Scale))
                .SetPose(lair.Position, Quaternion.Euler(0, 160, 0))
        );
        game.Wait(0.3f);
    }
}
