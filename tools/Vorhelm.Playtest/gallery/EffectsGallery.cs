/*
 * Pictures effects at a chosen moment after they begin. Ready takes finished effects from Effects,
 * Words joins emitters from the Fx kit into one effect, and Shot sends something moving across the
 * view so that its trail shows. All of them hand a scene object to Exhibit.Effect, which builds it
 * once the game has launched and then waits the given seconds.
 */
namespace Vorhelm.Playtest;

/// <summary>The shared effects, and each word of the effect kit in a typical use.</summary>
internal sealed class EffectsGallery : IGallery
{
    /// <summary>
    /// For effects that keep going: long enough for them to fill out. Bursts need much shorter
    /// times of their own, or they would be over.
    /// </summary>
    private const float Steady = 1.5f;

    /// <summary>
    /// The seconds choose what is seen: the same explosion is taken at 0.1, 0.25 and 0.5 to show
    /// its course. Retiming an effect means choosing its moment here again.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            Ready("hit", () => Effects.Hit(), 0.08f, height: 1),
            Ready("death-puff", () => Effects.DeathPuff(), 0.2f),
            Ready("level-up", Effects.LevelUp, 0.35f),
            Ready("dust", () => Effects.Dust(), 0.2f),
            Ready("pick-up", () => Effects.PickUp(), 0.12f),
            Ready("heal", Effects.Heal, 0.45f),
            Ready("muzzle", () => Effects.Muzzle(), 0.05f, height: 1),
            Ready("explosion-early", () => Effects.Explosion(), 0.1f),
            Ready("explosion", () => Effects.Explosion(), 0.25f),
            Ready("explosion-late", () => Effects.Explosion(), 0.5f),
            Ready("slam", () => Effects.Slam(), 0.22f),
            Ready("appear", () => Effects.Appear(), 0.3f),
            Words("slash", 0.12f, Fx.Slash(Hue.Ice, 3).Raised(1)),
            Words("whirl", 0.12f, Fx.Slash(Hue.Blood, 3.2f, -380).Raised(1), Fx.Sparks(Hue.Blood, 4)),
            Words("thrust", 0.08f, Fx.Thrust(Hue.Holy, 5).At(0, 1, -2)),
            Words("lightning", 0.1f, Fx.Lightning(Hue.Storm), Fx.Shockwave(Hue.Storm, 2.5f), Fx.Sparks(Hue.Storm)),
            Words(
                "ice-spikes",
                0.4f,
                Fx.Spikes(Hue.Ice.Body).InRow(3, 2.2f, 0.1f).At(0, 0, -2),
                Fx.Confetti(Hue.Ice, ParticleShape.Snow, 3)
            ),
            Words("gather", 0.55f, Fx.Gather(Hue.Arcane, 3).Raised(1)),
            Words("flame", Steady, Fx.Flame(Hue.Fire, 1.5f), Fx.Motes(Hue.Fire), Fx.Flame(Hue.Shadow).InCircle(3, 3)),
            Words("aura", Steady, Fx.Aura(Hue.Blood)),
            Words("pool", Steady, Fx.Pool(Hue.Poison, 3), Fx.Fumes(Hue.Poison.Edge.WithAlpha(0.3f), 2, 4)),
            Words("beam", Steady, Fx.Beam(Hue.Arcane).At(0, 1, -3)),
            Words("breath", Steady, Fx.Breath(Hue.Fire).At(0, 1, -3)),
            Words("vortex", Steady, Fx.Vortex(Hue.Steel)),
            Words("rain", Steady, Fx.Rain(Hue.Ice), Fx.Circle(Hue.Ice, 3.2f)),
            Exhibit.Effect(
                "fire-shot",
                () => Shot(Effect.Playing("Shot", Fx.Trail(Hue.Fire, 1, rate: 80), Fx.Orb(Hue.Fire)).Owner),
                0.4f
            ),
            Exhibit.Effect("ribbon", () => Shot(Effect.Ribbon(Hue.Ice, 0.7f, 0.35f).Owner), 0.4f),
            Exhibit.Effect("dust-trail", () => Shot(Effects.DustTrail().Owner), 0.4f),
            Exhibit.Effect("telegraph-circle", () => Telegraph.Circle(3, 1).Owner, 0.6f),
            Exhibit.Effect("telegraph-cone", () => Telegraph.Cone(5, 70, 1).Owner, 0.6f),
        ];

    /// <summary>
    /// Each part is an array because one Fx word can give several emitters. The emitters are made
    /// when the list of exhibits is, but the effect only when the exhibit is arranged.
    /// </summary>
    private static Exhibit Words(string name, float seconds, params Emitter[][] parts) =>
        Exhibit.Effect(name, () => Effect.Playing(name, parts).Owner, seconds);

    /// <summary>
    /// Takes a function rather than an effect, so that nothing is built before the game is there.
    /// </summary>
    private static Exhibit Ready(string name, Func<ParticleEffect> build, float seconds, float height = 0) =>
        Exhibit.Effect(
            name,
            () =>
            {
                var effect = build();
                // Effects that belong at body height, such as a hit, are raised by 1; the others
                // stay on the floor.
                effect.Position = Vector3.Up * height;
                return effect.Owner;
            },
            seconds
        );

    private static SceneObject Shot(SceneObject shot)
    {
        // Starts left of the centre: at 14 units a second, 0.4 seconds carry it from x = -3 to
        // about 2.6, still inside the default view of 10 across.
        shot.Position = new Vector3(-3, 1, 0);
        // Without gravity it keeps its height of 1 and leaves a straight trail.
        return shot.With(new Body { UseGravity = false, Velocity = new Vector3(14, 0, 0) });
    }
}
