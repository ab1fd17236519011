/*
 * Casts a fan of rays from this object and damages what they meet. CastRayParam stores the
 * attack's values in the fields and calls PerformAttack, which clears the last results and sends
 * each ray through CastRay. The hits stay readable through the getters until the next attack.
 * PerformAttack can also be called alone and then uses the fields as they stand.
 */
namespace Vorhelm.Game;

/// <summary>A level fan of rays that damages everything it crosses, each once.</summary>
public sealed class Hitbox : Component
{
    /// <summary>The type of damage that hitboxes deal.</summary>
    public const int DamageType = 0;

    private const int FewestRays = 2;

    public float lifeSteal;
    public float damage;
    public bool canCrit;

    /// <summary>The strength of the knock-back.</summary>
    public float knockbackID;
    public float rayLength = 5;
    public float fanAngle = 45;
    public int rayCount = 5;
    public LayerMask layerMask = Layers.EnemyMask;
    public int maxHitsPerRay = 10;

    private readonly HashSet<Collider> _hitTracker = [];
    private readonly List<RayHit> _lastFrameHits = [];
    private RayHit[] _rayBuffer = [];

    public void CastRayParam(
        float attackDamage,
        float length,
        float angle,
        bool isCrit,
        float knockback,
        float lifeSteal
    )
    {
        (damage, rayLength, fanAngle) = (attackDamage, length, angle);
        (canCrit, knockbackID, this.lifeSteal) = (isCrit, knockback, lifeSteal);
        PerformAttack();
    }

    public void PerformAttack()
    {
        _hitTracker.Clear();
        _lastFrameHits.Clear();
        // Two at least, since the step between rays divides by rayCount - 1.
        rayCount = Math.Max(rayCount, FewestRays);
        // The buffer's length caps the hits one ray can report; it is replaced only when that
        // limit changes.
        if (_rayBuffer.Length != maxHitsPerRay)
            _rayBuffer = new RayHit[maxHitsPerRay];

        for (var ray = 0; ray < rayCount; ray++)
        {
            // Spreads the rays evenly from edge to edge: 45 degrees and 5 rays give -22.5, -11.25,
            // 0, 11.25 and 22.5.
            var angle = fanAngle / (rayCount - 1) * ray - fanAngle / 2;
            CastRay(Quaternion.Euler(0, angle, 0) * Forward);
        }
    }

    /// <summary>
    /// Hands out the live list, which the next attack empties and refills.
    /// </summary>
    public IReadOnlyList<RayHit> GetAllHits() => _lastFrameHits;

    public int GetTotalHitCount() => _lastFrameHits.Count;

    public bool HasAnyHit() => _lastFrameHits.Count > 0;

    private void CastRay(Vector3 direction)
    {
        var count = Physics.RaycastAll(Position, direction, _rayBuffer, rayLength, layerMask);
        foreach (var hit in _rayBuffer.AsSpan(0, count))
        {
            // Recorded before the duplicate check, so a collider crossed by three rays is listed
            // three times but damaged once.
            _lastFrameHits.Add(hit);
            if (hit.Collider.Find<IDamageable>() is { } victim && _hitTracker.Add(hit.Collider))
                victim.Damage(DamageType, damage, canCrit, knockbackID, lifeSteal);
        }
    }
}
