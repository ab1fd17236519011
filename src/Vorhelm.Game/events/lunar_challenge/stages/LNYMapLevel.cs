namespace Vorhelm.Game;

/// <summary>One stage of the lunar challenge: a map with its packs, chests, locks, end point and data.</summary>
public class LNYMapLevel : Component
{
    private const float CloseSeconds = 0.25f;
    private const float OpenSeconds = 0.5f;
    private const float DarkSeconds = 1.5f;
    private const float FacingIn = 180;

    /// <summary>Where the hero enters the map.</summary>
    public SceneObject startPoint = null!;

    public SceneObject endPoint = null!;
    public LNYMapLevelData levelData = null!;
    public List<EnemySpawner> spawners = [];

    private static LNYChallengeManager Mode => LNYChallengeManager.Instance;

    /// <summary>Resets the run, sets every object of the map as it starts, and moves the hero in behind the cover.</summary>
    public void Init()
    {
        ((LNYUIManager)UIManager.Instance).LNYLoseStagePanel.isRevived = false;
        var mode = Mode;
        mode.droppedCoinCount = 0;
        mode.killCount = 0;
        GameplayManager.Instance.CurrentPlayer.Regen();
        mode.inBase = false;

        spawners.Clear();
        SelectStageTrigger.Enabled = false;
        Owner.FindAll(spawners);
        foreach (var spawner in spawners)
            spawner.enhancedEnemies.ForEach(enemy => enemy.SetActive(false));
        var mapObjects = Owner.FindAll<LNYMapObject>();

        SetActive(true);
        spawners.ForEach(spawner => spawner.Init());
        mapObjects.ForEach(mapObject => mapObject.DefaultState());
        Owner.FindAll<LNYChest>(includeInactive: false).ForEach(chest => chest.Init());

        CameraController.Instance.Wipe(1, 0, CloseSeconds).OnComplete(MoveHeroIn);
    }

    /// <summary>Hides the map; every stage hears it when the player leaves a stage.</summary>
    public void ResetStage(object? _) => SetActive(false);

    /// <summary>Gives the map a start point when it has none, and lists its packs again.</summary>
    public void UpdateData()
    {
        if (startPoint.OrNull() is null)
            startPoint = Owner.AddChild(new SceneObject("StartPoint"));
        spawners.Clear();
        Owner.FindAll(spawners, includeInactive: false);
    }

    protected override void OnStarted() => Observer.Instance.AddObserver(LNYEnemy.ResetStageTopic, ResetStage);

    private static Collider SelectStageTrigger => Mode.lNYSelectStage.Get<Collider>();

    private void MoveHeroIn()
    {
        var hero = GameplayManager.Instance.CurrentPlayer;
        Hold(hero, true);
        hero.PlaceAt(startPoint.Position);
        hero.Rotation = Quaternion.Euler(0, FacingIn, 0);
        CameraController
            .Instance.Wipe(0, 1, OpenSeconds)
            .SetEase(Ease.InExpo)
            .SetDelay(DarkSeconds)
            .OnComplete(() =>
            {
                Hold(hero, false);
                SelectStageTrigger.Enabled = true;
                LNYBanner.Flash(Mode.boss);
            });
    }

    private static void Hold(Player hero, bool held) => (hero.rb.UseGravity, hero.rb.IsKinematic) = (!held, held);
}
