using System.Text.Json.Serialization;

namespace Vorhelm.Game;

/// <summary>Every weapon that the player owns.</summary>
public class WeaponData : SwappableRecord<WeaponData>
{
    public List<Weapon> weapons = [];
    public List<Weapon> wpNew = [];

    /// <summary>The number of weapon slots unlocked.</summary>
    public int currentMaxUnlock;

    public WeaponData()
        : this(SaveKey.WeaponData) { }

    protected WeaponData(SaveKey key)
        : base(key) { }

    [JsonInclude, JsonPropertyName("key"), JsonPropertyOrder(-2)]
    protected SaveKey StoredKey => key;

    // The largest record by far, and saved after every forge and merge.
    protected override string ToJson() => RecordJson.WriteRounded(this);
}
