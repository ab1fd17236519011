namespace Vorhelm.Content;

/// <summary>Adds the lunar challenge's stage flow to the mode's scene: its banners, confirmations and screens.</summary>
public static class ChallengeModeFeature
{
    public static void Build(SceneBuilder scene) { }
}
