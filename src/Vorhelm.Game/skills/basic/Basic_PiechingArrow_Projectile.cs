/*
 * Flies the arrow forward at a speed read from a curve until it has covered its range, then lets
 * it linger briefly before it is disabled. OnEnabled resets the state of the previous flight.
 */
namespace Vorhelm.Game;

/// <summary>The great arrow: it hurts every enemy on its way once.</summary>
public class Basic_PiechingArrow_Projectile() : AimedEffect(distance: 2, lift: 1.25f)
{
    private const float TopSpeed = 60;
    private const float Range = 20;
    private const float LingerTime = 0.2f;

    /// <summary>The share of the top speed over the share of <see cref="moveDuration"/>.</summary>
    public required Curve speedCurve;
    public float moveDuration = 1;

    /// <summary>
    /// Owners already hurt, so that a second touch by the same enemy is ignored.
    /// </summary>
    private readonly List<SceneObject> enemy = [];
    private float elapsedTime;
    private bool isDisable;

    protected override void OnEnabled()
    {
        enemy.Clear();
        elapsedTime = 0;
        isDisable = false;
        Owner.ScaleTo(1, GrowTime);
    }

    protected override void Tick()
    {
        if (isDisable)
            return;

        elapsedTime += Time.Delta;
        // A curve value of 0.5 gives a speed of 30. The duration only stretches the curve;
        // distance ends the flight.
        Position += Forward * (speedCurve.Evaluate(elapsedTime / moveDuration) * TopSpeed * Time.Delta);
        isDisable = HasFlown(Range);
        if (isDisable)
            StartRoutine(DisableAfterTime(LingerTime));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tag.Enemy || enemy.Contains(other.Owner))
            return;

        enemy.Add(other.Owner);
        Hit(other, damage);
    }
}
