/*
 * Builds the melee combos out of a few step shapes. A weapon method fixes one range and passes it
 * to Sweep, Thrust, Spin or Crash, which size a hitbox from it and attach a matching trace. Sweep
 * and Thrust use the box from Ahead, while Spin and Crash set up spheres; both kinds start from
 * Melee, which gives the damage factor, offset and hit effect. Finisher changes a finished step's
 * hitbox in place.
 */
using static Vorhelm.Content.Blows;

namespace Vorhelm.Content;

internal static partial class Combos
{
    private const float WaistHeight = 1;
    /// <summary>
    /// Centred at WaistHeight, a box runs from 0.5 below the hero's origin to 2.5 above it, so low
    /// and uneven targets are still met.
    /// </summary>
    private const float VolumeHeight = 3;

    // A weapon's range bonus widens the hero's search but not these volumes, so they allow for it.
    private const float Overreach = 1.2f;

    private static readonly Pose HeldOut = Pose.Rest.RightArm(36, 58, -8);

    private static Combo Sword()
    {
        const float Range = 3.2f;
        return new Combo(
            "sword",
            Pose.Rest.RightArm(28, 18, -8),
            Sweep(Range, 0.85f, tilt: 0, Cut, Backhand),
            Sweep(Range, 0.9f, tilt: 30, Chop, Uppercut),
            Crash(Range, 2.2f, shake: 2)
        );
    }

    private static Combo Greatsword()
    {
        const float Range = 3.8f;
        return new Combo(
            "greatsword",
            HeldOut,
            Sweep(Range, 0.85f, tilt: 8, Cut.TwoHanded(85, 80), Backhand.TwoHanded(70, 85)),
            Spin(Range, 0.9f, turns: 2),
            Crash(Range, 2.3f, shake: 3.5f)
        );
    }

    private static Combo Axe()
    {
        const float Range = 3.5f;
        return new Combo(
            "axe",
            HeldOut,
            Sweep(Range, 0.9f, tilt: 35, Chop.TwoHanded(140, 65), Uppercut.TwoHanded(50, 120)),
            Crash(Range, 2.1f, shake: 3),
            Finisher(Spin(Range, 0.7f, turns: 3), shake: 1.5f, stop: 0.11f)
        );
    }

    private static Combo Daggers()
    {
        const float Range = 2.8f;
        return new Combo(
            "daggers",
            Pose.Rest.BothArms(32, 22, 20),
            Sweep(Range, 0.9f, tilt: 12, Cut, Cut.Mirrored, Chop, Chop.Mirrored),
            Thrust(Range, 0.95f, width: 2.4f, Stab, Stab.Mirrored, Stab, Stab.Mirrored),
            Finisher(Spin(Range, 2.35f, turns: 2), shake: 1.2f, stop: 0.11f)
        );
    }

    private static Combo Spear()
    {
        // The lunge multiplies this by 1.35 and Ahead by 1.2, so it reaches about 6.8, against
        // about 5 for the two steps before it.
        const float Range = 4.2f;
        return new Combo(
            "spear",
            Pose.Rest.RightArm(35, 42, -12),
            Thrust(Range, 0.9f, width: 2, Stab, Stab),
            Sweep(Range, 0.9f, tilt: 0, Cut, Backhand),
            Finisher(Thrust(Range * 1.35f, 2.35f, width: 2.8f, Lunge), shake: 2)
        );
    }

    private static ComboStep Sweep(float range, float factor, float tilt, params Blow[] blows) =>
        new(Ahead(range, factor, width: range * 1.8f), blows) { Trace = hue => Fx.Slash(hue, range, -170, tilt) };

    private static ComboStep Thrust(float range, float factor, float width, params Blow[] blows) =>
        new(Ahead(range, factor, width), blows) { Trace = hue => Fx.Thrust(hue, range * Overreach) };

    /// <summary>
    /// The sphere is centred on the hero, so it strikes behind as well. Each turn is a blow of its
    /// own that delivers the hitbox again, so the factor counts per turn: the axe's three turns at
    /// 0.7 add up to 2.1.
    /// </summary>
    private static ComboStep Spin(float range, float factor, int turns)
    {
        var hitbox = Melee(factor, centerAhead: 0);
        hitbox.shape = WeaponHitboxData.Shape.sphere;
        hitbox.sphereRadius = range * Overreach;
        return new ComboStep(hitbox, [.. Enumerable.Repeat(Whirl, turns)])
        {
            Spins = true,
            Trace = hue => Fx.Slash(hue, range, -400),
        };
    }

    /// <summary>A leap that comes down on the ground ahead.</summary>
    private static ComboStep Crash(float range, float factor, float shake)
    {
        // The radius is chosen from the far edge, which lies 0.4 beyond the usual reach. With a
        // range of 3.2 the centre is 1.76 ahead and the radius 3.84 - 1.76 + 0.4 = 2.48, so the
        // edge is at 4.24.
        var centerAhead = range * 0.55f;
        var hitbox = Melee(factor, centerAhead);
        hitbox.shape = WeaponHitboxData.Shape.sphere;
        hitbox.sphereRadius = range * Overreach - centerAhead + 0.4f;
        // Reads sphereRadius, so it has to follow the line that sets it.
        hitbox.extraVfx = Effects.Slam(radius: hitbox.sphereRadius);
        hitbox.extraVfxOffset = Vector3.Forward * centerAhead;
        return Finisher(new ComboStep(hitbox, Slam) { Trace = hue => Fx.Slash(hue, range, -130, tilt: 78) }, shake);
    }

    /// <summary>
    /// Returns the same step with its own hitbox altered, so the step must not share that hitbox
    /// with another. The shake outlasts the stop by 0.05.
    /// </summary>
    private static ComboStep Finisher(ComboStep step, float shake, float stop = 0.15f)
    {
        var hitbox = step.Hitbox;
        (hitbox.canHitStop, hitbox.hitStopDuration) = (true, stop);
        (hitbox.CameraShakeStrengh, hitbox.CameraShakeDuration) = (shake, stop + 0.05f);
        hitbox.vfx_hit = Effects.Hit(Hue.Fire, 1.2f);
        return step;
    }

    private static WeaponHitboxData Ahead(float range, float factor, float width)
    {
        var reach = range * Overreach;
        // Half the reach as centre puts the near face of the box at the hero and the far face at
        // the full reach.
        var hitbox = Melee(factor, centerAhead: reach / 2);
        hitbox.boxSize = new Vector3(width, VolumeHeight, reach);
        return hitbox;
    }

    /// <summary>
    /// Makes a new object on each call, which lets the callers change shape and effects for one
    /// step alone.
    /// </summary>
    private static WeaponHitboxData Melee(float factor, float centerAhead) =>
        new()
        {
            damageIncrease = factor,
            offset = new Vector3(0, WaistHeight, centerAhead),
            vfx_hit = Templates.Shared("Effects/BladeHit", () => Effects.Hit(size: 0.8f)),
        };
}
