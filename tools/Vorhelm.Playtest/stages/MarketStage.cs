namespace Vorhelm.Playtest;

/// <summary>Has the daily market drawn again at the next launch, for the prepared hero's level.</summary>
internal sealed class MarketStage : StagePart
{
    public override void Early()
    {
        ShopDailyData.Instance.NextResetTime = "";
        ShopDailyData.Instance.Save();
    }
}
