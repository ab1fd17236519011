namespace Vorhelm.Game;

/// <summary>The boss pass.</summary>
[Pending]
public class BossPassManager : Manager<BossPassManager>
{
    public void Init() { }

    public bool CheckNotiBossPass() => false;
}
