namespace Vorhelm.Game;

/// <summary>The fairy who offers the boss pass.</summary>
[Pending]
public class Fairy : Component
{
    public void CheckBossPassNotice() { }

    public void ShowUp() { }
}
