namespace Vorhelm.Game;

/// <summary>The message that pops up on a screen when the wallet is short.</summary>
public static class ShortfallToast
{
    private const float FadeSeconds = 0.2f;
    private const float GrowSeconds = 0.25f;
    private const float HoldSeconds = 1;

    /// <summary>Shows the text in the group's label, in place of any message still showing.</summary>
    public static Tween Play(Group toast, string text)
    {
        toast.CancelTweens();
        toast.Owner.FindAll<Text>().First().Value = text;
        toast.Alpha = 0;
        toast.Owner.LocalScale = Vector3.Zero;
        return Tween
            .Sequence()
            .Append(toast.FadeTo(1, FadeSeconds).SetEase(Ease.OutQuad))
            .Join(toast.Owner.ScaleTo(1, GrowSeconds).SetEase(Ease.OutBack))
            .AppendInterval(HoldSeconds)
            .Append(toast.FadeTo(0, FadeSeconds).SetEase(Ease.OutQuad))
            .SetTarget(toast);
    }
}
