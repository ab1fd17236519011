namespace Vorhelm.Game.Tests;

/// <summary>The shortcuts that keep a busy view cheap must not change what it shows.</summary>
public sealed class ViewCostTests
{
    [Theory]
    [InlineData(CurrencyType.Coin)]
    [InlineData(CurrencyType.ChallengeToken)]
    [InlineData(CurrencyType.Ruby)]
    public void A_dropped_currency_is_outlined_all_round(CurrencyType type)
    {
        var (shape, dropped) = (LootModels.All[(int)type].Bounds, LootModels.Dropped[(int)type].Bounds);
        var grown = new Vector3(Contour.Width);
        Assert.True(Vector3.Distance(dropped.Min, shape.Min - grown) < 0.03f, $"{dropped} around {shape}");
        Assert.True(Vector3.Distance(dropped.Max, shape.Max + grown) < 0.03f, $"{dropped} around {shape}");
    }
}
