using System.Text.Json.Serialization;

namespace Vorhelm.Game;

/// <summary>A record that the lunar challenge replaces by a subclass which passes a key of its own.</summary>
public abstract class SwappableRecord<T>(SaveKey key) : SaveRecord<T>(key)
    where T : SwappableRecord<T>, new()
{
    public static new T Instance
    {
        get => SaveRecord<T>.Instance;
        set => SaveRecord<T>.Instance = value;
    }

    // The files of these records open with the flag; reading ignores it.
    [JsonInclude, JsonPropertyName("isLoaded"), JsonPropertyOrder(-1)]
    protected bool StoredLoadedFlag => true;
}
