namespace Vorhelm.Game;

/// <summary>A stage's map, which runs its waves one after another.</summary>
public sealed class NightFallMap : Component
{
    private const float WavePause = 1;

    /// <summary>No map reaches this far from its entrance, and no other map comes this near.</summary>
    private const float Reach = 150;

    /// <summary>The wave in progress, which is also the number of waves done.</summary>
    public int currentWaveIndex;
    public required SceneObject StartEntrance;
    public List<NightFallWave> enemyWaves = [];

    /// <summary>Null once the last wave is done.</summary>
    public NightFallWave? CurrentWave => currentWaveIndex < enemyWaves.Count ? enemyWaves[currentWaveIndex] : null;

    public void InitFirstWave()
    {
        FirebaseManager.Instance.LogEventWithOneParam($"Ft_Nightfall_{NightFallMode.Instance.currentMapIndex}_Start");
        enemyWaves.ForEach(wave => wave.Dismiss());
        currentWaveIndex = 0;
        CurrentWave?.Spawn();
    }

    public void NextWave()
    {
        CurrentWave?.Dismiss();
        currentWaveIndex++;
        if (CurrentWave is { } next)
        {
            GameplayManager.Instance.CurrentPlayer.Healing(next.healing);
            CallAfter(WavePause, () => CurrentWave?.Spawn());
            return;
        }

        var hud = NightFall_GameplayUI.Instance;
        hud.nightFall_SummarizePopup.InitPopup(NightFall_SummarizePopup.Victory, hud.mapTime - hud.currentTime, false);
        Log.Info("All waves completed!");
    }

    /// <summary>Enemies and ether go with their spawners, but what a fallen hero spilled belongs to none.</summary>
    public void ClearPickUps()
    {
        foreach (var pickUp in Owner.Scene!.Root.FindAll<CurrenciesObject>())
        {
            if (Vector3.Distance(pickUp.Position, StartEntrance.Position) < Reach)
                pickUp.SetActive(false);
        }
    }
}
