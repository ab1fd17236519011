namespace Vorhelm.Game;

/// <summary>Shows, in the map's key, the gem that the packs of the current world are marked with.</summary>
public sealed class GemLegend : Component
{
    public required Image icon;

    protected override void OnEnabled()
    {
        // The key may be shown while the scene is still being built.
        if (MinimapController.Present is not { } map)
            return;

        var packs = map.enemySpawnerPositions.ElementAtOrDefault(SettingData.Instance.lastWorldMap);
        if (packs?.enemySpawnerDetails is [var first, ..])
            icon.Sprite = map.gemSprites[(int)first.enemySpawnerGemType];
    }
}
