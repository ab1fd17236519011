/*
 * Makes the animation of support weapons: a looping hover, and for fighters an attack laid over it
 * by a trigger. Controller takes a kind's stance, builds both clips from it and shares the result
 * by kind. The clips do more than move the model, as their events call SupportWeapon's methods to
 * show effects, deal hits, fire and finish the attack. Times inside a clip are shares of its
 * length, from 0 to 1. Poses find their parts by name, so SupportWeapons must name its objects
 * with the constants here.
 */
using Kinds = Vorhelm.Game.ContentIds.WeaponKinds;

namespace Vorhelm.Content;

/// <summary>How support weapons hover and attack. A melee one stops at its full range, so its clip flies the rest.</summary>
internal static class SupportClips
{
    public const string Weapon = "Weapon";

    /// <summary>The halves of a dual weapon are this + "R" and "L"; a single weapon is the right one.</summary>
    public const string Piece = "Piece";

    /// <summary>How far ahead a melee weapon's grip is when it strikes.</summary>
    public const float Lunge = 1.7f;

    /// <summary>
    /// Poses that turn one half of a pair use these; a single weapon has just the right piece, so a
    /// move of the left would not show on it.
    /// </summary>
    private const string Right = Piece + "R";
    private const string Left = Piece + "L";
    private const float FlatOn = 90;

    public static AnimatorController Controller(int kind) => Templates.Shared($"SupportClips/{kind}", () =>
        {
            var stance = Stance(kind);
            // The end event is added here once for all kinds, so that no attack clip can lack it.
            var attack = Attack(kind, stance).OnEnd(nameof(SupportWeapon.FinishAttack));
            return new AnimatorController(
                "Support",
                new AnimatorLayer(Hover(stance)).Once(
                    SupportWeapon.AttackTrigger,
                    attack,
                    SupportWeapon.SpeedParameter,
                    restarts: true,
                    fade: 0.03f
                )
            );
        });

    /// <summary>On the screens every weapon floats point up, showing its side.</summary>
    public static AnimationClip Showcase(int kind) =>
        Hover(
            kind switch
            {
                Kinds.Bow => Pose.Rest.Turn(Right, 0, 90),
                Kinds.Crossbow => Pose.Rest.Turn(Right, -90, 180),
                _ => Pose.Rest.Turn(Right, -80, 90).Turn(Left, -80, -90),
            }
        );

    /// <summary>
    /// The bob and the tilt share one period, and the lag of 0.25 keeps them from peaking together.
    /// </summary>
    private static AnimationClip Hover(Pose stance) =>
        new ClipBuilder("anim_spwp_idle", 2.2f, stance)
            .Wave(Pose.Rest.Move(Weapon, 0, 0.1f, 0))
            .Wave(Pose.Rest.Turn(Weapon, 4), lag: 0.25f)
            .Loop();

    // Rolled so that the camera above sees a weapon's flank and not its thin back.
    private static Pose Stance(int kind) =>
        kind switch
        {
            Kinds.Crossbow => Pose.Rest,
            Kinds.Bow => Pose.Rest.Turn(Right, 0, 0, 70),
            Kinds.Revolver or Kinds.Shotgun or Kinds.Rifle => Pose.Rest.TurnBoth(Piece, 0, 0, -40),
            _ => Pose.Rest.TurnBoth(Piece, 0, 0, FlatOn).Turn(Weapon, -40).Move(Weapon, 0, -0.3f, -0.5f),
        };

    /// <summary>
    /// The crossbow and the rifle take the last arm, which fires a projectile. A new melee kind
    /// therefore needs an arm of its own, although Stance would already pose it as melee.
    /// </summary>
    private static AnimationClip Attack(int kind, Pose stance) =>
        kind switch
        {
            Kinds.Sword => Sweep(new("anim_spwp_sword_attack", 0.6f, stance), 85, 85),
            Kinds.Greatsword => Sweep(new("anim_spwp_heavymele_attack", 0.95f, stance), 125, 110),
            Kinds.Axe => Whirl(new("anim_spwp_heavymeleAxe_attack", 0.9f, stance)),
            Kinds.Spear => Thrust(new("anim_spwp_spear_attack", 0.6f, stance)),
            Kinds.Daggers => CrossCut(new("anim_spwp_dualdagger_attack", 0.6f, stance)),
            Kinds.Revolver => TwinShot(new("anim_spwp_range_dualrevolver_attack", 0.5f, stance)),
            Kinds.Shotgun or Kinds.Bow => Recoil(new("anim_spwp_heavyrange_attack", 0.5f, stance), 0.55f),
            _ => Recoil(new("anim_spwp_range_attack", 0.3f, stance), 0.25f),
        };

