/*
 * Runs the raid popup's entry page. Open wires the buttons, fades the page in and asks a nameless
 * player for a name. The enter button asks again while there is none, and otherwise calls Close,
 * which leads on to the stage select.
 */
namespace Vorhelm.Game;

/// <summary>The raid popup's first page: the event's countdown, and the way in once the player has a name.</summary>
public class RaidbossBanner : UIPanel
{
    private const float FadeInDelay = 0.2f;
    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 0.25f;

    public SceneObject? spinPattern;
    public required RaidbossStageSelect raidbossStageSelect;
    public required Text countdownText;
    public required Button openRaidbossBttn;
    public required Button gobackBttn;
    public required Group canvasGroup;

    private static bool HasName => SettingData.Instance.userName.Length > 0;

    public override void Open()
    {
        base.Open();
        canvasGroup.CancelTweens();
        // Set at once, so the page stays invisible through the delay and is fully shown after 0.2
        // + 0.5 = 0.7 seconds.
        canvasGroup.Alpha = 0;
        canvasGroup.FadeTo(1, FadeInSeconds).SetDelay(FadeInDelay);
        openRaidbossBttn.OnClick.Set(() =>
        {
            // Read at the click, so a name entered since Open counts.
            if (HasName)
                Close();
            else
                UIManager.Instance.usernamePopup.Open();
        });
        OpenChangeHeroName();
        gobackBttn.OnClick.Set(() =>
        {
            // Hides the page directly, because Close would open the stage select.
            SetActive(false);
            UIManager.Instance.raidbossPopup.Close();
        });
    }

    /// <summary>Fades out and hands over to the stage select screen, without the base close.</summary>
    public override void Close()
    {
        canvasGroup.CancelTweens();
        canvasGroup
            .FadeTo(0, FadeOutSeconds)
            .OnComplete(() =>
            {
                // Runs only once the fade has completed.
                raidbossStageSelect.Open();
                // Open sets the handler again.
                openRaidbossBttn.OnClick.Clear();
                SetActive(false);
            });
    }

    public void OpenChangeHeroName()
    {
        if (!HasName)
            UIManager.Instance.usernamePopup.Open();
    }

    protected override void Tick()
    {
        RaidScreen.Spin(spinPattern);
        countdownText.Value = RaidScreen.EventCountdown();
    }
}
