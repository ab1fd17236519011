namespace Vorhelm.Playtest;

/// <summary>Clip events that nothing beside their animator receives, and transitions to states that do not exist.</summary>
internal sealed class ClipEventCheck : IContentCheck
{
    public IEnumerable<string> Problems(ContentSurvey content)
    {
        var animators = content.All<Animator>().Where(animator => animator.RaisesEvents).ToList();
        var controllers = content.All<AnimatorController>().ToList();
        return animators
            .SelectMany(animator => Unreceived(animator, controllers))
            .Concat(controllers.SelectMany(DanglingTransitions))
            .Distinct();
    }

    // An animator may be given any override set of its controller, as the hero is by each weapon.
    private static IEnumerable<string> Unreceived(Animator animator, List<AnimatorController> controllers) =>
        from controller in controllers
        where
            controller == animator.Controller
            || (controller is AnimatorOverrideController && controller.Layers.SequenceEqual(animator.Controller.Layers))
        from clip in controller.Clips
        from raised in clip.Events
        where !animator.Owner.Components.Any(raised.IsReceivedBy)
        select $"{animator.Owner.Path}: nothing receives {raised.Method}({raised.Argument?.GetType().Name}) of the clip '{clip.Name}'";

    private static IEnumerable<string> DanglingTransitions(AnimatorController controller) =>
        from layer in controller.Layers
        from transition in layer.FromAnyState.Concat(layer.States.SelectMany(state => state.Transitions))
        where layer.States.All(state => state.Name != transition.To)
        select $"the controller '{controller.Name}' leads to a missing state '{transition.To}'";
}
