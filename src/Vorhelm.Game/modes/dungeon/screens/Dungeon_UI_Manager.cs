/*
 * Drives what the player sees during a run. UpdateWave hides the counter, fades in the wave banner
 * and starts the routine that later swaps the banner for the counter, while ShowBossBanner
 * replaces both. Enabling the HUD prepares the perk slots and the win tiles, so the run's reward
 * must be known by then.
 */
namespace Vorhelm.Game;

/// <summary>The HUD of a run: its banners, the enemy counter, the pause button and the three popups.</summary>
public class Dungeon_UI_Manager : Manager<Dungeon_UI_Manager>
{
    private const float FadeInSeconds = 0.25f;
    private const float PopSeconds = 0.3f;
    private const float PopDelay = 0.1f;
    private const float BannerSeconds = 1;
    private const float FadeOutSeconds = 1;

    public required Text txt_waveCount;
    public required Group EenmyWave_CG;
    public required Group BossWave_CG;
    public required SceneObject enemyCountHolder;
    public required Text txt_enemycount;
    public required Text txt_currentWave;
    public required Dungeon_Perk_Popup dungeon_Perk_Popup;
    public required Dungeon_Win_Popup dungeon_Win_Popup;
    public required Dungeon_Defeat_Popup dungeon_Defeat_Popup;
    public required Button pauseBttn;

    public void UpdateWave(int currentWave, int maxWave)
    {
        enemyCountHolder.SetActive(false);
        BossWave_CG.SetActive(false);
        // A wave banner that is still up runs its course, and no second routine is started for it.
        if (EenmyWave_CG.ActiveSelf)
            return;

        FadeIn(EenmyWave_CG);
        txt_waveCount.Value = $"Wave  {currentWave} / {maxWave}";
        txt_waveCount.Owner.PopIn(PopSeconds).SetDelay(PopDelay);
        StartRoutine(ShowCurrentEnemyCount());
    }

    public void ShowBossBanner()
    {
        enemyCountHolder.SetActive(false);
        EenmyWave_CG.SetActive(false);
        FadeIn(BossWave_CG);
    }

    public void UpdateEnemyCount(int current, int max, int currentWave)
    {
        // The wave counts from 0 here, so 0 reads "WAVE 1", while UpdateWave prints its number as
        // given.
        txt_currentWave.Value = $"WAVE {currentWave + 1}";
        txt_enemycount.Value = $"{current} / {max}";
    }

    /// <summary>Swaps the wave banner for the counter.</summary>
    public IEnumerator<Wait> ShowCurrentEnemyCount()
    {
        yield return Wait.Seconds(BannerSeconds);
        // A boss banner shown during the wait has switched the wave banner off, and the counter
        // must then stay hidden.
        if (!EenmyWave_CG.ActiveSelf)
            yield break;

        yield return Wait.For(EenmyWave_CG.FadeTo(0, FadeOutSeconds));
        EenmyWave_CG.SetActive(false);
        enemyCountHolder.SetActive(true);
    }

    protected override void OnEnabled()
    {
        dungeon_Perk_Popup.SpawnSlot();
        dungeon_Win_Popup.InitReward();
    }

    protected override void OnStarted() => pauseBttn.OnClick.Add(UIManager.Instance.PauseDungeonPopup.Open);

    private static void FadeIn(Group banner)
    {
        // Set before activation, so the banner does not flash at its old alpha.
        banner.Alpha = 0;
        banner.SetActive(true);
        banner.FadeTo(1, FadeInSeconds);
    }
}
