namespace Vorhelm.Engine;

/// <summary>A sound whose length is known at once, and whose samples are made only when somebody is to hear them.</summary>
/// <param name="synthesise">Gives left and right samples in turn. It runs on a worker thread.</param>
public sealed class AudioClip(string name, float seconds, Func<short[]> synthesise) : Asset
{
    public const int SampleRate = 32000;

    private readonly Lazy<Task<short[]>> samples = new(() => Task.Run(synthesise));

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>Starts the synthesis, the first time it is called.</summary>
    public Task<short[]> Prepare() => samples.Value;

    public override string ToString() => Name;
}
