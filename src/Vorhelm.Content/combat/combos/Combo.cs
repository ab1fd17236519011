/*
 * Lays a weapon's steps out once, at construction, as parallel lists: index i of Steps, Hitboxes
 * and comboLayers is the same step, and Controller takes the clips in that order.
 */
namespace Vorhelm.Content;

/// <summary>How one weapon kind is carried and fought with.</summary>
internal sealed class Combo(string name, Pose carry, params ComboStep[] steps)
{
    public IReadOnlyList<ComboStep> Steps { get; } = steps;

    public IReadOnlyList<WeaponHitboxData> Hitboxes { get; } = [.. steps.Select(step => step.Hitbox)];

    public AnimatorOverrideController Controller { get; } =
        HeroClips.Armed(name, carry, steps.Select(step => step.Clip()));

    public WeaponAnimatorLayer Layers { get; } = new() { comboLayers = [.. steps.Select(step => step.Layer)] };
}
