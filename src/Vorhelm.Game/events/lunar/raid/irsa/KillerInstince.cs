namespace Vorhelm.Game;

/// <summary>The spell of killer instinct: lanes on the floor fill, then fire a fan of blades, four times at turning angles.</summary>
public sealed class KillerInstince : Component
{
    private const float FillTo = 0.5f;
    private const float FillSeconds = 1;
    private const float DrainSeconds = 0.5f;
    private const float BetweenAngles = 1.75f;
    private const float ShakeStrength = 2;
    private const float ShakeSeconds = 1;

    private static int? progressID;

    /// <summary>Damage of each blade.</summary>
    public float damage;

    /// <summary>The lanes on the floor, which fill as the blades gather.</summary>
    public Renderer?[] meshRenderers = [];
    public float[] castAngles = [0, 45, 90, -45];

    /// <summary>Where the blades leave from, and which way they fly.</summary>
    public SceneObject[] shootPos = [];
    public required EnemyProjectile killerInstinceProjectile;

    private readonly MaterialPropertyBlock _propBlock = new();

    /// <summary>The number of the decals' "_Progress", looked up once.</summary>
    public static int ProgressID => progressID ??= MaterialPropertyBlock.PropertyToID("_Progress");

    public void Cast(float damageAmount)
    {
        damage = damageAmount;
        StopAllRoutines();
        StartRoutine(CastAllAnglesRoutine());
    }

    public IEnumerator<Wait> CastAllAnglesRoutine()
    {
        var start = Rotation;
        foreach (var angle in castAngles)
        {
            Rotation = start * Quaternion.AngleAxis(angle, Vector3.Up);
            UpdatePropertyBlock(0);
            Tween
                .Value(0, FillTo, FillSeconds, UpdatePropertyBlock)
                .SetEase(Ease.Linear)
                .SetTarget(Owner)
                .OnComplete(Release);
            yield return Wait.Seconds(BetweenAngles);
        }
        SetActive(false);
    }

    public void SpawnProjectiles(SceneObject spawnOrigin)
    {
        if (RaidbossManager.Instance.isInRaidboss)
            CameraShake.Instance.Shake(ShakeStrength, ShakeSeconds);
        IrsaBoss.Fire(killerInstinceProjectile, spawnOrigin, damage);
    }

    public void UpdatePropertyBlock(float value)
    {
        foreach (var renderer in meshRenderers)
        {
            if (renderer is null)
                continue;
            renderer.GetPropertyBlock(_propBlock);
            _propBlock.SetFloat(ProgressID, value);
            renderer.SetPropertyBlock(_propBlock);
        }
    }

    private void Release()
    {
        foreach (var origin in shootPos)
            SpawnProjectiles(origin);
        Tween.Value(FillTo, 0, DrainSeconds, UpdatePropertyBlock).SetEase(Ease.InQuad).SetTarget(Owner);
    }
}
