/*
 * Brings the panel in with one sequence: the whole panel, the difficulty block, the rewards one by
 * one, then the two buttons. The sequence is kept in a field so that a replay can cancel the one
 * before it. The portal's pulse runs apart from it without end, so OnDisabled has to cancel it.
 * PopRewards replays the rewards alone.
 */
namespace Vorhelm.Game;

// How the panel's parts come in.
public partial class UiPanelStartDungeon
{
    private const float RewardScale = 0.9f;
    private const float RewardSeconds = 0.1f;
    private const float ButtonSeconds = 0.4f;
    private const float Beat = 0.05f;
    private const float ShortBeat = 0.02f;

    public required Group canvasGroup;
    public required SceneObject holder;
    public required Group difficulHolder;
    public required SceneObject portalEffect;
    public required SceneObject rewardListParent;

    private Sequence? intro;

    public void PlaySequence()
    {
        const float FadeSeconds = 0.2f;
        const float GrowSeconds = 0.3f;

        intro?.Cancel();
        // The starting poses are set before any tween is built, so parts whose turn comes late
        // stay hidden until then. The panel grows from 0.8, while the difficulty block shrinks
        // from 1.2.
        canvasGroup.Alpha = difficulHolder.Alpha = 0;
        (holder.LocalScale, difficulHolder.Owner.LocalScale) = (new Vector3(0.8f), new Vector3(1.2f));
        btnStart.Owner.LocalScale = btnSweep.Owner.LocalScale = Vector3.Zero;
        intro = Tween
            .Sequence()
            .Append(canvasGroup.FadeTo(1, FadeSeconds))
            .Join(holder.ScaleTo(1, GrowSeconds))
            .AppendInterval(Beat)
            .Append(difficulHolder.FadeTo(1, FadeSeconds))
            .Join(difficulHolder.Owner.ScaleTo(1, FadeSeconds).SetEase(Ease.OutBack))
            .AppendInterval(Beat);
        // Appended pops follow one another, and each adds its own delay: the fourth, at index 3,
        // has 0.06 seconds.
        foreach (var (index, item) in rewardListParent.Children.Index())
            intro.Append(Pop(item, ShortBeat * index));

        // The start button waits for the sweep button's whole tween and a short beat, 0.4 + 0.02
        // seconds.
        intro
            .AppendInterval(Beat)
            .Append(btnSweep.Owner.ScaleTo(1, ButtonSeconds).SetEase(Ease.OutElastic))
            .AppendInterval(ShortBeat)
            .Append(btnStart.Owner.ScaleTo(1, ButtonSeconds).SetEase(Ease.OutElastic))
            .SetTarget(this);
        PulsePortal();
    }

    protected override void OnDisabled() => portalEffect.CancelTweens();

    private static Tween Pop(SceneObject reward, float delay)
    {
        // Ends a pop still running from an earlier call, which would otherwise drive the same
        // scale.
        reward.CancelTweens();
        return reward.PopIn(RewardSeconds, to: RewardScale).SetDelay(delay);
    }

    private void PopRewards()
    {
        // Outside a sequence the pops overlap, and only the delays stagger them: 0.05, 0.15, 0.25
        // seconds and so on.
        foreach (var (index, item) in rewardListParent.Children.Index())
            Pop(item, Beat + RewardSeconds * index);
    }

    private void PulsePortal()
    {
        portalEffect.CancelTweens();
        // The pulse swings between its starting scale and 1.05, so a restart in mid-swing must
        // begin from 1 again.
        portalEffect.LocalScale = Vector3.One;
        portalEffect.ScaleTo(1.05f, 1).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopStyle.Yoyo);
    }
}
