namespace Vorhelm.Game;

/// <summary>The energy that lunar challenge stages cost.</summary>
[Pending]
public class LunarEnergyManager : Manager<LunarEnergyManager>
{
    public void Init() { }

    public void EnableIAPBypass() { }
}