    /// <summary>
    /// Yaw swings the whole weapon about its grip, negative being the wind-up side, and ahead is
    /// how far the grip has flown forward.
    /// </summary>
    private static Pose Swung(float yaw, float ahead) => Pose.Rest.Turn(Weapon, 0, yaw).Move(Weapon, 0, 0, ahead);

    /// <summary>
    /// The effect starts 0.08 of the clip before the blow: a hit at 0.42 shows its effect from
    /// 0.34. The share must match the clip's Hit key, or damage would land before or after the
    /// blade arrives.
    /// </summary>
    private static AnimationClip Striking(AnimationClip clip, float share) =>
        clip.On(share - 0.08f, nameof(SupportWeapon.PlayMeleeFX)).On(share, nameof(SupportWeapon.MeleeAttack));

    /// <summary>
    /// A sword winds up to -85 degrees at 1.19 units ahead, crosses the middle at the full 1.7 when
    /// it hits, and follows through to 85. In its 0.6 seconds the hit falls at about 0.25.
    /// </summary>
    private static AnimationClip Sweep(ClipBuilder clip, float windUp, float followThrough) =>
        Striking(
            clip.Key(0.3f, Swung(-windUp, Lunge * 0.7f), Ease.OutQuad)
                .Hit(0.42f, Swung(0, Lunge))
                .Hold(0.54f, 0.68f, Swung(followThrough, Lunge), Ease.OutQuad)
                .Build(),
            0.42f
        );

    /// <summary>
    /// The yaw runs from -110 through 0 to 360 and ends there. Ending at 0 would make the axe spin
    /// back, while 360 looks the same as the start.
    /// </summary>
    private static AnimationClip Whirl(ClipBuilder clip) =>
        Striking(
            clip.Key(0.28f, Swung(-110, Lunge * 0.6f), Ease.OutQuad)
                .Hit(0.42f, Swung(0, Lunge))
                .Key(0.75f, Swung(360, Lunge), Ease.OutQuad)
                .Key(1, Pose.Rest.Turn(Weapon, -40, 360))
                .Build(),
            0.42f
        );

    /// <summary>
    /// Drawing back to -0.7 and striking at 2.4 gives the point 3.1 units of travel, with no swing.
    /// </summary>
    private static AnimationClip Thrust(ClipBuilder clip) =>
        Striking(
            clip.Key(0.3f, Swung(0, -0.7f), Ease.OutQuad)
                .Hit(0.44f, Swung(0, Lunge + 0.7f))
                .Key(0.62f, Swung(0, Lunge + 0.6f))
                .Build(),
            0.44f
        );

    /// <summary>
    /// Two cuts in one clip, so it sets its own events instead of using Striking. The hits at 0.3
    /// and 0.56 fall near the middle of each swing, where the yaw passes 0, and each has its
    /// mirrored effect shortly before.
    /// </summary>
    private static AnimationClip CrossCut(ClipBuilder clip) =>
        clip.Key(0.2f, Swung(-70, Lunge * 0.8f), Ease.OutQuad)
            .Hold(0.38f, 0.46f, Swung(70, Lunge))
            .Hold(0.64f, 0.72f, Swung(-70, Lunge))
            .Build()
            .On(0.22f, nameof(SupportWeapon.MirrorMeleeVFX))
            .On(0.3f, nameof(SupportWeapon.MeleeAttack))
            .On(0.5f, nameof(SupportWeapon.MirrorMeleeVFX))
            .On(0.56f, nameof(SupportWeapon.MeleeAttack));

    /// <summary>
    /// The kick sets both the slide back and the tilt: 0.55 gives 0.55 units and 24.75 degrees,
    /// 0.25 gives 11.25 degrees. The shot leaves at 0.15, just before the recoil begins.
    /// </summary>
    private static AnimationClip Recoil(ClipBuilder clip, float kick) =>
        clip.Key(0.15f, Pose.Rest)
            .Key(0.32f, Pose.Rest.Move(Weapon, 0, 0, -kick).Turn(Weapon, -45 * kick), Ease.OutQuad)
            .Build()
            .On(0.15f, nameof(SupportWeapon.RangeAttack));

    /// <summary>
    /// Each shot's event falls on the key where its own half starts to recoil, right first and then
    /// left. Moving a key means moving its event too.
    /// </summary>
    private static AnimationClip TwinShot(ClipBuilder clip) =>
        clip.Key(0.1f, Pose.Rest)
            .Key(0.2f, Pose.Rest.Move(Right, 0, 0.1f, -0.35f), Ease.OutQuad)
            .Key(0.48f, Pose.Rest)
            .Key(0.58f, Pose.Rest.Move(Left, 0, 0.1f, -0.35f), Ease.OutQuad)
            .Build()
            .On(0.1f, nameof(SupportWeapon.DualRangeAttack))
            .On(0.48f, nameof(SupportWeapon.DualRangeAttack));
}
