/*
 * Sets models on a centred grid and photographs it in a square window. The line-ups show
 * characters from front and back and bosses from the front, in idle clips; one design for each
 * kind of rig is then shown in a series of held poses. Moments picks the clips and how far into
 * each to stop, Frozen builds a model held there, and Grid places the results.
 */
namespace Vorhelm.Playtest;

/// <summary>The characters from the angle of play: all of them side by side, and each rig caught in every clip.</summary>
internal sealed class MovesGallery : IGallery
{
    private const int Columns = 6;
    private const int PictureSide = 1000;
    private const float Spacing = 3.2f;
    /// <summary>
    /// Multiplied into each boss's own scale, so bosses keep their relative sizes while fitting the
    /// spacing used for characters.
    /// </summary>
    private const float BossShrink = 0.42f;

    private static readonly (string Name, ModelDesign Design)[] OneOfEachRig =
    [
        ("hero", HeroModels.Design(0)),
        ("biped", CreatureModels.GoblinArcher),
        ("quadruped", CreatureModels.Boar),
        ("flier", CreatureModels.Bee),
        ("serpent", CreatureModels.ThornPlant),
        ("blob", CreatureModels.Mushroom),
        ("crawler", CreatureModels.HornBeetle),
        ("dragon", BossModels.DragonBoss),
    ];

    /// <summary>
    /// Pages hold 36 characters, or 24 bosses in four rows of six. Front and back views each build
    /// their own models, since both delegates create them anew.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            .. CharactersGallery
                .Designs.Chunk(Columns * Columns)
                .SelectMany(
                    (page, index) =>
                        new[]
                        {
                            Grid($"line-up-front-{index + 1}", 165, () =>
                                page.Select(entry => entry.Design.BuildIdle())
                            ),
                            Grid($"line-up-back-{index + 1}", 25, () => page.Select(entry => entry.Design.BuildIdle())),
                        }
                ),
            .. BossModels
                .Roster.Chunk(Columns * 4)
                .Select(
                    (page, index) =>
                        Grid($"bosses-{index + 1}", 165, () =>
                            page.Select(boss => boss.Design.BuildIdle(boss.Scale * BossShrink))
                        )
                ),
            .. OneOfEachRig.Select(rig =>
                Grid(rig.Name, 120, () =>
                    Moments(rig.Design.Clips).Select(moment => Frozen(rig.Design, moment.Clip, moment.Share))
                )
            ),
        ];

    /// <summary>
    /// Attack clips appear twice, at 0.7 of the way to their impact and at the impact: an impact of
    /// 0.5 gives shares 0.35 and 0.5. With the twelve fixed moments that makes 24 poses, four full
    /// rows.
    /// </summary>
    private static IEnumerable<(AnimationClip Clip, float Share)> Moments(ClipSet clips) =>
        new[] { clips.Strike, clips.Swipe, clips.Smash, clips.Shoot, clips.Cast, clips.JumpSlam }
            .SelectMany(clip => new[] { (clip, clip.Impact * 0.7f), (clip, clip.Impact) })
            .Concat([
                (clips.Walk, 0.25f),
                (clips.Walk, 0.75f),
                (clips.Charge, 0.25f),
                (clips.Roar, 0.6f),
                (clips.Spin, 0),
                (clips.Die, 1),
                (clips.Leap, 0.5f),
                (clips.Land, 0.15f),
                (clips.Burrow, 0.6f),
                (clips.Emerge, 0.4f),
                (clips.Vanish, 0.45f),
                (clips.Collapse, 0.4f),
            ]);

    private static SceneObject Frozen(ModelDesign design, AnimationClip clip, float share)
    {
        var model = design.Build().Owner;
        // Speed 0 holds the pose that Play jumps to, so it does not matter when the picture is
        // taken. Share 0 is the clip's start and 1 its end.
        model.Add(new Animator(clip) { Speed = 0 }).Play(clip.Name, share: share);
        return model;
    }

    private static Exhibit Grid(string name, float yaw, Func<IEnumerable<SceneObject>> build) => new(name, game =>
        {
            // Fixed in an array because the sequence is lazy: counting it and then walking it
            // would build the models twice.
            var models = build().ToArray();
            // Never fewer than six columns, so small groups keep the same framing; more than 36
            // models widen the grid.
            var columns = Math.Max(Columns, Maths.CeilToInt(MathF.Sqrt(models.Length)));
            // Integer division rounded up: ten models in six columns give 15 / 6, two rows.
            var rows = (models.Length + columns - 1) / columns;
            var grid = new SceneObject(name);
            foreach (var (index, model) in models.Index())
                grid.AddChild(model)
                    .SetPose(
                        new Vector3(index % columns - (columns - 1) / 2f, 0, ((rows - 1) / 2f - index / columns) * 1.2f)
                            * Spacing,
                        Quaternion.Euler(0, yaw, 0)
                    );
            // The width covers all columns plus a margin of 0.7 of a space: six columns give 6.7 *
            // 3.2 = 21.44.
            Exhibit.Effect(name, () => grid, across: (columns + 0.7f) * Spacing).Arrange(game);
            game.Resize(PictureSide, PictureSide);
        });
}
