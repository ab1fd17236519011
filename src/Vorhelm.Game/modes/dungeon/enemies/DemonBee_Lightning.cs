namespace Vorhelm.Game;

/// <summary>A pooled lightning strike.</summary>
[Pending]
public class DemonBee_Lightning : Component
{
    public float damage;
    public SceneObject? QuickChapDamageOwner;
}
