namespace Vorhelm.Game;

/// <summary>Small motions that many screens share.</summary>
public static class UiTweens
{
    /// <summary>Springs from one scale to another, overshooting a little.</summary>
    public static Tween PopIn(this SceneObject target, float seconds, float from = 0, float to = 1)
    {
        target.LocalScale = new Vector3(from);
        return target.ScaleTo(to, seconds).SetEase(Ease.OutBack);
    }

    /// <summary>Fades in from nothing, however much of the group showed before.</summary>
    public static Tween FadeIn(this Group group, float seconds)
    {
        group.Alpha = 0;
        return group.FadeTo(1, seconds);
    }

    /// <summary>Grows to a scale and returns to 1, taking <paramref name="secondsEachWay"/> for each.</summary>
    public static Tween Pulse(this SceneObject target, float scale, float secondsEachWay, Ease ease = Ease.OutQuad) =>
        Tween
            .Sequence()
            .Append(target.ScaleTo(scale, secondsEachWay).SetEase(ease))
            .Append(target.ScaleTo(1, secondsEachWay).SetEase(ease))
            .SetTarget(target);
}
