/*
 * Builds the ranged combos, whose steps pair a shot's data with the blows that fire it. Volley
 * makes the data, Burst adds repeated volleys with recoil, and FromBothHands turns it into dual
 * fire; the last two alter the object and return it. A blow delivers its step's data once, so the
 * number of blows sets how often a step fires.
 */
using static Vorhelm.Content.Blows;

namespace Vorhelm.Content;

internal static partial class Combos
{
    private static readonly Pose AtTheHip = Pose.Rest.RightArm(35, -15, 15).LeftArm(55, -45);

    private static Combo Crossbow() =>
        new(
            "crossbow",
            Pose.Rest.RightArm(42, 25, 18),
            new ComboStep(Volley(0.85f), LightShot, LightShot),
            new ComboStep(Volley(0.85f), LightShot, LightShot),
            new ComboStep(Volley(0.8f, pellets: 3, fan: 14, scale: 1.2f), HeavyShot)
        );

    private static Combo Revolvers()
    {
        // Both quick steps hold this same array, so changing an element would change both. The
        // mirrored entries alternate the hands.
        Blow[] byTurns = [PistolShot, PistolShot.Mirrored, PistolShot, PistolShot.Mirrored];
        return new Combo(
            "revolvers",
            Pose.Rest.BothArms(36, 24, 14),
            new ComboStep(FromBothHands(Volley(0.9f)), byTurns),
            new ComboStep(FromBothHands(Volley(0.9f)), byTurns),
            new ComboStep(FromBothHands(Burst(0.8f, volleys: 6, interval: 0.06f, recoil: 4)), BothPistols)
        );
    }

    /// <summary>
    /// Two blows of five pellets make ten for a quick step; the finisher sends nine at once over
    /// twice the fan.
    /// </summary>
    private static Combo Shotgun() =>
        new(
            "shotgun",
            AtTheHip,
            new ComboStep(Volley(0.72f, pellets: 5, fan: 20), HeavyShot, HeavyShot),
            new ComboStep(Volley(0.72f, pellets: 5, fan: 20), HeavyShot, HeavyShot),
            new ComboStep(Volley(1, pellets: 9, fan: 40, scale: 1.3f), HeavyShot)
        );

    private static Combo Rifle() =>
        new(
            "rifle",
            AtTheHip,
            new ComboStep(Burst(0.6f, volleys: 3, interval: 0.09f, recoil: 1.5f), LightShot),
            new ComboStep(Burst(0.6f, volleys: 3, interval: 0.09f, recoil: 1.5f), LightShot),
            new ComboStep(Burst(0.4f, volleys: 6, interval: 0.06f, recoil: 4), HeavyShot)
        );

    private static Combo Bow() =>
        new(
            "bow",
            Pose.Rest.LeftArm(35, 20, 45),
            new ComboStep(Volley(0.9f), Loose, Loose),
            new ComboStep(Volley(0.55f, pellets: 2, fan: 5), Loose, Loose),
            new ComboStep(Volley(2.2f, scale: 1.8f), Loose)
        );

    /// <summary>
    /// Any type but melee makes ComboStep keep the first blow's wind-up pose as its guard, so the
    /// weapon stays aimed between steps. The defaults give one pellet with no fan.
    /// </summary>
    private static WeaponHitboxData Volley(float factor, int pellets = 1, float fan = 0, float scale = 1) =>
        new()
        {
            type = WeaponHitboxData.Type.range,
            damageMultiply = factor,
            pellet = pellets,
            radius = fan,
            pelletScale = scale,
            forwardOffset = 0.8f,
            upOffset = -0.1f,
        };

    private static WeaponHitboxData Burst(float factor, int volleys, float interval, float recoil)
    {
        // Takes Volley's defaults, so a burst repeats a single straight pellet.
        var step = Volley(factor);
        (step.burstCount, step.burstInterval, step.burstRecoilAngle) = (volleys, interval, recoil);
        return step;
    }

    private static WeaponHitboxData FromBothHands(WeaponHitboxData step)
    {
        // Replaces the type Volley set. It is still not melee, so the aimed guard is kept.
        step.type = WeaponHitboxData.Type.dual_range;
        step.leftrightOffset = 0.3f;
        return step;
    }
}
