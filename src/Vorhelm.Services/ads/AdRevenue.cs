/*
 * Reports one ad's earnings to attribution as an "ad_revenue" event, laying its own four fields
 * over a copy of the caller's extras.
 */
using System.Globalization;

namespace Vorhelm.Services;

/// <summary>What an ad earned, as the attribution service is told of it.</summary>
public sealed record AdRevenue(string MonetizationNetwork, string MediationNetwork, string Currency, double Revenue)
{
    /// <summary>
    /// An extra under one of these four keys gives way to the record's value. The invariant culture
    /// writes 0.004 with a point whatever the system's language.
    /// </summary>
    public void SendTo(IAttribution attribution, IReadOnlyDictionary<string, string> extras) =>
        attribution.SendEvent(
            "ad_revenue",
            new Dictionary<string, string>(extras)
            {
                ["monetization_network"] = MonetizationNetwork,
                ["mediation_network"] = MediationNetwork,
                ["currency"] = Currency,
                ["revenue"] = Revenue.ToString(CultureInfo.InvariantCulture),
            }
        );
}
