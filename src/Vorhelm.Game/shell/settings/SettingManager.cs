/*
 * Fronts the saved switches and runs the unstuck cooldown. Setters write to SettingData and save
 * at once, and some also act on the haptics or the HUD. Init applies the saved values and resumes
 * a cooldown, which Tick then counts down into the pause popup's text. SetCooling changes the two
 * flags, the popup's button and timer, and the saved flag together, so they agree.
 */
namespace Vorhelm.Game;

/// <summary>The player's switches, each saved as it is set, and the cooldown of the unstuck button.</summary>
public sealed class SettingManager : Manager<SettingManager>
{
    /// <summary>Seconds left of the unstuck cooldown.</summary>
    public float currentTime;

    /// <summary>The wait between two uses of the unstuck button.</summary>
    public const float UnstuckSeconds = 1800;

    public float totalTime = UnstuckSeconds;
    public bool startCooldown;
    public bool completeCooldown;

    /// <summary>
    /// The side the HUD is laid out for now, not the saved choice. As it starts true, a saved false
    /// makes Init swap once and a saved true not at all.
    /// </summary>
    private bool isHudOnRight = true;

    public bool isSound
    {
        get => Saved.isSound;
        set => Store(ref Saved.isSound, value);
    }

    public bool isBGM
    {
        get => Saved.isBGM;
        set => Store(ref Saved.isBGM, value);
    }

    public bool isHaptic
    {
        get => Saved.isHaptic;
        set => Store(ref Saved.isHaptic, Haptics.Enabled = value);
    }

    /// <summary>Setting it also lays the HUD out for that side.</summary>
    public bool isRightUi
    {
        get => Saved.isRightUi;
        set
        {
            // The swap is relative, so calling it for an unchanged side would put the HUD on the
            // wrong one.
            if (isHudOnRight != value)
                UIManager.Instance.GameplayPanel.SwapUiLeftRight();
            Store(ref Saved.isRightUi, isHudOnRight = value);
        }
    }

    private static SettingData Saved => SettingData.Instance;

    private static PausePopup Popup => UIManager.Instance.PausePopup;

    public void Init()
    {
        // Not idle assignments: the setters carry the saved values over to the haptics and the
        // HUD.
        isHaptic = Saved.isHaptic;
        isRightUi = Saved.isRightUi;
        if (isBGM)
            SoundManager.Instance.PlayBGM();

        // Time away counts towards the wait: 1000 left and 600 offline resumes at 400, while 1200
        // offline gives -200 and ends it.
        if (Saved.isStuckCooldown)
            Saved.timeLeft -= (float)GameplayManager.Instance.Get_TimeOffline();
        if (Saved.isStuckCooldown && Saved.timeLeft > 0)
            StartUnstuckCooldown(Saved.timeLeft);
        else
            EndUnstuckCooldown();
    }

    public void StartUnstuckCooldown(float seconds)
    {
        // Set before SetCooling, whose Store call saves the time along with the flag.
        Saved.timeLeft = currentTime = seconds;
        SetCooling(true);
    }

    protected override void Tick()
    {
        if (!startCooldown)
            return;

        currentTime -= Time.Delta;
        if (currentTime <= 0)
            EndUnstuckCooldown();
        else
            Popup.txtTime.ShowMinutes(currentTime);
    }

    private static void Store(ref bool setting, bool value)
    {
        setting = value;
        Saved.Save();
    }

    private void EndUnstuckCooldown()
    {
        currentTime = totalTime;
        SetCooling(false);
    }

    private void SetCooling(bool isCooling)
    {
        (startCooldown, completeCooldown) = (isCooling, !isCooling);
        Popup.btnUnstuck.SetActive(!isCooling);
        Popup.timeHolder.SetActive(isCooling);
        Store(ref Saved.isStuckCooldown, isCooling);
    }
}
