namespace Vorhelm.Game;

/// <summary>Try out a feature.</summary>
public sealed class Mission_NewFeature() : MissionMB(MissionType.NewFeature, EventName.Misson_NewFeature)
{
    /// <summary>One of <see cref="NewFeatureString"/>.</summary>
    public string description = "";

    public override int WorthOf(object? data) => OneIf(data as string == description);
}
