/*
 * Assembles the support weapons that fight and the ones that only pose on screens. Both get their
 * shape from Model, whose object names are what the clips in SupportClips animate. Fighter adds an
 * animator and a SupportWeapon, then arms it by range type: melee with a swing effect and a
 * hitbox, ranged with a projectile, muzzles and a flash. Enraged wraps Fighter for a fixed set of
 * kinds, and Preview swaps the fighting parts for a showcase clip.
 */
using Kinds = Vorhelm.Game.ContentIds.WeaponKinds;

namespace Vorhelm.Content;

/// <summary>The templates of support weapons: fighting beside the hero, in enrage, and on the screens.</summary>
internal static class SupportWeapons
{
    /// <summary>
    /// Applied to each piece, so a point from WeaponModels.Tip must be multiplied by it before use
    /// on the root.
    /// </summary>
    private const float ModelScale = 0.95f;
    private const float PairSpacing = 0.3f;

    // The fan floats at chest height; the rays run lower, where every creature has a body.
    private static readonly Vector3 HitboxPlace = new(0, -0.6f, 0.4f);
    /// <summary>
    /// The order is the slot order of the list that Enraged returns.
    /// </summary>
    private static readonly int[] EnrageKinds = [Kinds.Greatsword, Kinds.Rifle, Kinds.Bow, Kinds.Axe];

    public static LazyList<SceneObject> Enraged() =>
        new(EnrageKinds.Length, slot =>
            Fighter(new WeaponLook(EnrageKinds[slot], (int)WeaponRarity.Mythic))
                .With(Effect.Playing("Rage", Fx.Flame(Hue.Blood, 0.6f)))
        );

    public static SceneObject Fighter(WeaponLook look)
    {
        var model = Model(look, inField: true);
        var root = new SceneObject($"Support {look.Name}").Inactive().With(model);
        // The same model object is both a child of the root and the weaponPrefab, and the animator
        // joins the root before the SupportWeapon does.
        var weapon = root.Add(
            new SupportWeapon
            {
                weaponData = look.Record(),
                weaponPrefab = model,
                anim = root.Add(new Animator(SupportClips.Controller(look.Kind))),
                isDualWeapon = WeaponModels.IsDual(look.Kind),
            }
        );
        if (WeaponKind.RangeOf(look.Kind) == WeaponRangedType.Melee)
            ArmForMelee(weapon, look);
        else
            ArmForRange(weapon, look);
        return root;
    }

    public static SceneObject Preview(WeaponLook look) =>
        new SceneObject($"Preview {look.Name}")
            .Inactive()
            .With(
                Model(look, inField: false),
                new Animator(SupportClips.Showcase(look.Kind)),
                new UiWeapons { weaponData = look.Record() }
            );

    private static SceneObject Model(WeaponLook look, bool inField)
    {
        var model = new SceneObject(SupportClips.Weapon);
        return WeaponModels.IsDual(look.Kind)
            ? model.With(Piece("R", PairSpacing), Piece("L", -PairSpacing))
            : model.With(Piece("R", 0));

        // The right piece sits at +0.3 and the left at -0.3, the same offsets that ArmForRange
        // gives the muzzles. Only weapons in the field get the contoured build, which is told the
        // scale.
        SceneObject Piece(string side, float x) =>
            new SceneObject(SupportClips.Piece + side)
            {
                LocalPosition = new(x, 0, 0),
                LocalScale = new(ModelScale),
            }.With(inField ? WeaponModels.BuildContoured(look, ModelScale) : WeaponModels.Build(look));
    }

    private static void ArmForMelee(SupportWeapon weapon, WeaponLook look)
    {
        // A tip 2 units from the grip gives 2 × 0.95 + 0.6 = 2.5. A spear's thrust effect is drawn
        // one unit longer still.
        var reach = WeaponModels.Tip(look).Z * ModelScale + 0.6f;
        var swing = Effect.OnCue(
            "Swing",
            look.Kind == Kinds.Spear ? Fx.Thrust(look.Hue, reach + 1) : Fx.Slash(look.Hue, reach)
        );
        // The clip flies the model forward but not this effect, which hangs from the root, so it
        // is placed where the grip will be at the strike.
        swing.Owner.SetLocalPose(
            new(0, 0, SupportClips.Lunge),
            Quaternion.Euler(0, 0, weapon.isDualWeapon ? 25 : 0),
            Vector3.One
        );

        weapon.weaponType = SupportWeapon.WeaponType.Melee;
        weapon.speed = 16;
        weapon.meleeFX = swing;
        weapon.hitbox = new SceneObject("Hitbox") { LocalPosition = HitboxPlace }.Add(new Hitbox { rayCount = 13 });
        weapon.Owner.With(swing, weapon.hitbox);
    }

    private static void ArmForRange(SupportWeapon weapon, WeaponLook look)
    {
        var tip = WeaponModels.Tip(look) * ModelScale;
        var side = weapon.isDualWeapon ? PairSpacing : 0;
        weapon.weaponType = SupportWeapon.WeaponType.Range;
        weapon.projectilePrefab = Shots.Of(look);
        // Shots start at the grip, or they would miss an enemy that stands under the barrel.
        weapon.muzzlePos = weapon.Owner.AddChild(new SceneObject("Muzzle") { LocalPosition = new(side, tip.Y, 0) });
        // A single weapon has one muzzle on its centre line and leaves muzzlePos2 unset.
        if (weapon.isDualWeapon)
            weapon.muzzlePos2 = weapon.Owner.AddChild(
                new SceneObject("Muzzle 2") { LocalPosition = new(-side, tip.Y, 0) }
            );

        weapon.muzzleFX = Effects.Muzzle(look.Hue, look.Kind == Kinds.Shotgun ? 0.9f : 0.55f).OnCue();
        // The flash belongs at the barrel's end, unlike the shots, which start back at the grip.
        weapon.muzzleFX.Owner.LocalPosition = tip;
        weapon.Owner.With(weapon.muzzleFX);
    }
}
