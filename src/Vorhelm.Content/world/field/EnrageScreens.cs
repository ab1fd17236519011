/*
 * Builds the two faces of the enrage mode. HudButton dresses the button that the HUD already has
 * and returns an EnrageManager that refers to its parts. Offer builds the popup from the shared
 * pieces of FieldOffers and puts a live picture of burning weapons behind the hero. Arsenal
 * supplies that picture's stage, along with the weapon renderers and flames that the EnragePopup
 * holds on to.
 */
namespace Vorhelm.Content;

/// <summary>The enrage offer with its burning weapons, and the states of the HUD's enrage button.</summary>
internal static class EnrageScreens
{
    private static readonly Color Ember = "#5b5470";

    /// <summary>
    /// The manager is returned without being added to anything, so the caller has to place it. The
    /// resting face and the countdown both start hidden.
    /// </summary>
    public static EnrageManager HudButton(Kit kit, GameplayPanel hud)
    {
        var button = hud.btnEnrageMode.Get<ButtonPiece>();
        var glow = kit.Rays(Theme.Gold, 170).On(Align.Center);
        var resting = kit.Stack(kit.Icon(Skins.RoundButton(Tone.Slate)).Fill(), kit.Icon("fire").Tinted(Ember).Fill(18))
            .Fill(-8)
            .Inactive();
        var time = kit.Label("", 42).Across(Align.Bottom, -24, -20).Inactive();

        // The resting face is its disabled look: the usual grey would make the countdown hard to read.
        button.Button.ShowsState = false;
        // The new pieces join after the button's own icon and label. Moving the icon and then the
        // label to the end leaves the glow, the resting face and the time behind them.
        button.With(glow, resting, time);
        button.Icon.Owner.MoveToLastSibling();
        button.Label.Owner.MoveToLastSibling();

        return new EnrageManager
        {
            timeLeft = time,
            enrageTitle = button.Label.Owner,
            enrageUI_icon = button.Icon.Owner,
            enrageUI_vfx = glow.Owner,
            restingFace = resting.Owner,
        };
    }

    public static EnragePopup Offer(Kit kit)
    {
        // Comes first because the popup needs the stage for its picture and both lists for its
        // component. The stage is later added to the popup itself, so the two share one lifetime.
        // Only the popup's frame gets the red accent; the pieces inside are made with the kit as
        // it came.
        var stage = Arsenal(out var weapons, out var flames);
        return FieldOffers
            .Popup(
                kit with
                {
                    Accent = Tone.Red,
                },
                "enrage",
                FieldOffers.Scene(
                    kit,
                    Theme.Red,
                    kit.Icon(new LivePicture("EnrageArsenal", stage), 720),
                    FieldOffers.Hero(kit, 400, out var heroes).On(Align.Center, 0, -70)
                ),
                [
                    FieldOffers.Perk(kit, "fire", "enrage.weapons"),
                    FieldOffers.Perk(kit, "stats/attack_speed", "enrage.attackSpeed"),
                    FieldOffers.Perk(kit, "stats/speed", "enrage.moveSpeed"),
                ],
                kit.KeyedButton("field.try").As(out var first),
                FieldOffers.AdButton(kit).As(out var ad),
                FieldOffers.PassButton(kit).As(out var pass)
            )
            .With(stage.Owner)
            .As(out var popup)
            .Add(
                new EnragePopup
                {
                    closeBttn = popup.Close,
                    watchAds = ad,
                    proBttn = pass,
                    firstTime = first,
                    meshRenderers = weapons,
                    firefx = flames,
                    charList = heroes,
                }
            );
    }

    /// <summary>The weapons of enrage, fanned out like a peacock's tail behind the hero's picture.</summary>
    private static Stage Arsenal(out List<MeshRenderer> weapons, out List<SceneObject> flames)
    {
        const float FanStep = 36;
        int[] kinds =
        [
            ContentIds.WeaponKinds.Greatsword,
            ContentIds.WeaponKinds.Rifle,
            ContentIds.WeaponKinds.Greatsword,
            ContentIds.WeaponKinds.Bow,
            ContentIds.WeaponKinds.Axe,
        ];

        var camera = Fixtures.Spot("Camera", y: 1.3f, z: -14).Add(new Camera { FieldOfView = 30 });
        var stage = new SceneObject("Arsenal").With(camera.Owner);
        flames = [];
        foreach (var (slot, kind) in kinds.Index())
        {
            // Each arm is turned around the stage's origin, so the five slots stand at -72, -36,
            // 0, 36 and 72 degrees. The 2 is the middle slot: a change in the number of weapons
            // has to change it too, or the fan tilts to one side.
            var arm = stage.AddChild(new SceneObject("Arm") { LocalEuler = new(0, 0, (slot - 2) * FanStep) });
            var model = arm.AddChild(WeaponModels.Build(new WeaponLook(kind, (int)WeaponRarity.Mythic)));
            // The offset is local to the turned arm, so it pushes the weapon outwards along it.
            // Bows sit further out than the rest.
            model.LocalPosition = new(0, kind == ContentIds.WeaponKinds.Bow ? 2.4f : 1.5f, 0);
            // The right-hand turn applies first: the weapon is tipped about X and then swung about
            // Y.
            model.LocalRotation = Quaternion.Euler(0, 90, 0) * Quaternion.Euler(-90, 0, 0);
            flames.Add(
                arm.AddChild(Effect.Playing("Flames", Fx.Flame(Hue.Fire, 0.7f).At(0, 2.2f, 0.5f)).Owner.Inactive())
            );
        }

        // Collected after the loop, once all arms hang on the stage. Each renderer gets a new
        // Material of its own, so changing one leaves the others as they are.
        weapons = stage.FindAll<MeshRenderer>();
        weapons.ForEach(weapon => weapon.Material = new Material());
        return stage.Add(new Stage { Camera = camera });
    }
}
