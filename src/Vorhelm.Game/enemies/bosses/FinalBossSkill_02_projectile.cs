namespace Vorhelm.Game;

/// <summary>A pooled mark on the ground that strikes a moment after it appears.</summary>
public class FinalBossSkill_02_projectile : Component
{
    public const float StrikeDelay = 0.85f;
    public const float Radius = 2;

    private const float Lifetime = 4;

    public float damage;
    public LayerMask layerMask = Layers.PlayerMask;

    protected override void OnEnabled() => StartRoutine(Strike());

    private IEnumerator<Wait> Strike()
    {
        yield return Wait.Seconds(StrikeDelay);
        HeroHits.InSphere(Position, Radius, layerMask, damage, Owner);
        yield return Wait.Seconds(Lifetime - StrikeDelay);
        SetActive(false);
    }
}
