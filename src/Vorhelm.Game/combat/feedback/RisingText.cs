namespace Vorhelm.Game;

/// <summary>A pooled text in the world that fades in, hops up, and fades out again.</summary>
public abstract class RisingText : Component
{
    /// <summary>Canvas units for one point of a font size in the world.</summary>
    protected const float UnitsPerPoint = 8;

    protected const float ViewPitch = 55;
    private const float FadeInSeconds = 0.25f;
    private const float FadeOutSeconds = 0.2f;
    private const float LastRise = 1;

    private Vector3 origin;
    private float age;
    private float stay;
    private Hop hop;

    protected abstract Text Label { get; }

    /// <summary>Where it appeared.</summary>
    protected Vector3 Origin => origin;

    /// <summary>Whether it is still rising or resting, before it fades out.</summary>
    protected bool IsShowing => ActiveSelf && age < FadeInSeconds + stay;

    protected override void OnStarted() => Rotation = Quaternion.Euler(ViewPitch, 0, 0);

    // Not tweens: a skill that hits a crowd shows a hundred of these at once.
    protected override void Tick()
    {
        age += Time.Delta;
        var fadingOut = (age - FadeInSeconds - stay) / FadeOutSeconds;
        if (fadingOut >= 1)
        {
            SetActive(false);
            return;
        }

        Label.Alpha = Eased(Ease.OutQuad, age / FadeInSeconds) - Eased(Ease.OutQuad, fadingOut);
        var height =
            hop.Height * Eased(Ease.OutBack, age / hop.Seconds)
            + LastRise * Eased(Ease.OutQuad, (age - hop.Seconds - hop.Pause) / FadeOutSeconds);
        Position = origin + Vector3.Up * height;
        Animate(age);
    }

    protected static float Eased(Ease ease, float share) => ease.At(Maths.Clamp01(share));

    /// <summary>Shows it at a place, from the start. It stays for the given time between its fades.</summary>
    protected void Appear(Vector3 position, float staySeconds, Hop rise)
    {
        (origin, age, stay, hop) = (position, 0, staySeconds, rise);
        Position = position;
        Label.Alpha = 0;
        SetActive(true);
    }

    /// <summary>Shows it a little above another that is in the air, moving with it from then on.</summary>
    protected void Join(RisingText other, float above)
    {
        (origin, age, stay, hop) = (other.origin + Vector3.Up * above, other.age, other.stay, other.hop);
        Position = other.Position + Vector3.Up * above;
        Label.Alpha = other.Label.Alpha;
        SetActive(true);
    }

    protected virtual void Animate(float seconds) { }

    /// <summary>How high and how quickly it jumps, and how long it rests before it drifts on.</summary>
    protected readonly record struct Hop(float Height, float Seconds, float Pause);
}
