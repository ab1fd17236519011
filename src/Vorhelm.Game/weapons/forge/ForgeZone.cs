namespace Vorhelm.Game;

/// <summary>The forge building.</summary>
[Pending]
public class ForgeZone : Component
{
    public void Init() { }
}
