/*
 * Drives a switch whose setting is chosen by toggleType. When enabled it reads the value from
 * SettingManager and snaps to it without writing anything. A click goes through Toggle, which
 * flips isOn, slides the knob and stores the new value. Show is the common step that keeps isOn,
 * the background and the knob in agreement.
 */
namespace Vorhelm.Game;

/// <summary>The settings that have a switch.</summary>
public enum ToggleType
{
    BGM,
    Sound,
    Haptic,
    FlipUi,
}

/// <summary>A switch of the settings popups. It reads its setting whenever it is shown, and writes it when flipped.</summary>
public sealed class UI_Toggle : Component
{
    private const float SlideSeconds = 0.1f;

    private static readonly Vector2 toggledPosition = new(50, -5);
    private static readonly Vector2 OffPosition = new(-50, -5);

    public required ToggleType toggleType;
    public required Button btnToggle;
    public required Sprite OnSprite;
    public required Sprite OffSprite;
    public required Image bgImage;

    /// <summary>The knob.</summary>
    public required Widget rectTransform;
    public bool isOn;

    private static SettingManager Settings => SettingManager.Instance;

    /// <summary>
    /// Completing the zero-length move at once puts the knob in place with no visible slide.
    /// </summary>
    public void Init(bool on) => Show(on, 0).Complete();

    public void Toggle()
    {
        // Must come first: Show updates isOn, and the cases below store that new value.
        Show(!isOn, SlideSeconds);
        switch (toggleType)
        {
            case ToggleType.BGM:
                SwitchMusic();
                break;
            case ToggleType.Sound:
                Settings.isSound = isOn;
                break;
            case ToggleType.Haptic:
                Settings.isHaptic = isOn;
                break;
            case ToggleType.FlipUi:
                Settings.isRightUi = isOn;
                break;
        }
    }

    /// <summary>
    /// The last arm serves FlipUi. A new ToggleType needs its own arm here and a case in Toggle, or
    /// it would show the HUD side and store nothing.
    /// </summary>
    protected override void OnEnabled() =>
        Init(
            toggleType switch
            {
                ToggleType.BGM => Settings.isBGM,
                ToggleType.Sound => Settings.isSound,
                ToggleType.Haptic => Settings.isHaptic,
                _ => Settings.isRightUi,
            }
        );

    protected override void OnStarted() => btnToggle.OnClick.Add(Toggle);

    private Tween Show(bool on, float seconds)
    {
        isOn = on;
        bgImage.Sprite = on ? OnSprite : OffSprite;
        return rectTransform.MoveAnchoredTo(on ? toggledPosition : OffPosition, seconds);
    }

    private void SwitchMusic()
    {
        // The setter only stores the choice, so playback has to be started or stopped here.
        Settings.isBGM = isOn;
        if (isOn)
            SoundManager.Instance.ContinueCurrentBG();
        else
            SoundManager.Instance.StopCurrentBG();
    }
}
