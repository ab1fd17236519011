using System.Globalization;

namespace Vorhelm.Services;

/// <summary>Small values of this device that are no part of the save. They reach the disk on <see cref="Save"/>.</summary>
public sealed class PreferenceStore(string path, SaveFolder? folder = null, UnwrittenFiles? unwritten = null)
{
    private readonly JsonFile<Dictionary<string, string?>> file = new(path, folder, unwritten);

    public bool HasKey(string key) => file.Value.ContainsKey(key);

    public string GetString(string key, string fallback = "") => file.Value.GetValueOrDefault(key) ?? fallback;

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetString(string key, string value) => file.Value[key] = value;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void DeleteKey(string key) => file.Value.Remove(key);

    public void Save() => file.Save();

    /// <summary>The file that holds them, once they have been read from it or saved.</summary>
    public string? KeptFile => file.IsKept ? file.Path : null;
}
