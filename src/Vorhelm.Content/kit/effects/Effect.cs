namespace Vorhelm.Content;

/// <summary>Makes an effect's object out of the parts that <see cref="Fx"/> offers.</summary>
internal static class Effect
{
    /// <summary>A template for the pool: inactive, plays when activated, and deactivates itself when done.</summary>
    public static ParticleEffect Pooled(string name, params Emitter[][] parts)
    {
        var effect = Playing(name, parts);
        effect.DeactivatesWhenDone = true;
        effect.SetActive(false);
        return effect;
    }

    /// <summary>Sits on its owner and waits for <see cref="ParticleEffect.Play"/>.</summary>
    public static ParticleEffect OnCue(string name, params Emitter[][] parts) => Playing(name, parts).OnCue();

    /// <summary>Plays whenever its object is activated: a torch, an aura, the body of a shot.</summary>
    public static ParticleEffect Playing(string name, params Emitter[][] parts) =>
        new SceneObject(name).Add(new ParticleEffect { Emitters = [.. parts.SelectMany(part => part)] });

    /// <summary>Turns any effect, a ready-made pooled one too, into one that stays and waits to be played.</summary>
    public static ParticleEffect OnCue(this ParticleEffect effect)
    {
        effect.PlaysOnEnable = effect.DeactivatesWhenDone = false;
        effect.SetActive(true);
        return effect;
    }

    /// <summary>A ribbon behind whatever it is put on.</summary>
    public static TrailRenderer Ribbon(Hue hue, float width = 0.4f, float seconds = 0.2f) =>
        new SceneObject("Ribbon").Add(
            new TrailRenderer
            {
                Lifetime = seconds,
                StartWidth = width,
                StartColor = hue.Body.Lighter(0.3f),
                EndColor = hue.Edge.WithAlpha(0),
            }
        );
}
