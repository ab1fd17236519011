/*
 * Animates the ascend panel: the bar and power numbers after an upgrade, the pulsing hints when an
 * ascension is due, and the reveal of a new stage and what it unlocks. Endless pulses are
 * collected in loops, so that StopAllLoopAnimations can end them together and put their targets
 * back to rest. The running field holds the upgrade or transition in progress, and
 * isStageTransitionPlaying is true from the start of a transition until its sequence completes.
 */
namespace Vorhelm.Game;

// How the ascend panel answers an upgrade or an ascension.
public partial class UiWeaponAscendPanel
{
    private readonly List<Tween> loops = [];

    /// <summary>The upgrade or stage transition that is playing.</summary>
    private Tween? running;

    public bool isStageTransitionPlaying;

    public void StopAllLoopAnimations()
    {
        loops.ForEach(loop => loop.Cancel());
        loops.Clear();
        // A cancelled pulse can leave its target half scaled, shifted or tinted, so the resting
        // pose, position and colour are set by hand. The next pulse would otherwise swing from the
        // wrong base.
        foreach (var pulsing in new[] { iconNextStageAscend.Owner, btnAscend.Owner, holderModifierSkillAscend3 })
            pulsing.SetLocalPose(pulsing.LocalPosition, Quaternion.Identity, Vector3.One);
        arrowTransStageAscend.Widget.AnchoredPosition = Vector2.Zero;
        arrowTransStageAscend.Color = Color.White;
    }

    private static Tween Punch(
        SceneObject target,
        float size,
        float seconds,
        int vibrato = 5,
        float elasticity = 0.5f
    ) => target.PunchScale(new Vector3(size), seconds, vibrato, elasticity);

    /// <summary>
    /// Reads the number before the first hyphen, so "120-150" gives 120. Text that doesn't parse
    /// gives 0, and the count then starts from there.
    /// </summary>
    private static float NumberIn(Text text) => float.TryParse(text.Value.Split('-')[0], out var number) ? number : 0;

    private static Tween Count(Text text, float from, float to, float seconds, Ease ease) =>
        Tween.Value(from, to, seconds, value => text.Value = $"{value:F0}").SetEase(ease);

    /// <summary>
    /// The text has to be at its resting place when this is called, because the position found here
    /// is where the slide ends. With a rise of 20 it starts 20 units away on the y axis and moves
    /// back.
    /// </summary>
    private static Sequence Reveal(SceneObject line, Text text, Color color, float seconds, float rise)
    {
        var rest = text.Widget.AnchoredPosition;
        (line.LocalScale, text.Alpha, text.Widget.AnchoredPosition) = (Vector3.Zero, 0, rest - new Vector2(0, rise));
        return Tween
            .Sequence()
            .Append(line.ScaleTo(1, seconds).SetEase(Ease.OutBack))
            .Join(text.Widget.MoveAnchoredTo(rest, 0.25f).SetEase(Ease.OutQuad))
            .Join(text.ColorTo(color, 0.25f));
    }

    private void Loop(Tween tween, float delay = 0) =>
        loops.Add(tween.SetEase(Ease.InOutSine).SetDelay(delay).SetLoops(Tween.Forever, LoopStyle.Yoyo));

    /// <summary>
    /// The counts start from the numbers that the texts still show, so the texts must not be set to
    /// the new values beforehand. The two yellow loops take 0.25 seconds each, out and back, and
    /// end together with the rest.
    /// </summary>
    private void PlayUpgradeAnimation()
    {
        const float Seconds = 0.5f;
        var power = Rules.GetCurrentBasePower(currentWeapon);
        running = Tween
            .Sequence()
            .Append(fillProgressBarUpgrade.FillTo(Progress.BarShare, Seconds).SetEase(Ease.OutQuad))
            .Join(Count(txtCurrentPower, NumberIn(txtCurrentPower), power, Seconds, Ease.OutQuad))
            .Join(Count(txtNextPower, NumberIn(txtNextPower), NextPower, Seconds, Ease.OutQuad))
            .Join(Punch(txtNextPower.Owner, 0.3f, Seconds))
            .Join(txtNextPower.ColorTo(Color.Yellow, Seconds / 2).SetLoops(2, LoopStyle.Yoyo));
    }

    private void PlayReadyToAscendAnimation()
    {
        // The punch and the pulse both drive the icon's scale, so the pulse waits the 0.8 seconds
        // that the punch lasts. The button below does the same with 0.6.
        loops.Add(Punch(iconNextStageAscend.Owner, 0.5f, 0.8f, elasticity: 0.8f));
        Loop(iconNextStageAscend.Owner.ScaleTo(1.1f, 0.5f), delay: 0.8f);
        Loop(arrowTransStageAscend.Widget.MoveAnchoredTo(Axis.X, 20, 0.5f));
        Loop(arrowTransStageAscend.ColorTo(Color.Yellow, 0.5f));
        // A button that can't be pressed gets no pulse, while the stage icon and the arrow still
        // move.
        if (!btnAscend.Interactable)
            return;

        loops.Add(Punch(btnAscend.Owner, 0.2f, 0.6f, vibrato: 3));
        Loop(btnAscend.Owner.ScaleTo(1.05f, 0.8f), delay: 0.6f);
    }

