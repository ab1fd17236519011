namespace Vorhelm.Game;

/// <summary>The base of an invader, which counts hits in place of health.</summary>
public class SpecialEnemy : Component
{
    public string enemyName = "";
    public float BaseSpeed;
    public required NavAgent _agent;
    public required HealthBar healthBar;
    public required Animator anim;

    /// <summary>The distance to the target when it was last measured.</summary>
    public float m_Distance;
    public float AttackDamage;
    public float AttackMeleeCD;
    public float AttackMeleeDistance;
    public float AttackRangeCD;
    public float AttackRangeDistance;
    public int maxHits;
    public int currentHits;
    public SceneObject? Target;
    public required StateManager stateManager;

    /// <summary>Puts an invader that has just been activated into its first state.</summary>
    public virtual void AssignSpawnState() { }
}
