/*
 * Turns a WeaponLook into an inactive weapon object that carries a MainWeapon, its model, its
 * combo and, for ranged kinds, its shot and muzzle flash. The public Build takes the combo shared
 * by the kind, and the private one chooses between a single Piece and a Pair before putting the
 * combo's controller, layers and hitboxes on the result. Swings draws on the same shared combos
 * for the melee effects, one for each combo step.
 */
namespace Vorhelm.Content;

/// <summary>Builds the templates of the weapons in a hero's hand from their models, shots and combos.</summary>
internal static class HeldWeapons
{
    private const int RightHand = 0;
    private const int LeftHand = 1;

    public static SceneObject Build(WeaponLook look, bool isPreview) => Build(look, ComboOf(look.Kind), isPreview);

    /// <summary>A huge burning greatsword, whose every cut throws a crescent.</summary>
    public static SceneObject BuildEnraged()
    {
        var look = new WeaponLook(ContentIds.WeaponKinds.Greatsword, (int)WeaponRarity.Mythic);
        // Taken from Combos.Of and not from the shared ComboOf, because the loop below writes a
        // projectile into each hitbox; in the shared combo, that change would reach the ordinary
        // greatswords too.
        var combo = Combos.Of(look.Kind);
        foreach (var step in combo.Hitboxes)
            (step.meleeProjectilePrefab, step.meleeProjectileDamageMultiply) = (Shots.Of(look), 0.5f);

        var weapon = Build(look, combo, isPreview: false);
        weapon.Name = "Enrage blade";
        weapon.LocalScale = new Vector3(1.3f);
        weapon.AddChild(Effect.Playing("Flames", Fx.Trail(Hue.Fire)).Owner).LocalPosition =
            WeaponModels.Tip(look) * 0.7f;
        return weapon;
    }

    /// <summary>
    /// The rarities are passed by position, so their order must match the constructor of
    /// WeaponVFXSet. Editions count from 1 while the list counts from 0, so edition 1 lies at index
    /// 0.
    /// </summary>
    public static WeaponVFXSet Swings(int kind)
    {
        return new WeaponVFXSet(
            In(WeaponRarity.Common),
            In(WeaponRarity.Epic),
            In(WeaponRarity.Heroic),
            In(WeaponRarity.Mythic),
            In(WeaponRarity.Ancient),
            In(WeaponRarity.Legendary)
        )
        {
            editions =
            [
                .. Enumerable
                    .Range(1, ContentIds.EventEditionCount)
                    .Select(edition => Swing(new WeaponLook(kind, 0, Edition: edition).Hue)),
            ],
        };

        LazyList<ParticleEffect> In(WeaponRarity rarity) => Swing(new WeaponLook(kind, (int)rarity).Hue);

        // Holds one effect a combo step. The step's own Swing makes it in the given hue, so the
        // effect follows the blow that the step plays.
        LazyList<ParticleEffect> Swing(Hue hue) =>
            new(HeroClips.ComboSteps, step => ComboOf(kind).Steps[step].Swing(hue));
    }

    /// <summary>
    /// The key holds only the kind, so looks that differ in rarity, stage or edition fight with one
    /// and the same combo.
    /// </summary>
    public static Combo ComboOf(int kind) => Templates.Shared($"Combo/{kind}", () => Combos.Of(kind));

    private static SceneObject Build(WeaponLook look, Combo combo, bool isPreview)
    {
        // A bow goes into the left hand, which is the hand that Blows.Loose poses for it.
        var weapon = WeaponModels.IsDual(look.Kind)
            ? Pair(look)
            : Piece(look, look.Kind == ContentIds.WeaponKinds.Bow ? LeftHand : RightHand);
        weapon.isUIWeapon = isPreview;
        weapon.overrideController = combo.Controller;
        weapon.weaponAnimatorLayer = combo.Layers;
        weapon.comboList = combo.Hitboxes;
        return weapon.Owner;
    }

    /// <summary>
    /// The outer object has no model of its own: it carries the combo and the preview flag, which
    /// Build sets on it alone, and points to a right and a left Piece.
    /// </summary>
    private static MainWeapon Pair(WeaponLook look) =>
        new SceneObject($"{look.Name} pair")
            .Inactive()
            .Add(
                new MainWeapon
                {
                    weaponData = look.Record(),
                    Dualweapon = true,
                    R_WeaponPrefab = Piece(look, RightHand),
                    L_WeaponPrefab = Piece(look, LeftHand),
                }
            );

    private static MainWeapon Piece(WeaponLook look, int hand)
    {
        var piece = new SceneObject(look.Name).Inactive();
        var weapon = piece.Add(
            new MainWeapon { weaponData = look.Record(), childObject = piece.AddChild(WeaponModels.Build(look)) }
        );
        weapon.weaponData.handPosition = hand;
        weapon.SetWeaponSFX();
        // Melee kinds stop here without a projectile; the enraged greatsword gets its crescents
        // through its combo's hitboxes instead.
        if (WeaponKind.RangeOf(look.Kind) != WeaponRangedType.Ranged)
            return weapon;

        weapon.projectilePrefab = Shots.Of(look);
        weapon.muzzleFX = Effects.Muzzle(look.Hue, 0.8f).OnCue();
        piece.AddChild(weapon.muzzleFX.Owner).LocalPosition = WeaponModels.Tip(look);
        return weapon;
    }
}
