namespace Vorhelm.Game;

/// <summary>A gem dropped by a boss.</summary>
[Pending]
public class BossGemObject : Component
{
    public int DataID;

    public void RemoveTarget() { }
}
