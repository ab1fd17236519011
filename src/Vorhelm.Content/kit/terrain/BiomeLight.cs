namespace Vorhelm.Content;

/// <summary>Gives the scene the light of the biome in view, for as long as the camera looks at this map.</summary>
public sealed class BiomeLight(MapPlan map) : Component
{
    private const float BlendSeconds = 1.5f;
    private const float ViewDistance = 28;
    private const float MapMargin = 30;

    private Atmosphere from = Atmosphere.Daylight;
    private Atmosphere? target;
    private Atmosphere? applied;
    private float progress;

    protected override void LateTick()
    {
        if (Camera.Main?.Owner is not { } eye)
            return;
        var focus = (eye.Position + eye.Forward * ViewDistance).XZ;
        if (Vector2.Distance(focus, Vector2.Clamp(focus, map.Land.Min, map.Land.Max)) > MapMargin)
            return;

        var wanted = map.Land.AreaAt(focus).Biome.Climate.Atmosphere;
        // On arrival from another map or mode there is nothing to blend from.
        if (!ReferenceEquals(Atmosphere.Current, applied))
            (target, progress) = (wanted, 1);
        else if (!ReferenceEquals(wanted, target))
            (from, target, progress) = (applied, wanted, 0);
        progress += Time.Delta / BlendSeconds;
        Atmosphere.Current = applied = progress >= 1 ? wanted : Atmosphere.Lerp(from, wanted, progress);
    }
}
