namespace Vorhelm.Game;

/// <summary>The lunar challenge's shop.</summary>
public partial class ChallengeShopManager : Manager<ChallengeShopManager>
{
    public void Init() { }
}
