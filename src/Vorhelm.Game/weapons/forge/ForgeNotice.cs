namespace Vorhelm.Game;

/// <summary>The slow fade in and out of the forge screens' shortfall notices.</summary>
public static class ForgeNotice
{
    private const float FadeSeconds = 0.5f;
    private const float HoldSeconds = 1;

    /// <summary>Starts over if the notice is still showing.</summary>
    public static void Play(Group notice)
    {
        notice.CancelTweens();
        notice.Alpha = 0;
        Tween
            .Sequence()
            .Append(notice.FadeTo(1, FadeSeconds))
            .AppendInterval(HoldSeconds)
            .Append(notice.FadeTo(0, FadeSeconds))
            .SetTarget(notice);
    }
}
