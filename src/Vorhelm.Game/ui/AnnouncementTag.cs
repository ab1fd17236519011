namespace Vorhelm.Game;

/// <summary>One pooled toast.</summary>
public sealed class AnnouncementTag : WidgetComponent
{
    private const float FadeTime = 0.25f;

    public required Text content;
    public required Group canvasGroup;

    /// <summary>It answers a tap, so it stays where there is no room rather than wait.</summary>
    public bool answersTap;

    /// <summary>It tells of what happened in the world, and belongs to no screen.</summary>
    public bool ofTheWorld;

    public void AssignContent(string input, float lifetime)
    {
        content.Value = input;
        if (lifetime != AnnouncementPopup.UntilDisabled)
            CallAfter(lifetime, FadeOut);
    }

    public void FadeOut()
    {
        // An expiry left armed would cut short the next toast that reuses this object.
        CancelCalls();
        canvasGroup.CancelTweens();
        canvasGroup.FadeTo(0, FadeTime).OnComplete(() => SetActive(false));
    }

    /// <summary>Goes at once, without a fade, as a toast does whose screen has gone or that has been carried where it no longer belongs.</summary>
    public void GoAway()
    {
        CancelCalls();
        canvasGroup.CancelTweens();
        canvasGroup.Alpha = 0;
        SetActive(false);
    }

    protected override void OnEnabled() => canvasGroup.FadeIn(FadeTime);
}
