/*
 * Builds 200 creatures that share one animation controller, then times the same frame twice: first
 * with no camera in the scene, which counts as all in view, then with a camera added that has them
 * out of view.
 */
namespace Vorhelm.Playtest;

/// <summary>A crowd of walking, striking creatures with nothing else going on, all in view and all out of it.</summary>
internal sealed class AnimationBench : IBenchmark
{
    private const int Crowd = 200;

    public IEnumerable<Figure> Measure(Playthrough game)
    {
        game.LaunchEmpty();
        var design = CreatureModels.GoblinArcher;
        var controller = design.Clips.Controller("Crowd", layer => layer.Once("attack", design.Clips.Strike));
        var animators = Enumerable
            .Range(0, Crowd)
            .Select(_ => Scenes.Add(design.Build().Owner).Add(new Animator(controller)))
            .ToArray();
        foreach (var animator in animators)
            animator.SetFloat(ClipSet.SpeedFloat, 0.7f);

        var seen = FrameCost.Of(Frame);
        Scenes.Add(new SceneObject("Camera") { Position = Vector3.Forward }.With(new Camera()));
        var unseen = FrameCost.Of(Frame);
        return
        [
            new("200 in view, ms", seen.Median, 1),
            new("200 in view, bytes", seen.Bytes, 16),
            new("200 out of view, ms", unseen.Median, 0.25),
        ];

        void Frame()
        {
            // One creature strikes per frame, in turn, so strikes are spread evenly instead of
            // falling together: frame 405 triggers number 5.
            animators[Time.Frame % Crowd].SetTrigger("attack");
            Runtime.Step();
        }
    }
}
