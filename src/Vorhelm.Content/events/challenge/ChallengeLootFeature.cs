namespace Vorhelm.Content;

/// <summary>Adds what the lunar challenge's stages hand out to the mode's scene: the chest popup and the weapon drops.</summary>
public static class ChallengeLootFeature
{
    public static void Build(SceneBuilder scene) { }
}
