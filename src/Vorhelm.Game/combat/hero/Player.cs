using System.Diagnostics.CodeAnalysis;

namespace Vorhelm.Game;

/// <summary>The hero: walks by the stick and attacks whatever comes into its weapon's range.</summary>
public partial class Player : Component
{
    private const float SearchInterval = 0.1f;

    // One template builds the world's hero and the lunar challenge's, so the content check, not the compiler, finds a
    // reference that it left unset.
#pragma warning disable CS8618
    [SetsRequiredMembers]
    public Player() { }
#pragma warning restore CS8618

    /// <summary>What carried gems and rewards follow.</summary>
    public required SceneObject backpack;
    public required Material material;
    public required RangeIndicator rangeIndicator;
    public required Hitbox hitbox;
    public required WeaponHitbox meleeHitbox;
    public required Body rb;
    public required Collider coll;
    public required Animator anim;
    public required ParticleEffect vfx_hit;
    public required ParticleEffect vfx_levelUp;
    public required ParticleEffect vfx_die;
    public required ParticleEffect vfx_enrage;
    public required ParticleEffect vfx_enrageAoe;
    public required SceneObject smokeTrail;

    /// <summary>The result of the last search, which may be a tenth of a second old.</summary>
    public SceneObject? closestEnemy;

    public bool canPickup = true;
    public int idZoneOpen = -1;
    public int idZoneStanding = -1;

    /// <summary>Enrage is starting: the hero walks, but neither searches nor attacks.</summary>
    public bool isEnterEnrage;

    private float findTargetTimer;

    /// <summary>The hero created or switched to last.</summary>
    public static Player? instance
    {
        get => Singleton<Player>.Present;
        set => Singleton<Player>.Present = value;
    }

    private static bool IsPaused => GameplayManager.Instance.isPause;

    private static bool InQuickChapter => QuickChapWorldIntroManager.Present is { IsRunning: true };

    public void TogglePickupRange(bool state) => canPickup = state;

    protected override void OnCreated() => instance = this;

    protected override void OnStarted()
    {
        material.Dissolve = 0;
        material.RimColor = material.RimColor.WithAlpha(0);
    }

    protected override void Tick()
    {
        if (IsPaused || isDead || isEnterEnrage)
            return;

        findTargetTimer -= Time.Delta;
        if (findTargetTimer <= 0)
        {
            closestEnemy = rangeIndicator.FindClosestEnemy();
            findTargetTimer = SearchInterval;
        }

        if (closestEnemy != null && !isAttacking)
            StartCombo();
        RunComboTimer();
    }
}
