namespace Vorhelm.Game;

/// <summary>A pooled text in the world that fades in, hops up, and fades out again.</summary>
public abstract class RisingText : Component
{
    /// <summary>Canvas units for one point of a font size in the world.</summary>
    protected const float UnitsPerPoint = 10;

    private const float ViewPitch = 55;
    private const float FadeInSeconds = 0.25f;
    private const float FadeOutSeconds = 0.2f;
    private const float LastRise = 1;

    [NotCopied]
    private List<Tween>? tweenFade;

    protected override void OnStarted() => Rotation = Quaternion.Euler(ViewPitch, 0, 0);

    /// <summary>Shows it at a place and ends whatever it was doing. It stays for the given time between its fades.</summary>
    protected void Appear(Text text, Vector3 position, float stay)
    {
        tweenFade ??= [];
        tweenFade.ForEach(static tween => tween.Cancel());
        tweenFade.Clear();
        Position = position;
        text.Alpha = 0;
        SetActive(true);

        Track(
            Tween
                .Sequence()
                .Append(text.FadeTo(1, FadeInSeconds))
                .AppendInterval(stay)
                .Append(text.FadeTo(0, FadeOutSeconds))
                .SetTarget(Owner)
                .OnComplete(() => SetActive(false))
        );
    }

    protected void Rise(float height, float seconds, float pause)
    {
        var top = Owner.LocalPosition.Y + height;
        Track(
            Tween
                .Sequence()
                .Append(Owner.MoveLocalTo(Axis.Y, top, seconds).SetEase(Ease.OutBack))
                .AppendInterval(pause)
                .Append(Owner.MoveLocalTo(Axis.Y, top + LastRise, FadeOutSeconds))
                .SetTarget(Owner)
        );
    }

    protected void Track(Tween tween) => tweenFade?.Add(tween);
}
