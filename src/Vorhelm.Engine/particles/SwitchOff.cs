namespace Vorhelm.Engine;

/// <summary>Deactivates its object a set time after each activation, which sends a pooled copy back to its pool.</summary>
public sealed class SwitchOff : Component
{
    private float elapsed;

    public float Seconds { get; set; } = 1;

    protected override void OnEnabled() => elapsed = 0;

    protected internal override void Tick()
    {
        elapsed += Time.Delta;
        if (elapsed >= Seconds)
            SetActive(false);
    }
}
