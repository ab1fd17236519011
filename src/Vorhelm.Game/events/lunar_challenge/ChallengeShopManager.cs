namespace Vorhelm.Game;

/// <summary>The lunar challenge's shop.</summary>
[Pending]
public class ChallengeShopManager : Manager<ChallengeShopManager>
{
    public void Init() { }
}
