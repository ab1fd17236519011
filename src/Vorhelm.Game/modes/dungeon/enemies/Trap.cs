/*
 * Takes a trap from the first touch to its return to rest. The hero's touch, or a call to
 * TriggerSelf, starts one routine that warns, waits, deals the damage and then hides the mesh and
 * deactivates the object. OnEnabled makes it ready again for its next use.
 */
namespace Vorhelm.Game;

/// <summary>A pooled thing that explodes a moment after the hero has touched it.</summary>
public abstract class Trap : Component
{
    private const float BlastSeconds = 0.59f;
    private const float SmokeSeconds = 1;

    public required SceneObject Mesh;
    public float activeDelay;
    public float damage;
    public float damageRadius;
    public required ParticleEffect delayFx;
    public required ParticleEffect activeFx;
    public required Collider coll;
    public bool hasTriggered;

    public void TriggerSelf()
    {
        // Keeps a second touch or call from starting another countdown and a second blast.
        if (hasTriggered)
            return;
        hasTriggered = true;
        StartRoutine(TriggerTrap());
    }

    /// <summary>
    /// Measured at the moment of the blast, so a hero who has left the radius by then is not hit.
    /// </summary>
    public virtual void ExplodeDamage() => HeroHits.InSphere(Position, damageRadius, Layers.PlayerMask, damage, Owner);

    protected override void OnEnabled()
    {
        (hasTriggered, coll.Enabled) = (false, true);
        Mesh.SetActive(true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tag.Player)
            TriggerSelf();
    }

    private IEnumerator<Wait> TriggerTrap()
    {
        delayFx.Restart();
        coll.Enabled = false;
        yield return Wait.Seconds(activeDelay);
        activeFx.Restart();
        ExplodeDamage();
        // With an activeDelay of 1, the damage falls at 1 s, the mesh goes at 1.59 s and the
        // object at 2.59 s.
        yield return Wait.Seconds(BlastSeconds);
        Mesh.SetActive(false);
        yield return Wait.Seconds(SmokeSeconds);
        SetActive(false);
    }
}
