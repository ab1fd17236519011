/*
 * Shows the current world's picture with pins for lairs and gem packs and a marker that follows
 * the hero. Open calls ChangeMap, which takes the bounds and picture from the saved world's
 * settings and then pins the icons anew. Pins and marker are placed through OnMap, so both depend
 * on worldMin and worldMax being set first. Tick runs apart from opening and closing: it moves the
 * marker and asks for the world's picture ahead of time.
 */
namespace Vorhelm.Game;

/// <summary>The map of the current world, with the hero, the lairs and the packs that drop gems.</summary>
public class MinimapController : UIPanel
{
    public bool isOpen;
    public required SceneObject mapHolder;
    public required Button closeBttn;
    public required Image minimapImage;

    /// <summary>The hero's marker.</summary>
    public required Widget minimapIcon;

    /// <summary>By world, like the three lists below.</summary>
    public List<MinimapSetting> minimapSettings = [];
    public List<Sprite> mapSprites = [];
    public List<WorldBossesPosition> worldBossesPositions = [];
    public List<EnemySpawnerPosition> enemySpawnerPositions = [];

    public Vector2 worldMin;
    public Vector2 worldMax;

    public required Image bossIcon;
    public required Image gemIcon;

    /// <summary>By <see cref="EnemySpawnerGemType"/>.</summary>
    public required Sprite[] gemSprites;

    public List<Image> currentBossIcon = [];
    public List<Image> currentgemIcon = [];

    /// <summary>
    /// Matches no world index, so the first world counts as unprepared.
    /// </summary>
    private int preparedWorld = -1;

    public static MinimapController Instance => Singleton<MinimapController>.Instance;

    public static MinimapController? Present => Singleton<MinimapController>.Present;

    /// <summary>Where a place lies on a picture of a size that covers the bounds, from the picture's centre.</summary>
    public static Vector2 Project(Vector3 place, Vector2 min, Vector2 max, Vector2 size) =>
        new Vector2(Maths.InverseLerp(min.X, max.X, place.X) - 0.5f, Maths.InverseLerp(min.Y, max.Y, place.Z) - 0.5f)
        * size;

    public override void Open()
    {
        isOpen = true;
        mapHolder.SetActive(true);
        ChangeMap();
    }

    public override void Close()
    {
        isOpen = false;
        mapHolder.SetActive(false);
    }

    public void ChangeMap()
    {
        var world = SettingData.Instance.lastWorldMap;
        // Goes first, because the icons below are placed by the bounds that it sets.
        SetCurrentMap(world);
        SpawnBossIcons(world);
        SpawnGemIcons(world);
    }

    public void SetCurrentMap(int currentWorldIndex)
    {
        // Without a setting, the bounds, names and picture of the last map stay.
        if (minimapSettings.ElementAtOrDefault(currentWorldIndex) is not { } setting)
        {
            Log.Warning($"No minimap settings found for index {currentWorldIndex}");
            return;
        }

        (worldMin, worldMax) = (setting.worldMin, setting.worldMax);
        minimapSettings.ForEach(other => other.names.SetActive(other == setting));
        // By now the bounds and names have changed; a missing picture leaves only the old image
        // and its scale in place.
        if (mapSprites.ElementAtOrDefault(currentWorldIndex) is not { } picture)
            return;

        minimapImage.Sprite = picture;
        minimapImage.Owner.LocalScale = setting.mapScale;
    }

    public void SpawnBossIcons(int worldIndex)
    {
        // Each opening pins the icons again, so those of the last one must go first or they would
        // pile up.
        PutBack(currentBossIcon);
        foreach (var lair in worldBossesPositions.ElementAtOrDefault(worldIndex)?.bosspos ?? [])
            currentBossIcon.Add(Pin(bossIcon, lair));
    }

    public void SpawnGemIcons(int worldIndex)
    {
        PutBack(currentgemIcon);
        foreach (var (pack, gem) in enemySpawnerPositions.ElementAtOrDefault(worldIndex)?.enemySpawnerDetails ?? [])
        {
            var icon = Pin(gemIcon, pack);
            // The enum value is the index: Runes takes sprite 0 and Topaz sprite 5, so the array
            // must follow the enum's order and reach as far as the gems in use.
            icon.Sprite = gemSprites[(int)gem];
            currentgemIcon.Add(icon);
        }
    }

    public void UpdatePlayerIcon()
    {
        // With no hero the marker stays where it last was.
        if (GameplayManager.Instance.CurrentPlayer.OrNull() is { } hero)
            minimapIcon.AnchoredPosition = OnMap(hero.Position);
    }

    protected override void OnCreated() => Singleton<MinimapController>.Present = this;

    protected override void Tick()
    {
        PrepareCurrentMap();
        UpdatePlayerIcon();
    }

    // A world's picture takes long to draw, so the window makes it ahead and the map opens at once. The saved world is
    // known once start-up has read the records.
    private void PrepareCurrentMap()
    {
        var world = SettingData.Instance.lastWorldMap;
        // Before start-up ends nothing is noted, so the next tick tries again. Afterwards each
        // change of world passes once, even if it has no picture.
        if (world == preparedWorld || !GameplayManager.Instance.isInit)
            return;
        preparedWorld = world;
        if (mapSprites.ElementAtOrDefault(world) is { } picture)
            PicturesAhead.Want(picture);
    }

    private static void PutBack(List<Image> icons)
    {
        // The icons come from ObjectPooling, so they are switched off rather than destroyed.
        // Emptying the list keeps a later call from touching icons it no longer owns.
        icons.ForEach(icon => icon.SetActive(false));
        icons.Clear();
    }

    /// <summary>
    /// World z serves as the picture's y. With bounds from 0 to 200, x = 50 gives 0.25 - 0.5 =
    /// -0.25, which on a picture 400 wide is 100 left of the centre.
    /// </summary>
    private Vector2 OnMap(Vector3 place) => Project(place, worldMin, worldMax, minimapImage.Widget.Size);

    private Image Pin(Image template, SceneObject place)
    {
        var icon = ObjectPooling.Instance.GetObject(template);
        // Made a child of the picture before it is placed, since an anchored position is relative
        // to the parent.
        minimapImage.Owner.AddChild(icon.Owner);
        icon.SetActive(true);
        icon.Widget.AnchoredPosition = OnMap(place.Position);
        return icon;
    }
}
