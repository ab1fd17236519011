namespace Vorhelm.Engine;

/// <summary>
/// Float values that one renderer lays over its material, so that copies that share a material can still differ.
/// Values are keyed by <see cref="PropertyToID"/>.
/// </summary>
public sealed class MaterialPropertyBlock
{
    // Names only ever map to the same number, so the table outlives a relaunch on purpose.
    private static readonly List<string> names = [];
    private static readonly Lock namesLock = new();

    private readonly Dictionary<int, float> floats = [];

    public bool IsEmpty => floats.Count == 0;

    /// <summary>The number of a shader value's name, the same for the life of the process.</summary>
    public static int PropertyToID(string name)
    {
        lock (namesLock)
        {
            var id = names.IndexOf(name);
            if (id >= 0)
                return id;
            names.Add(name);
            return names.Count - 1;
        }
    }

    public void SetFloat(int id, float value) => floats[id] = value;

    public void SetFloat(string name, float value) => SetFloat(PropertyToID(name), value);

    /// <summary>A value that was never set reads 0.</summary>
    public float GetFloat(int id) => floats.GetValueOrDefault(id);

    public void Clear() => floats.Clear();

    internal void CopyTo(MaterialPropertyBlock other)
    {
        other.floats.Clear();
        foreach (var (id, value) in floats)
            other.floats[id] = value;
    }

    internal void ApplyTo(Material material)
    {
        foreach (var (id, value) in floats)
            material.SetFloat(names[id], value);
    }
}
