namespace Vorhelm.Engine;

/// <summary>Fills the decal on its object from each activation on, and hides it once it is full.</summary>
public sealed class DecalCountdown : Component
{
    private float elapsed;

    public float Seconds { get; set; } = 1;

    protected override void OnEnabled()
    {
        elapsed = 0;
        Show();
    }

    protected internal override void Tick()
    {
        elapsed += Time.Delta;
        Show();
    }

    private void Show()
    {
        var decal = Get<GroundDecal>();
        decal.Material.Fill = Maths.Clamp01(elapsed / Seconds);
        decal.Enabled = elapsed <= Seconds;
    }
}
