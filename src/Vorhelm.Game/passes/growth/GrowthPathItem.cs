namespace Vorhelm.Game;

/// <summary>A row of the growth path: a level, its stretch of the progress bar and its three rewards.</summary>
public sealed class GrowthPathItem : WidgetComponent
{
    public required Text _txtLevel;
    public required Image frameLevel;
    public required Sprite frameCanClaim;
    public required Sprite frameCannotClaim;
    public required List<GrowthPathCell> cells;

    /// <summary>Marks the row of the hero's level.</summary>
    public required SceneObject _lockBarLevel;
    public required Image _progressSegment;
    public required SceneObject _layoutDark;
    public required Image bgItem;
    public required List<Sprite> bgItemSprites;

    public int Level { get; private set; }

    public void Setup(GrowthPathLevelConfig config, int itemIndex = 0)
    {
        Level = config.level;
        Owner.Name = $"Level{Level}";
        _txtLevel.Value = $"{Level}";
        bgItem.Sprite = bgItemSprites[itemIndex % bgItemSprites.Count];
        cells.ForEach(cell => cell.Setup(config));
    }

    public void Refresh()
    {
        cells.ForEach(cell => cell.Refresh());
        frameLevel.Sprite = GrowthPathManager.Instance.PlayerDisplayLevel >= Level ? frameCanClaim : frameCannotClaim;
    }

    public void SetLockBarVisible(bool visible) => _lockBarLevel.SetActive(visible);

    public void SetDarkLayoutVisible(bool visible) => _layoutDark.SetActive(visible);
}