    private void PlayStatUnlockAnimation() =>
        Reveal(holderRandomStatsAscend2, txtRandomstatsAscend2, Color.Yellow, 0.35f, rise: 20)
            .Join(Punch(iconRandomstatsAscend2.Owner, 0.28f, 0.3f));

    private void PlayModifierUnlockAnimation()
    {
        var line = holderModifierSkillAscend3;
        if (!line.ActiveInHierarchy)
            return;

        Reveal(line, txtModifierSkillAscend3, Color.Cyan, 0.4f, rise: 22)
            .Join(line.RotateBy(new Vector3(0, 0, 360), 0.4f).SetEase(Ease.OutQuad))
            .Join(Punch(iconModifierSkillAscend3.Owner, 0.38f, 0.35f, 6, 0.6f));
        // Reveal scales this line for 0.4 seconds, so the pulse waits 0.45 before it takes over
        // the same scale.
        Loop(line.ScaleTo(1.05f, 0.8f), delay: 0.45f);
    }

    // The ascension that keeps the weapon's form: the new stage is spelled out piece by piece.
    private void PlayStageTransitionAnimation()
    {
        isStageTransitionPlaying = true;
        particleUpgradeEffect.Restart();
        Graphic[] hidden =
        [
            iconCurrentStageAscend,
            txtCurrentStageAscend,
            txtCurrentPower,
            arrowTransPower,
            txtNextPower,
        ];
        foreach (var part in hidden)
            part.Alpha = 0;
        iconCurrentStageAscend.Owner.LocalScale = Vector3.Zero;
        holderRandomStatsAscend2.SetActive(false);
        // The requirement covers for the hidden stat line until the power has been counted up, and
        // then fades out.
        requireAscend2.SetActive(true);

        running = CountUpPower(PopInStage())
            .Append(requireAscend2.FadeTo(0, 0.25f))
            .OnComplete(() =>
            {
                isStageTransitionPlaying = false;
                // The refresh has to come before the reveal, which sets its own starting pose on
                // the line and would be disturbed by a later redraw.
                RefreshKeepingFood();
                PlayStatUnlockAnimation();
            });
    }

    // The player may have chosen the next food while the transition played.
    private void RefreshKeepingFood()
    {
        // Taken before UpdateUI, after which the slot may no longer hold it. An empty slot needs
        // no restoring.
        var food = uiItemWeaponSelectAscendFood.weapon;
        UpdateUI();
        if (food is null)
            return;

        UpdateWeaponFoodDisplay(food);
        UpdateStatusButton();
    }

    /// <summary>
    /// The stage text's yoyo has three loops, an odd number, so it ends on yellow instead of
    /// returning to its first colour. At 3 × 0.2 = 0.6 seconds it is also the longest tween here
    /// and decides when the power count begins.
    /// </summary>
    private Sequence PopInStage() =>
        Tween
            .Sequence()
            .Append(iconCurrentStageAscend.FadeTo(1, 0.18f))
            .Join(iconCurrentStageAscend.Owner.ScaleTo(1, 0.3f).SetEase(Ease.OutBack))
            .Join(iconCurrentStageAscend.Owner.PunchRotation(new Vector3(0, 0, 12), 0.3f, 4, 0.5f))
            .Join(txtCurrentStageAscend.ColorTo(Color.Yellow, 0.2f).SetLoops(3, LoopStyle.Yoyo))
            .Join(Punch(txtCurrentStageAscend.Owner, 0.25f, 0.4f));

    private Sequence CountUpPower(Sequence sequence)
    {
        // Read before the count starts to overwrite the text. Both numbers climb from this value:
        // if 120 is shown, the next power also starts at 120, not at its own old number.
        var shown = NumberIn(txtCurrentPower);
        return sequence
            .Append(txtCurrentPower.FadeTo(1, 0.3f))
            .Join(Count(txtCurrentPower, shown, Rules.GetCurrentBasePower(currentWeapon), 0.8f, Ease.OutCubic))
            .Join(Punch(txtCurrentPower.Owner, 0.22f, 0.6f, elasticity: 0.55f))
            .Append(arrowTransPower.FadeTo(1, 0.3f))
            .Append(txtNextPower.ColorTo(Color.Green, 0.3f))
            .Join(Count(txtNextPower, shown, NextPower, 0.8f, Ease.OutCubic))
            .Join(Punch(txtNextPower.Owner, 0.32f, 0.6f, 6, 0.6f));
    }
}
