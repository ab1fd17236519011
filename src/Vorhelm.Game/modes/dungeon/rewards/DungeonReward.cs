namespace Vorhelm.Game;

/// <summary>What a dungeon tier pays, besides weapons: a row of the first-time or the replay table.</summary>
public sealed class DungeonReward
{
    public int tier;

    /// <summary>The hero level that the tier is made for.</summary>
    public int level;
    public int vorhelmium;
    public int coin;
    public int soul;
    public int core;

    /// <summary>Pays the coin, souls and core energy through the reward presenter.</summary>
    public void Present()
    {
        var presenter = UiRewardPanelShop.Current;
        presenter.InitRwCoin(coin);
        presenter.InitRwSoul(soul);
        presenter.InitRwCore(core);
        presenter.Open();
    }
}
