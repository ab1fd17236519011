namespace Vorhelm.Game;

/// <summary>The energy that lunar challenge stages cost.</summary>
[Pending]
public class LunarEnergyManager : Manager<LunarEnergyManager>
{
    public void Init() { }

    public void EnableIAPBypass() { }

    public int GetCurrentEnergy() => 0;

    /// <summary>Leaves the world for the lunar challenge's scene.</summary>
    public void GoToChallengeMode() { }
}
