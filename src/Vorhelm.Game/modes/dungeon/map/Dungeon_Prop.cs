namespace Vorhelm.Game;

/// <summary>A pooled trap that a wave brings along, and that the hero sets off.</summary>
public abstract class Dungeon_Prop : HeroTrigger
{
    public float activeDelay;
    public float damage;
    public float damageRadius;
    public float knockbackForce;
    public required ParticleEffect delayFx;
    public required ParticleEffect activeFx;
    public required Collider coll;
}
