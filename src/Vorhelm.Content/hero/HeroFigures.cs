/*
 * Turns a hero id into pictures or a live model. Mount is the common base: it builds the model and
 * gives it a shadow and an animator, and the callers then add a weapon, a preview component or a
 * fixed pose. Pictures go through Templates under a key per hero, with the model built inside a
 * callback. Showcase and Preview return their heroes inactive, so the caller has to activate them.
 */
namespace Vorhelm.Content;

/// <summary>The heroes as the screens show them: icons, portraits and live models.</summary>
public static class HeroFigures
{
    private const float FacingViewer = 180;

    private static readonly Bounds Head = Bounds.Of([new(-0.62f, 0.95f, -0.2f), new(0.62f, 2.55f, 0.2f)]);
    private static readonly Bounds Figure = Bounds.Of([new(-0.8f, -0.1f, -0.2f), new(0.8f, 2.85f, 0.2f)]);

    /// <summary>
    /// Makes a new list on each read, in order of id, so the index of a portrait is its hero's id.
    /// </summary>
    public static IReadOnlyList<Sprite> Portraits => [.. Enumerable.Range(0, ContentIds.HeroCount).Select(Portrait)];

    public static void Register()
    {
        // The keys must match those in Icon and Portrait, or the registered pictures and the
        // shared ones would drift apart. The loop variable is new in each pass, so each callback
        // keeps its own id.
        foreach (var id in Enumerable.Range(0, ContentIds.HeroCount))
        {
            Templates.Register($"HeroIcon/{id}", () => HeadPicture(id));
            Templates.Register($"HeroIcon2/{id}", () => FigurePicture(id));
        }
    }

    public static Sprite Icon(int id) => Templates.Shared<Sprite>($"HeroIcon/{id}", () => HeadPicture(id));

    /// <summary>The whole hero with its weapon, five wide to seven high.</summary>
    public static Sprite Portrait(int id) => Templates.Shared<Sprite>($"HeroIcon2/{id}", () => FigurePicture(id));

    /// <summary>An inactive hero facing -z, which loops its weapon's combo while it is shown.</summary>
    public static SceneObject Showcase(int id) => Showcase(id, UsualWeapon(id));

    /// <inheritdoc cref="Showcase(int)"/>
    public static SceneObject Showcase(int id, WeaponLook weapon)
    {
        // The controller and the animator layers both come from the combo of this weapon's kind,
        // so the movement fits the weapon that Arm puts in the hand.
        var combo = HeldWeapons.ComboOf(weapon.Kind);
        var hero = Mount(id, combo.Controller, out var model).Inactive();
        hero.LocalEuler = new Vector3(0, FacingViewer, 0);
        return hero.With(
            new ComboPreview
            {
                anim = hero.Get<Animator>(),
                rootBone = model[Joints.Root].Get<RotationLock>(),
                chestBone = model[Joints.Chest].Get<RotationLock>(),
                currentWeapon = Arm(model, weapon),
                weaponAnimatorLayer = combo.Layers,
                playsWhenShown = true,
                defaultAttackSpeed = 1.5f,
            }
        );
    }

    /// <summary>An inactive hero facing -z, which shows the player's loadout.</summary>
    internal static PlayerUI Preview(int id)
    {
        // Starts without a weapon. Both hand joints are handed to PlayerUI as holders, so weapons
        // can be attached later.
        var hero = Mount(id, HeroClips.Unarmed, out var model).Inactive();
        hero.LocalEuler = new Vector3(0, FacingViewer, 0);
        return hero.Add(
            new PlayerUI
            {
                anim = hero.Get<Animator>(),
                animatorOverride = HeroClips.Unarmed,
                rootBone = model[Joints.Root].Get<RotationLock>(),
                chestBone = model[Joints.Chest].Get<RotationLock>(),
                R_weaponHolder = model[Joints.HandR],
                L_weaponHolder = model[Joints.HandL],
            }
        );
    }

    /// <summary>
    /// Hands back the model as well, because callers need its joints for weapons and bone locks.
    /// The animator raises no events, so clips played in a preview trigger nothing.
    /// </summary>
    private static SceneObject Mount(int id, AnimatorController controller, out CharacterModel model)
    {
        model = HeroModels.Build(id);
        return new SceneObject($"Preview hero {id}").With(
            model,
            new BlobShadow { Material = model.Material },
            new Animator(controller) { RaisesEvents = false }
        );
    }

    private static WeaponLook UsualWeapon(int id) => new(HeroRoster.WeaponOf(id), (int)WeaponRarity.Heroic);

    /// <summary>
    /// A dual kind gets two separate builds, one in each hand, and only the right one is returned.
    /// A bow goes to the left hand and other single weapons to the right.
    /// </summary>
    private static SceneObject Arm(CharacterModel model, WeaponLook look)
    {
        if (WeaponModels.IsDual(look.Kind))
            model[Joints.HandL].AddChild(WeaponModels.Build(look));

        return model[look.Kind == ContentIds.WeaponKinds.Bow ? Joints.HandL : Joints.HandR]
            .AddChild(WeaponModels.Build(look));
    }

    private static SceneObject Posed(int id, bool isArmed)
    {
        var kind = HeroRoster.WeaponOf(id);
        // The controller must suit what the hand holds: the weapon's combo when armed, the unarmed
        // one otherwise.
        var hero = Mount(id, isArmed ? HeldWeapons.ComboOf(kind).Controller : HeroClips.Unarmed, out var model);
        if (isArmed)
            Arm(model, UsualWeapon(id));

        // The shadow stays out of the picture. Evaluate comes last, so the pose is applied at
        // once, with the weapon already in the hand.
        hero.Get<BlobShadow>().Enabled = false;
        hero.Get<Animator>().Evaluate();
        return hero;
    }

    /// <summary>
    /// The yaw of 195 is 15 more than FacingViewer, which gives a slight turn in place of a
    /// straight front view.
    /// </summary>
    private static ModelPicture HeadPicture(int id) =>
        new($"HeroIcon{id}", () => Posed(id, isArmed: false))
        {
            Area = Head,
            Pitch = 4,
            Yaw = 195,
        };

    private static ModelPicture FigurePicture(int id) =>
        new($"HeroPortrait{id}", () => Posed(id, isArmed: true))
        {
            Area = Figure,
            Pitch = 6,
            Yaw = 195,
            Resolution = new Vector2(520, 560),
        };
}
