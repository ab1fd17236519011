/*
 * Blends the scene's light from the one saved on entry to a night built from the colour and fog
 * fields. TransitionToNight does this over several frames and then frees the hero, whom the entry
 * froze. RestoreDay stops it and puts the saved light back.
 */
namespace Vorhelm.Game;

// The fall of night at the start of a run.
public sealed partial class NightFallMode
{
    private const float CoveredSeconds = 2;

    public Color nightLightColor = new(0.1f, 0.1f, 0.35f);

    /// <summary>The sun's pitch, in degrees.</summary>
    public float nightXAngle = 18;
    public Color nightAmbientColor = new(0.05f, 0.05f, 0.1f);
    public Color nightFogColor = new(0.02f, 0.02f, 0.1f);
    public float nightFogStartDistance;
    public float nightFogEndDistance = 150;
    public float transitionDuration = 5;

    private Atmosphere originalLight = Atmosphere.Daylight;
    private Routine? nightTransition;

    public Atmosphere Night
    {
        get
        {
            // Splits the pitch into a level and a downward part: 18 degrees gives about 0.95 along
            // the ground and 0.31 down.
            var (rise, run) = MathF.SinCos(nightXAngle * Maths.ToRadians);
            return new()
            {
                SunDirection = Atmosphere.Daylight.SunDirection.Flat.Normalized * run - Vector3.Up * rise,
                SunColor = nightLightColor,
                SkyLight = nightAmbientColor,
                GroundLight = nightAmbientColor.Darker(0.3f),
                FogColor = nightFogColor,
                SkyColor = nightFogColor,
                FogStart = nightFogStartDistance,
                FogEnd = nightFogEndDistance,
            };
        }
    }

    private IEnumerator<Wait> TransitionToNight()
    {
        var night = Night;
        CameraController.Instance.Reveal(CoveredSeconds);
        yield return Wait.Seconds(CoveredSeconds);
        // With the default duration the hero stays frozen for about 7 seconds, 2 covered and 5 of
        // blending.
        for (var elapsed = 0f; elapsed < transitionDuration; elapsed += Time.Delta)
        {
            Atmosphere.Current = Atmosphere.Lerp(originalLight, night, elapsed / transitionDuration);
            yield return Wait.Frame;
        }

        // The loop ends before it has drawn the full night, so the end state is set here.
        Atmosphere.Current = night;
        Game.CurrentPlayer.Freeze(false);
    }

    private void RestoreDay()
    {
        // Stopped first, or a running transition would darken the world again and unfreeze the
        // hero.
        nightTransition?.Stop();
        Atmosphere.Current = originalLight;
    }
}
