namespace Vorhelm.Game;

/// <summary>The lunar shop.</summary>
[Pending]
public class LunarShopManager : Manager<LunarShopManager>
{
    public void Init() { }
}
