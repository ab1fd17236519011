namespace Vorhelm.Game;

/// <summary>One step of a weapon's combo: what it hits or fires, how hard, and how it looks.</summary>
public sealed class WeaponHitboxData : Asset
{
    public Type type;

    /// <summary>In percent points.</summary>
    public float critChanceBonus;

    /// <summary>The factor on a melee step's damage.</summary>
    public float damageIncrease = 1;
    public Shape shape;

    /// <summary>The centre of the volume, from the hero's feet.</summary>
    public Vector3 offset;
    public Vector3 boxSize = Vector3.One;
    public float sphereRadius = 1;
    public float capsuleRadius = 0.5f;
    public float capsuleHeight = 2;

    /// <summary>A hit freezes hero and enemy for a moment and shakes the camera.</summary>
    public bool canHitStop;
    public float hitStopDuration = 0.25f;
    public float CameraShakeStrengh = 3;
    public float CameraShakeDuration = 0.25f;

    /// <summary>The swing; it follows the rarity of the weapon equipped last.</summary>
    public ParticleEffect? vfx;
    public ParticleEffect? vfx_hit;
    public ParticleEffect? extraVfx;
    public Vector3 extraVfxOffset;

    /// <summary>The factor on the damage of a ranged step's shots.</summary>
    public float damageMultiply = 1;
    public float pelletScale = 1;
    public int pellet = 1;

    /// <summary>A volley's fan, in degrees.</summary>
    public float radius;
    public float forwardOffset = 1;
    public float leftrightOffset;
    public float upOffset;
    public int burstCount = 1;
    public float burstInterval = 0.1f;

    /// <summary>Each volley of a burst is aimed up to so many degrees off.</summary>
    public float burstRecoilAngle;

    /// <summary>What a melee step fires as well.</summary>
    public Projectile? meleeProjectilePrefab;
    public int meleeProjectilePellet = 1;
    public float meleeProjectileRadius;
    public float meleeProjectileForwardOffset = 1;
    public float meleeProjectileLROffset;
    public float meleeProjectileUpOffset;
    public float meleeProjectileDamageMultiply = 1;

    public enum Shape
    {
        box,
        sphere,
        capsule,
    }

    public enum Type
    {
        melee,
        range,
        dual_range,
    }

    public Volley RangedVolley =>
        new(
            pellet,
            radius,
            damageMultiply,
            new(leftrightOffset, upOffset, forwardOffset),
            critChanceBonus,
            pelletScale
        );

    public Volley MeleeVolley =>
        new(
            meleeProjectilePellet,
            meleeProjectileRadius,
            meleeProjectileDamageMultiply,
            new(meleeProjectileLROffset, meleeProjectileUpOffset, meleeProjectileForwardOffset),
            critChanceBonus,
            pelletScale
        );
}
