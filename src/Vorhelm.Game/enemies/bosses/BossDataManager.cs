namespace Vorhelm.Game;

/// <summary>Looks after the zone bosses as a whole: their save list, and the seal that the Queen of Thorns holds.</summary>
public class BossDataManager : Manager<BossDataManager>
{
    private const float PanDelay = 1;
    private const float PanSeconds = 2;
    private const float PanZoom = -25;
    private const float UnsealDelay = 2.5f;

    /// <summary>The wall of the lair that the hero was last shut in.</summary>
    public SceneObject? BossZoneBlocker;
    public int totalBosses = ContentIds.BossCount;

    protected override bool KeepsFirst => true;

    private static TeleportGate FirstGate => GameplayManager.Instance.zoneManagers[0].teleportGate;

    public void Init()
    {
        var bosses = BossesData.Instance.bossesInfos;
        while (bosses.Count < totalBosses)
            bosses.Add(new BossesInfo());
        bosses.RemoveRange(totalBosses, bosses.Count - totalBosses);

        var away = (float)GameplayManager.Instance.Get_TimeOffline();
        foreach (var boss in bosses)
            boss.respawnTime = boss.killCount == 0 ? 0 : MathF.Max(boss.respawnTime - away, 0);
        BossesData.Instance.Save();
        CheckOldPlayer();
    }

    /// <summary>Before there were gems, a boss's death opened its zone; saves of that time must keep those zones.</summary>
    public void CheckOldPlayer()
    {
        foreach (var (boss, zone) in ContentIds.Gems)
        {
            if (BossesData.Instance.bossesInfos.ElementAtOrDefault(boss) is { killCount: not 0 })
                SetZoneStatusActive(ContentIds.WorldOfBoss(boss), zone);
        }
    }

    public void SetZoneStatusActive(int idData, string zoneName)
    {
        if (GetWorldDataForCurrentMap(idData) is not { } zones)
            return;
        var zone = zones.Find(entry => entry.zoneName == zoneName);
        if (zone?.status == ZoneStatus.Active)
            return;
        zone?.status = ZoneStatus.Active;
        ZoneData.Instance.Save();
    }

    public List<ZoneEntry>? GetWorldDataForCurrentMap(int ID) =>
        ID switch
        {
            0 => ZoneData.Instance.world_01_data,
            1 => ZoneData.Instance.world_02_data,
            2 => ZoneData.Instance.world_03_data,
            3 => ZoneData.Instance.world_04_data,
            _ => null,
        };

    /// <summary>Opens the travel gates once a late boss is beaten; the first time, the camera shows it.</summary>
    public void CheckTriggerTeleport()
    {
        var saved = BossesData.Instance;
        if (
            LNYChallengeManager.Present != null
            || !saved.bossesInfos.Skip(ContentIds.Bosses.QueenOfThorns).Any(boss => boss.killCount > 0)
        )
            return;

        if (saved.isTriggerTeleport)
        {
            foreach (var world in GameplayManager.Instance.zoneManagers)
                world.teleportGate.seal?.SetActive(false);
            FirstGate.ActiveFX(true);
            return;
        }

        FunctionManager.Instance.DelayFunction(PanDelay, LookAtFirstGate);
        FunctionManager.Instance.DelayFunction(UnsealDelay, UnsealFirstGate);
        saved.isTriggerTeleport = true;
        saved.Save();
    }

    private static void LookAtFirstGate() =>
        CameraController.Instance.Lookat(
            GameplayManager.Instance.CurrentPlayer.Owner,
            FirstGate.Owner,
            PanSeconds,
            PanZoom,
            Vector3.Zero,
            () => UIManager.Instance.announcementPopup.ShowWorldAnnouncement("The seal has lifted", 2),
            canSkip: false
        );

    private static void UnsealFirstGate()
    {
        FirstGate.seal?.SetActive(false);
        FirstGate.ActiveFX(true);
    }
}
