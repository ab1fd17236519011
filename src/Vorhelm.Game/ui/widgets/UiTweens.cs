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

    /// <summary>Swings a hanging decoration to one side, to the other and back to rest, once.</summary>
    public static void Sway(this SceneObject ornament, float degrees)
    {
        ornament.CancelTweens();
        ornament.LocalRotation = Quaternion.Identity;
        Tween
            .Sequence()
            .Append(Turn(degrees, 0.2f))
            .Append(Turn(-degrees, 0.4f))
            .Append(Turn(0, 0.2f))
            .SetTarget(ornament);

        Tween Turn(float angle, float seconds) =>
            ornament
                .RotateLocalTo(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(angle)), seconds)
                .SetEase(Ease.InOutSine);
    }

    /// <summary>Springs a title in from nothing and, when it has a group, fades it in.</summary>
    public static void RevealTitle(this SceneObject title)
    {
        title.CancelTweens();
        title.PopIn(0.4f);
        if (title.Find<Group>() is { } group)
        {
            group.CancelTweens();
            group.FadeIn(0.4f).SetEase(Ease.OutQuad);
        }
    }
}
