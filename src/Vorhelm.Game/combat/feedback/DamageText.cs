namespace Vorhelm.Game;

/// <summary>A pooled floating damage number.</summary>
[Pending]
public class DamageText : Component
{
    public void Init(float damage, Vector3 pos, bool crit, Color color, float fontSize) { }
}
