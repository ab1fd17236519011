/*
 * Subscribes to four events of the chapter when it is created and answers them with sound, titles
 * and interface changes. In between, LateTick polls for a running shot, fades the bars and hides
 * the skill buttons. Completion gives back the music and the buttons and switches this object off.
 */
namespace Vorhelm.Game;

/// <summary>Stages the chapter: black bars round its shots, its two titles, its music and the hint for the stick.</summary>
public class QuickChapCinema : Component
{
    private const float BarFadeSeconds = 0.3f;
    private const float TitleFadeSeconds = 0.7f;
    private const float OpeningTitleDelay = 1;
    private const float OpeningTitleSeconds = 3;
    private const float EndingTitleDelay = 2;

    public required QuickChapWorldIntroManager chapter;
    public required Group bars;
    public required Group openingTitle;
    public required Group fallTitle;
    public required Group victoryTitle;
    public SoundTag music;

    protected override void OnCreated()
    {
        chapter.onBeforeQuickChapCutscene += Open;
        chapter.onQuickChapStarted += ShowStickHint;
        chapter.onBossEndingCutscene += End;
        chapter.onQuickChapCompleted += Close;
    }

    protected override void LateTick()
    {
        if (!chapter.IsRunning)
            return;

        var isShot = chapter.IsEnding || CameraController.Instance.lookatCamera.Follow != null;
        // Real time keeps the fade at 0.3 seconds even while a death slows the game.
        bars.Alpha = Maths.MoveTowards(bars.Alpha, isShot ? 1 : 0, Time.RealDelta / BarFadeSeconds);
        UIManager.Instance.holderUiSkill.SetActive(!isShot);
    }

    private static void ShowStickHint()
    {
        var hint = UIManager.Instance.controllerTutorial;
        hint.Alpha = 0;
        hint.SetActive(true);
        hint.FadeTo(1, BarFadeSeconds);
    }

    private void Open()
    {
        SoundManager.Instance.PlayBG(music);
        (chapter.Boss as QuickChapAncientDragon)?.Roar();
        // Starts after 1 second, fades in for 0.7, stays for 3 and fades out for 0.7, so it is
        // gone after 5.4 seconds.
        openingTitle
            .FadeTo(1, TitleFadeSeconds)
            .SetDelay(OpeningTitleDelay)
            .OnComplete(() => openingTitle.FadeTo(0, TitleFadeSeconds).SetDelay(OpeningTitleSeconds));
    }

    private void End()
    {
        SoundManager.Instance.PlaySFX(SoundTag.slowtime);
        // The chapter raises this event before it starts its shot, so moving the target now aims
        // the camera at the boss.
        if (chapter.Boss is { } boss)
            chapter.bossEndingCutsceneTarget.Position = boss.Position;

        var title = GameplayManager.Instance.CurrentPlayer.isDead ? fallTitle : victoryTitle;
        // Without real time, slow motion would stretch the delay and the fade.
        title.FadeTo(1, TitleFadeSeconds).SetDelay(EndingTitleDelay).InRealTime();
    }

    private void Close()
    {
        SoundManager.Instance.PlayBGM();
        // LateTick does nothing once the chapter has stopped running, so buttons hidden by the
        // last shot must be shown here.
        UIManager.Instance.holderUiSkill.SetActive(true);
        UIManager.Instance.controllerTutorial.SetActive(false);
        SetActive(false);
    }
}
