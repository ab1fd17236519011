/*
 * Sets groups of models out in a square-like block for Exhibit.Crowd. Parade does the placing and
 * takes a delegate that builds the figures, so no model is made while the exhibits are listed.
 * Creatures and bosses stand in their idle clips, while Frozen gives a model one chosen clip,
 * which Moves repeats for twelve clips of a single design.
 */
namespace Vorhelm.Playtest;

/// <summary>The cast side by side from the angle of play, and a few of them at the height of every move.</summary>
internal sealed class LineUpGallery : IGallery
{
    private const int BossesToAPicture = 12;
    private const float Facing = 165;
    /// <summary>
    /// Frozen passes it to LandingAfter and Parade to Exhibit.Crowd; the two have to agree for a
    /// move to be caught at its height.
    /// </summary>
    private const float Moment = 0.5f;

    public IEnumerable<Exhibit> Exhibits =>
        [
            Parade("creatures", 3.1f, () => [.. CreatureModels.Names.Select(name => CreatureModels.Named(name).BuildIdle())]),
            .. BossModels.Roster.Chunk(BossesToAPicture).Select((bosses, page) =>
                Parade($"bosses-{page + 1}", 8, () => [.. bosses.Select(boss => boss.Design.BuildIdle(boss.Scale))])),
            Parade("props", 4, () => [Prop(BossProps.Throne), Prop(BossProps.IceBlock), Frozen(DungeonModels.Chest, DungeonModels.Chest.Clips.Roar), DungeonModels.Mimic.BuildIdle()]),
            .. new[] { nameof(BossModels.DragonBoss), nameof(BossModels.KingGoblin), nameof(BossModels.NagaBoss), nameof(BossModels.BeeBoss) }
                .Select(name => Parade($"moves-{name}", 4.5f, () => Moves(BossModels.Roster.First(boss => boss.ClassName == name).Design))),
        ];

    private static SceneObject Prop(Mesh mesh) => new SceneObject("Prop").With(new MeshRenderer(mesh));

    private static SceneObject[] Moves(ModelDesign design)
    {
        var clips = design.Clips;
        AnimationClip[] moves = [clips.Strike, clips.Swipe, clips.Smash, clips.Shoot, clips.Cast, clips.Roar, clips.Leap, clips.Land, clips.Burrow, clips.Emerge, clips.Collapse, clips.Die];
        return [.. moves.Select(move => Frozen(design, move))];
    }

    /// <summary>
    /// Sets no speed on the Animator, so the clip still plays; the pose depends on the picture
    /// being taken at Moment.
    /// </summary>
    private static SceneObject Frozen(ModelDesign design, AnimationClip clip)
    {
        var model = design.Build().Owner;
        model.Add(new Animator(clip.LandingAfter(Moment)));
        return model;
    }

    private static Exhibit Parade(string name, float spacing, Func<SceneObject[]> cast) =>
        Exhibit.Crowd(name, () =>
        {
            var figures = cast();
            // Rounding the root up makes the block at least as wide as it is deep: twelve bosses
            // give four columns and three rows.
            var columns = (int)MathF.Ceiling(MathF.Sqrt(figures.Length));
            var parade = new SceneObject("Parade");
            foreach (var (index, figure) in figures.Index())
            {
                // Rows run away from the first along negative z, 1.2 times as far apart as
                // columns. With four columns and spacing 8, figure 5 stands at x 8, z -9.6.
                figure.LocalPosition = new Vector3(index % columns, 0, -(index / columns) * 1.2f) * spacing;
                figure.LocalEuler = new Vector3(0, Facing, 0);
                parade.AddChild(figure);
            }
            return parade;
        }, Moment);
}
