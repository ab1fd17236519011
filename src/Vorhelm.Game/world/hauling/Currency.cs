using System.Text.Json.Serialization;

namespace Vorhelm.Game;

/// <summary>One entry of the wallet or of a drop list.</summary>
public sealed class Currency
{
    /// <summary>The pick-up that a drop list throws; wallet entries have none.</summary>
    [JsonIgnore]
    public CurrenciesObject? prefab;
    public float num;
    public float value;
}
