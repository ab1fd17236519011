/*
 * Runs an enrage and its cool-down as two separate timers: ActiveEnrage schedules EndEnrage, while
 * Tick counts currentTime down as long as startCooldown is set. A normal enrage starts the
 * cool-down at once, the guided one only when it ends. Init restores a saved cool-down after
 * taking off the time away. ShowReady repaints the HUD button and shows the timer by
 * startCooldown, so that flag must be set before the call.
 */
namespace Vorhelm.Game;

/// <summary>Times the enrage mode and its cool-down, and keeps its HUD button in step.</summary>
public class EnrageManager : Manager<EnrageManager>
{
    public const float Seconds = 60;
    public const float GuidedSeconds = 20;

    private const float PassCooldownShare = 0.5f;
    private const float ReadyScale = 1.3f;
    private const float RestingScale = 0.9f;
    private const float RestingAlpha = 0.7f;

    public bool isEnrage;
    public required Text timeLeft;
    public required SceneObject enrageTitle;

    /// <summary>The longest cooldown between two enrages, without the pass that shortens it.</summary>
    public const float CooldownSeconds = 600;

    public float totalTime = CooldownSeconds;

    /// <summary>The cool-down left; before one, the length that it will have.</summary>
    public float currentTime;
    public bool startCooldown;
    public required SceneObject enrageUI_icon;
    public required SceneObject enrageUI_vfx;

    /// <summary>Shown in place of the button's face while enrage cannot be used.</summary>
    public required SceneObject restingFace;

    /// <summary>The running enrage is the first, guided one.</summary>
    public bool missionEnrage;

    private static EnrageInfo Saved => Enragedata.Instance.enrageInfo;

    private static Button HudButton => UIManager.Instance.GameplayPanel.btnEnrageMode;

    /// <summary>
    /// 600 seconds become 300 with the pass.
    /// </summary>
    private float CooldownLength =>
        totalTime * (MonthlyPassManager.Instance.HasMonthlyPassNoAds() ? PassCooldownShare : 1);

    public void Init()
    {
        if (Saved.isCoolDown)
        {
            Saved.timeLeft -= (float)GameplayManager.Instance.Get_TimeOffline();
            // 200 seconds left after 250 away give -50, which ends the cool-down; currentTime then
            // holds the full length of the next one.
            Saved.isCoolDown = Saved.timeLeft > 0;
            Enragedata.Instance.Save();
        }

        startCooldown = Saved.isCoolDown;
        currentTime = startCooldown ? Saved.timeLeft : CooldownLength;
        ShowReady(!startCooldown);
        UIManager.Instance.enragePopup.HandleFirstTimeEnrage();
    }

    /// <summary>The cool-down runs during the enrage itself, except during the guided one.</summary>
    public void ActiveEnrage(float time)
    {
        isEnrage = true;
        if (!missionEnrage)
            BeginCooldown();
        SubMissionManager.Instance.UpdateProgress(SubMission_ID.ActiveEnrage, 1);
        ShowReady(false);
        PlayerHealthBar.Instance.ShowEnrageBar(time);
        CallAfter(time, EndEnrage);
    }

    /// <summary>
    /// Changes only the looks; ShowReady sets whether the button can be pressed.
    /// </summary>
    public void SetStateBtn(bool isInteractable)
    {
        var alpha = isInteractable ? 1 : RestingAlpha;
        var face = HudButton.Get<Image>();
        face.Enabled = isInteractable;
        face.Color = face.Color.WithAlpha(alpha);
        timeLeft.Color = timeLeft.Color.WithAlpha(alpha);
        HudButton.Owner.LocalScale = new Vector3(isInteractable ? ReadyScale : RestingScale);
    }

    protected override void Tick()
    {
        if (!startCooldown)
            return;

        currentTime -= Time.Delta;
        timeLeft.ShowMinutes(currentTime);
        if (currentTime > 0)
            return;

        // Cleared before ShowReady, which would otherwise leave the timer on screen.
        startCooldown = Saved.isCoolDown = false;
        Enragedata.Instance.Save();
        ShowReady(true);
    }

    private void ShowReady(bool isReady)
    {
        HudButton.Interactable = isReady;
        SetStateBtn(isReady);
        enrageTitle.SetActive(isReady);
        enrageUI_icon.SetActive(isReady);
        enrageUI_vfx.SetActive(isReady);
        restingFace.SetActive(!isReady);
        timeLeft.SetActive(startCooldown);
    }

    private void BeginCooldown()
    {
        // A cool-down already running keeps its time. This matters when the first enrage wasn't
        // guided: EndEnrage calls this again, and after 60 seconds about 540 must stand, not 600.
        if (!Saved.isCoolDown)
            currentTime = CooldownLength;
        startCooldown = Saved.isCoolDown = true;
        SaveCooldown();
        ShowReady(false);
    }

    private void SaveCooldown()
    {
        Saved.timeLeft = currentTime;
        Enragedata.Instance.Save();
    }

    private void EndEnrage()
    {
        isEnrage = false;
        // isFirstEnrage is true once the first enrage is over, not while it runs. The guided one
        // gets its cool-down here, at full length.
        if (!Saved.isFirstEnrage)
        {
            missionEnrage = false;
            Saved.isFirstEnrage = true;
            BeginCooldown();
        }

        GameplayManager.Instance.CurrentPlayer.StopEnrageMode();
        BaseZoneController.NudgeToUpgradeAttack();
        // The cool-down ran on during a normal enrage, so the time left is stored again: about 540
        // after 60 seconds, or 240 with the pass.
        if (Saved.isCoolDown)
            SaveCooldown();
    }
}
