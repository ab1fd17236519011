namespace Vorhelm.Game;

/// <summary>Small motions that many screens share.</summary>
public static class UiTweens
{
    /// <summary>Grows to a scale and returns to 1, taking <paramref name="secondsEachWay"/> for each.</summary>
    public static Tween Pulse(this SceneObject target, float scale, float secondsEachWay, Ease ease = Ease.OutQuad) =>
        Tween
            .Sequence()
            .Append(target.ScaleTo(scale, secondsEachWay).SetEase(ease))
            .Append(target.ScaleTo(1, secondsEachWay).SetEase(ease))
            .SetTarget(target);
}
