namespace Vorhelm.Game;

/// <summary>A pooled mark that shows where a charge or a shockwave will go. It hides itself.</summary>
public sealed class SkillDirectionIndicator : Component
{
    public float lifetime;

    /// <summary>The scale at which it waits in the pool, and from which an arrow grows.</summary>
    public Vector3 restingScale;

    protected override void OnEnabled() => StartRoutine(Expire());

    protected override void OnDisabled()
    {
        Owner.CancelTweens();
        Owner.LocalScale = restingScale;
    }

    private IEnumerator<Wait> Expire()
    {
        yield return Wait.Seconds(lifetime);
        SetActive(false);
    }
}
