/*
 * Each Show restarts the banner from its rest position: it fades in while rising, and a routine
 * later fades it out and closes it. The isShowing flag links the two halves, since the routine
 * fades out only a banner that has fully appeared.
 */
namespace Vorhelm.Game;

/// <summary>The banner that names a zone as the hero walks into it.</summary>
public class UiPopupNewZone : ZoneBanner
{
    private const float FadeSeconds = 1;
    private const float StaySeconds = 3;
    private const float Rise = 25;

    public required Image titleColor;
    public required Image bgColor;
    public required Widget rt;
    public required Group cg;
    public float anchoredPositionYStart;

    /// <summary>It has faded in fully.</summary>
    public bool isShowing;

    /// <summary>Unlike other panels it leaves the minimap open.</summary>
    public override void Open() => SetActive(true);

    public void Show(int idZone, string nameZone)
    {
        Open();
        Setup(idZone, nameZone);
        // Tweens from an earlier Show must stop first, or they would go on moving the banner after
        // the reset.
        rt.CancelTweens();
        cg.CancelTweens();
        MoveToRest();
        isShowing = false;
        cg.FadeIn(FadeSeconds).OnComplete(() => isShowing = true);
        rt.MoveAnchoredTo(Axis.Y, anchoredPositionYStart + Rise, FadeSeconds).SetEase(Ease.OutBack);
        StartRoutine(FadeOutLater());
    }

    /// <summary>
    /// Taken once, before a Show moves the banner, so that repeated showings rise from the same
    /// height.
    /// </summary>
    protected override void OnCreated() => anchoredPositionYStart = rt.AnchoredPosition.Y;

    protected override void Tint(Color color) => titleColor.Color = bgColor.Color = color;

    private IEnumerator<Wait> FadeOutLater()
    {
        // Counted from Show, so after the one-second fade-in the banner stays fully visible for
        // about two seconds.
        yield return Wait.RealSeconds(StaySeconds);
        // If another Show came less than a second ago, the flag is false and this older routine
        // ends, leaving the fade-out to the newer one.
        if (!isShowing)
            yield break;

        cg.FadeTo(0, FadeSeconds)
            .OnComplete(() =>
            {
                MoveToRest();
                Close();
            });
    }

    private void MoveToRest() => rt.AnchoredPosition = rt.AnchoredPosition with { Y = anchoredPositionYStart };
}
