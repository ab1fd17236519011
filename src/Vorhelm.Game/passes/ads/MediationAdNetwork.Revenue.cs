/*
 * Reports what each ad impression earned, alone and in running sums. ImpressionDataReadyEvent,
 * which Init subscribes to the mediation service, sends the single impression first, then feeds
 * the total revenue and one counter for each view milestone. The sums and counts live in the
 * platform preferences, so they carry on from one impression to the next and are saved together at
 * the end. An exception on the way becomes an analytics event and does not reach the service.
 */
using System.Globalization;

namespace Vorhelm.Game;

// Impressions go straight to the analytics service: testers' ads earn too, and revenue has no A/B label.
public sealed partial class MediationAdNetwork
{
    private const string Dollars = "USD";
    private const string RevenueCacheKey = "ZoriroTroasCache";

    private static readonly int[] ViewMilestones = [3, 5, 10];

    /// <summary>
    /// Must run from the highest to the lowest, because the search takes the first entry that the
    /// total reaches.
    /// </summary>
    private static readonly (float From, string Event)[] RevenueMilestones =
    [
        (0.1f, "Total_Ads_Revenue_01"),
        (0.03f, "Total_Ads_Revenue_003"),
        (0.02f, "Total_Ads_Revenue_002"),
        (0.01f, "Total_Ads_Revenue_001"),
    ];

    /// <summary>Reports the revenue of the first so many ads as one sum, and that of each later ad alone.</summary>
    public static void TrackingAdsThreehold(int threehold, double revenue)
    {
        // The threshold is part of both keys, so each milestone counts on its own.
        var (countKey, sumKey) = ($"AdsViewCount_{threehold}", $"AdsViewRoasCache_{threehold}");
        var count = Platform.Preferences.GetInt(countKey) + 1;
        var sum = Platform.Preferences.GetFloat(sumKey) + (float)revenue;
        // With a threshold of 3 and ads of 0.01, 0.02 and 0.03, the first two log nothing and the
        // third logs 0.06. A fourth ad of 0.04 then logs just 0.04.
        if (count >= threehold)
            LogRevenue($"watch_ad_{threehold}_times", count == threehold ? sum : revenue);
        Platform.Preferences.SetFloat(sumKey, sum);
        Platform.Preferences.SetInt(countKey, count);
    }

    public void ImpressionDataReadyEvent(ImpressionData? data)
    {
        if (data is null)
        {
            ReportFailure("ImpressionDataReadyEvent_NULL");
            return;
        }

        try
        {
            // Thrown before any counter changes, so an impression without revenue is reported as a
            // failure and does not count as a view.
            var revenue = data.Revenue ?? throw new ServiceException("The impression has no revenue.");
            ReportImpression(data, revenue);
            TrackTotalRevenue(revenue);
            foreach (var views in ViewMilestones)
                TrackingAdsThreehold(views, revenue);
            Platform.Preferences.Save();
        }
        catch (Exception error)
        {
            ReportFailure(error.Message);
        }
    }

    /// <summary>
    /// A logged total starts again from 0, so what is carried over is below 0.01. For example,
    /// 0.008 carried over plus 0.025 makes 0.033, which logs Total_Ads_Revenue_003 and stores 0.
    /// </summary>
    private static void TrackTotalRevenue(double revenue)
    {
        var total = (float)revenue + Platform.Preferences.GetFloat(RevenueCacheKey);
        // With no milestone reached, Find returns the default pair, whose Event is null; the total
        // is then kept for the next impression.
        if (Array.Find(RevenueMilestones, milestone => total >= milestone.From).Event is { } reached)
        {
            LogRevenue(reached, total);
            total = 0;
        }

        Platform.Preferences.SetFloat(RevenueCacheKey, total);
    }

    private static void LogRevenue(string name, double value) =>
        Platform.Services.Analytics.LogEvent(
            name,
            new Dictionary<string, string> { ["value"] = Written(value), ["currency"] = Dollars }
        );

    /// <summary>
    /// Writes a decimal point whatever the device's language.
    /// </summary>
    private static string Written(double value) => value.ToString(CultureInfo.InvariantCulture);

    private static void ReportFailure(string reason) =>
        FirebaseManager.Instance.LogEventWithParameter("Crash_Analys", new() { ["reason"] = reason }).Forget();

    private void ReportImpression(ImpressionData data, double revenue)
    {
        new AdRevenue(service.Name, service.Name, Dollars, revenue).SendTo(
            Platform.Services.Attribution,
            new Dictionary<string, string> { ["ad_type"] = data.AdFormat, ["placement"] = data.Placement }
        );
        Platform.Services.Analytics.LogEvent(
            "ad_impression",
            new Dictionary<string, string>
            {
                ["ad_platform"] = service.Name,
                ["ad_source"] = data.AdNetwork,
                ["ad_unit_name"] = data.InstanceName,
                ["ad_format"] = data.AdFormat,
                ["currency"] = Dollars,
                ["value"] = Written(revenue),
                ["mediationAdUnitId"] = data.MediationAdUnitId,
                ["network_placement_id"] = data.InstanceId,
                ["mediationAdUnitName"] = data.MediationAdUnitName,
            }
        );
    }
}
