namespace Vorhelm.Game;

/// <summary>The daily market.</summary>
[Pending]
public class ShopDailyManager : Manager<ShopDailyManager>
{
    public void Init() { }
}
