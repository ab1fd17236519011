/*
 * Compares the hero's power with the last known value and shows the difference on a banner.
 * PowerChange does the work: it updates the HUD, and on a change ShowChange picks the gain or loss
 * box while Play runs the animation. It is called directly or through the level-up event, which is
 * observed from start to destruction. currentPower is the baseline between calls.
 */
using System.Globalization;

namespace Vorhelm.Game;

/// <summary>The banner that shows a gain or loss of the hero's power.</summary>
public sealed class PowerChangePopup : Component
{
    private const float StartScale = 0.8f;
    private const float PopTime = 0.2f;
    private const float CountTime = 0.5f;
    private const float PulseScale = 1.2f;
    private const float PulseTime = 0.3f;
    private const float ShrinkTime = 0.5f;

    public required SceneObject Popup;
    public required SceneObject IncreaseBox;
    public required Text IncreasePowerTxt;
    public required SceneObject DecreaseBox;
    public required Text DecreasePowerTxt;
    public required Text CurrentPowerTxt;

    /// <summary>The power that the next change is measured from.</summary>
    public float currentPower;

    public void PowerChange()
    {
        var power = CharacterStatsManager.Instance.GetCharacterPower();
        // Set before the comparison, so the HUD gets its figure even when the power has not
        // changed.
        UIManager.Instance.GameplayPanel.SetPower(power);
        if (power == currentPower)
            return;

        // The prologue lends its power and takes it back during cut-scenes. The loadout that the world puts back on
        // while it starts up is where the hero already stood, not a gain.
        var isStartingUp = GameplayManager.Present is { isInit: false };
        if (!QuickChapWorldIntroManager.IsPendingForSession && !isStartingUp)
        {
            ShowChange(power - currentPower);
            Play(currentPower, power);
        }
        // The baseline moves even when no banner was shown, so the next change is not measured
        // from an outdated value.
        currentPower = power;
    }

    public void OnPlayerLevelUp(object? data)
    {
        // PowerChange needs both of these, and the event may come when one is absent.
        if (UIManager.Present != null && CharacterStatsManager.Present != null)
            PowerChange();
    }

    protected override void OnStarted() => Observer.Present?.AddObserver(EventName.Player_UpLevel, OnPlayerLevelUp);

    protected override void OnDestroyed() =>
        Observer.Present?.RemoveObserver(EventName.Player_UpLevel, OnPlayerLevelUp);

    private static string Whole(float number) => number.ToString("0", CultureInfo.InvariantCulture);

    private void ShowChange(float change)
    {
        IncreaseBox.SetActive(change >= 0);
        DecreaseBox.SetActive(change < 0);
        // A loss already carries its minus sign, so only a gain needs one added: 120 reads "+120"
        // and -50 reads "-50".
        if (change >= 0)
            IncreasePowerTxt.Value = "+" + Whole(change);
        else
            DecreasePowerTxt.Value = Whole(change);
    }

    private void Play(float from, float to)
    {
        this.CancelTweens();
        // A cancelled animation may have stopped mid-pulse with the figure enlarged.
        CurrentPowerTxt.Owner.LocalScale = Vector3.One;
        Popup.LocalScale = new Vector3(StartScale);
        Popup.SetActive(true);
        // The figure counts from the old power to the new while the banner pops, then swells to
        // 1.2 and back, since two yoyo loops end where they began. The banner then shrinks away.
        Tween
            .Sequence()
            .Append(Popup.ScaleTo(1, PopTime).SetEase(Ease.OutBack))
            .Join(Tween.Value(from, to, CountTime, power => CurrentPowerTxt.Value = Whole(power)))
            .Append(CurrentPowerTxt.Owner.ScaleTo(PulseScale, PulseTime).SetLoops(2, LoopStyle.Yoyo))
            .Append(Popup.ScaleTo(0, ShrinkTime).SetEase(Ease.InBack))
            .SetTarget(this)
            .OnComplete(() => Popup.SetActive(false));
    }
}
