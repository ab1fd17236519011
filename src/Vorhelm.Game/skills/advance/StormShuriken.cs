/*
 * Keeps the shuriken on its caster while a routine deals the damage, then shrinks and disables it.
 * The follow field links the two: Tick moves and turns the object only while it is set, and the
 * routine clears it at the end.
 */
namespace Vorhelm.Game;

/// <summary>The giant shuriken, which spins about its caster.</summary>
public class StormShuriken : SkillEffect
{
    private const float totalDuration = 2.4f;
    private const float Radius = 6;
    private const float GrowTime = 0.15f;
    private const float ShrinkTime = 0.2f;
    private const float DegreesPerSecond = 360;

    public SceneObject? follow;

    public void ApplyDamage() => ApplyDamage(damage, force: 0, Radius);

    protected override void OnEnabled()
    {
        StartRoutine(DealDamageOverTime());
        Owner.LocalScale = Vector3.Zero;
        Owner.ScaleTo(1, GrowTime);
    }

    protected override void Tick()
    {
        if (follow == null)
            return;

        Position = follow.Position + Vector3.Up;
        // Over the 2.4 seconds of damage this makes 864 degrees, or 2.4 turns.
        Owner.Rotate(0, DegreesPerSecond * Time.Delta, 0);
    }

    private IEnumerator<Wait> DealDamageOverTime()
    {
        yield return Wait.For(SkillTicks.Run(totalDuration, ApplyDamage));
        ApplyDamage();
        // Stops Tick before the shrinking starts, so the shuriken fades where it last was.
        follow = null;
        ShrinkAndDisable();
    }

    private void ShrinkAndDisable() => Owner.ScaleTo(0, ShrinkTime).SetEase(Ease.Linear).OnComplete(DisableSelf);
}
