/*
 * Steers an enemy's shot and deals its damage on touching the player. Tick turns the shot a little
 * each frame towards the hero or a fixed point, while OnTriggerEnter handles the hit. A shot that
 * can't penetrate hits once and deactivates itself; a penetrating one flies on but hurts the same
 * hero only once.
 */
namespace Vorhelm.Game;

/// <summary>A shot of an enemy or a boss. It may home in on the hero or on a fixed point.</summary>
public class EnemyProjectile : Shot
{
    private const float TurnRate = 8;
    private const float KnockUpSpeed = 20;
    private const float LeastSquaredPullToPoint = 0.01f;

    public bool canKnockUp;

    /// <summary>Homes in on the hero.</summary>
    public bool canFollow;

    /// <summary>Homes in on <see cref="targetPosition"/>, unless it follows the hero.</summary>
    public bool canFollowOffset;
    public SceneObject? explodeVFX;
    public bool ignoreY = true;

    /// <summary>The attacker's name.</summary>
    public string source = "";
    public Vector3 targetPosition;

    private readonly HashSet<SceneObject> damagedTargets = [];
    private bool hasDealtDamage;

    public void PlayVFX() => SpawnEffect(explodeVFX);

    protected override void PlayEndEffect() => PlayVFX();

    protected override void OnEnabled()
    {
        // Both records belong to one flight: left over from the last, they would stop a shot that
        // is enabled again from doing damage.
        hasDealtDamage = false;
        damagedTargets.Clear();
        base.OnEnabled();
    }

    protected override void Tick()
    {
        base.Tick();
        if (canFollow)
            TurnTowards(GameplayManager.Instance.CurrentPlayer.Position, 0);
        else if (canFollowOffset)
            TurnTowards(targetPosition, LeastSquaredPullToPoint);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (GameplayManager.Instance.isPause || other.Tag != Tag.Player || other.Find<Player>() is not { } hero)
            return;
        // Add returns false for a hero already in the set, so the one test both checks and records
        // a penetrating hit.
        if (canPen ? !damagedTargets.Add(hero.Owner) : hasDealtDamage)
            return;

        hasDealtDamage = !canPen;
        hero.TakeDamage(damage, Owner, source);
        // Replaces only the vertical speed; the sideways movement is kept.
        if (canKnockUp && hero.Find<Body>() is { } body)
            body.Velocity = body.Velocity with { Y = KnockUpSpeed };
        PlayVFX();
        if (!canPen)
            SetActive(false);
    }

    private void TurnTowards(Vector3 target, float leastSquaredPull)
    {
        var pull = (target - Position).Normalized;
        if (ignoreY)
            pull = pull.Flat;
        // Flattening shortens the pull when the target is steeply above or below: 3 across and 4
        // down leaves a length of 0.6, squared 0.36. Towards a fixed point the rotation holds once
        // that falls to 0.01 or less, where the level direction says little.
        if (pull.LengthSquared() > leastSquaredPull)
            Rotation = Maths.Slerp(Rotation, Quaternion.Look(pull), TurnRate * Time.Delta);
    }
}
