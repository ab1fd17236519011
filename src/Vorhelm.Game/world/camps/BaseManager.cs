/*
 * Keeps three things in step for a temporary camp: its live base, the spot that opens it and its
 * saved entry. UpdateCamps pairs spot and entry by index, runs a change on each pair and then
 * saves once. A camp that runs out calls HandleSaveData, whose End closes it and starts the
 * cool-down; Restore does the same for time that passed in an absence. The spot that the hero
 * enters sets currentOpenTempCampZone, from which the popup knows which camp to open. The courier
 * finds its nearest active base here too.
 */
namespace Vorhelm.Game;

/// <summary>Knows every base, and keeps the temporary camps' times across absences.</summary>
public class BaseManager : Manager<BaseManager>
{
    public const float CampSeconds = 300;
    public const float CooldownSeconds = 1800;

    /// <summary>Every base of every world, the camps' too.</summary>
    public List<BaseZoneController> baseZoneControllers = [];

    /// <summary>The camps' bases and their spots, both by camp index.</summary>
    public List<BaseZoneController> tempBase = [];
    public List<OpenTempCampZone> openTempCampZones = [];

    /// <summary>The camp that the hero is being offered.</summary>
    public OpenTempCampZone? currentOpenTempCampZone;

    public SceneObject? currentInacticeCampZone => currentOpenTempCampZone?.InactiveCamp;

    public BaseZoneController? currentBaseZoneController => currentOpenTempCampZone?.ActiveCamp;

    private static bool HasNoAdsPass => MonthlyPassManager.Instance.HasMonthlyPassNoAds();

    public void Init() => CheckTempCamp();

    public BaseZoneController? FindClosestActiveBase(Vector3 fromPosition)
    {
        BaseZoneController? closest = null;
        var shortest = float.MaxValue;
        foreach (var candidate in baseZoneControllers)
        {
            // Squared distances rank the same as real ones, and on a tie the earlier base wins.
            // Inactive bases are passed over, so the result is null when none is active.
            var distance = Vector3.DistanceSquared(candidate.Position, fromPosition);
            if (candidate.ActiveInHierarchy && distance < shortest)
                (closest, shortest) = (candidate, distance);
        }

        return closest;
    }

    /// <summary>Sets every camp to its saved state, less the time away.</summary>
    public void CheckTempCamp()
    {
        var away = (float)GameplayManager.Instance.Get_TimeOffline();
        UpdateCamps((spot, saved) => Restore(spot, saved, away));
    }

    /// <summary>Saves every camp's live state, and closes a camp whose time has just run out.</summary>
    public void HandleSaveData() =>
        UpdateCamps(
            (spot, saved) =>
            {
                var camp = spot.ActiveCamp;
                (saved.timeLeft, saved.isActive, saved.cdTime) = (camp.RemainTime, camp.isActive, spot.cooldownTime);
                // isFinish tells a camp that has just run out from one that merely has no time
                // left, such as one not opened yet. End clears it, so the next save doesn't
                // restart the cool-down.
                if (camp is { RemainTime: <= 0, isFinish: true })
                    End(spot, saved);
            }
        );

    /// <summary>The no-ads pass ends every cool-down.</summary>
    public void CheckMonthlySub()
    {
        if (!HasNoAdsPass)
            return;

        UpdateCamps(
            (spot, saved) =>
            {
                if (spot.cooldownTime <= 0)
                    return;

                saved.isCooldown = false;
                SetCooldown(spot, saved, 0);
            }
        );
    }

    public void MonthlySub() => UpdateCamps((spot, saved) => SetCooldown(spot, saved, 0));

    protected override void OnStarted() =>
        Observer.Instance.AddObserver(EventName.TempCapOffline, HandleCheckOfflineTime);

    protected override void OnDestroyed() =>
        Observer.Present?.RemoveObserver(EventName.TempCapOffline, HandleCheckOfflineTime);

    private static void Restore(OpenTempCampZone spot, BaseInfo saved, float away)
    {
        var camp = spot.ActiveCamp;
        (camp.RemainTime, camp.isActive) = (saved.timeLeft - away, saved.isActive);
        if (camp is { isActive: true, RemainTime: > 0 })
        {
            spot.ShowRunning(true);
            return;
        }

        if (saved.isActive)
            End(spot, saved);
        // End may have just set cdTime to 1800, and the absence comes off that too: without the
        // pass, a camp with 100 seconds left, after 400 away, gets a cool-down of 1400.
        if (saved.isCooldown)
            SetCooldown(spot, saved, Math.Max(saved.cdTime - away, 0));
    }

    private static void End(OpenTempCampZone spot, BaseInfo saved)
    {
        spot.ActiveCamp.isFinish = spot.ActiveCamp.isActive = saved.isActive = false;
        spot.ShowRunning(false);
        if (HasNoAdsPass)
            return;

        saved.isCooldown = true;
        SetCooldown(spot, saved, CooldownSeconds);
    }

    private static void SetCooldown(OpenTempCampZone spot, BaseInfo saved, float seconds)
    {
        spot.cooldownTime = saved.cdTime = seconds;
        spot.ShowCooldown();
    }

    private void HandleCheckOfflineTime(object? data) => CheckTempCamp();

    private void UpdateCamps(Action<OpenTempCampZone, BaseInfo> update)
    {
        var saved = TempBaseData.Instance.baseInfos;
        // Camps without an entry yet get a blank one at the end. Entries belong to camps by
        // position alone, so reordering openTempCampZones would mix up their saved times.
        while (saved.Count < openTempCampZones.Count)
            saved.Add(new BaseInfo());
        foreach (var (index, spot) in openTempCampZones.Index())
            update(spot, saved[index]);
        TempBaseData.Instance.Save();
    }
}
