namespace Vorhelm.Game;

/// <summary>A pooled enemy shot.</summary>
[Pending]
public class EnemyProjectile : Component
{
    public float speed;
    public float lifetime;
    public float damage;
    public bool isCrit;
    public bool canFollow;
    public bool canFollowOffset;
    public bool ignoreY;
    public bool canPen;
    public bool canKnockUp;
    public string source = "";
    public Vector3 targetPosition;
}
