/*
 * Builds two hidden banners and the zone data behind them, and makes the triggers that carry a
 * zone's name and number. Build registers names, icons and colours for the zones of each world,
 * then puts one banner in a place on the HUD and the other on the HUD directly, leaving references
 * to both in the scene's Ui. Entered and Unlocked lay out the widgets with placeholder texts and
 * pass them to their components. Entry stands apart from Build and makes one trigger for one
 * placement.
 */
namespace Vorhelm.Content;

/// <summary>The banners of a zone entered and of a zone unlocked, and what they show of each zone.</summary>
internal static class ZoneBanners
{
    // The banner of a zone entered fits between the HUD's columns of buttons.
    private const float Width = 720;

    /// <summary>
    /// Key times are fractions of the 0.6 seconds, not seconds. The emblem reaches full size at 0.7
    /// * 0.6 = 0.42 s, while the name band stays at nothing until 0.18 s and ends with the clip.
    /// The two names must match those given to the stacks in Unlocked.
    /// </summary>
    private static readonly AnimatorController Entrance = new(
        new ClipBuilder("Entrance", 0.6f)
            .Drive("Emblem", SetScale, [(0, 0), (0.7f, 1)], Ease.OutBack)
            .Drive("NameBand", SetScale, [(0, 0), (0.3f, 0), (1, 1)], Ease.OutBack)
            .Build()
    );

    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new ZoneInfoManager { worlds = [.. MapPlan.Worlds.Select(InfoOf)] });
        var entered = Entered(new Kit()).Inactive();
        scene.Ui.popupNewZone = entered;
        // The place holds the banner from its glow, once risen, to its band at rest, and is no wider than the room between
        // the HUD's columns.
        var place = new Kit()
            .Stack(entered.Owner)
            .Sized(Width, 520)
            .At(Align.Top, 0, -240)
            .Named("NewZoneBanner place");
        // This group belongs to the place, apart from the banner's own group that the popup
        // receives as cg, so a change to one does not overwrite the other.
        place.Add(new StandClear()).waitsIn = place.Add(new Group());
        scene.Hud(place);
        scene.Ui.panelUnlockZone = scene.Hud(Unlocked(new Kit()).Inactive());
    }

    /// <summary>
    /// Name and number both come from the zone of the area the thing stands in, so moving a
    /// placement into another zone changes what its trigger carries.
    /// </summary>
    public static SceneObject Entry(Placement thing, MapSite site, SceneBuilder scene) =>
        new SceneObject(thing.Name).With(
            Fixtures.Trigger(thing.Radius),
            new TriggerZoneManager { zoneName = thing.Area.Zone.Name, idZone = thing.Area.Zone.Number }
        );

    private static void SetScale(SceneObject target, float scale) => target.LocalScale = new Vector3(scale);

    /// <summary>
    /// The list keeps the order of the world's zones, and each colour is written as hex text behind
    /// a # sign.
    /// </summary>
    private static List<ZoneInfoManager.ZoneInfo> InfoOf(MapPlan world) =>
        [
            .. world.Zones.Select(zone => new ZoneInfoManager.ZoneInfo(
                zone.Name,
                IconOf(world, zone),
                $"#{zone.Color.ToHex()}"
            )),
        ];

    /// <summary>A zone is known by its landmark, or else by its trees.</summary>
    public static ModelPicture IconOf(MapPlan world, ZonePlan zone) => new($"ZoneIcon/{zone.Name}", () =>
        {
            // The first landmark found in the zone wins when there are several, and its model must
            // name an entry of Landmarks.All. A zone without one shows the first of its biome's
            // tall trees, so that list must not be empty there.
            var landmark = world.All(Landmarks.Kind).FirstOrDefault(mark => mark.Area.Zone == zone);
            var mesh = landmark is null ? zone.Biome.Tall[0] : MeshBuilder.Make(Landmarks.All[landmark["model"].Text]);
            return Fixtures.Model(zone.Name, mesh).Owner;
        });

    private static UiPopupNewZone Entered(Kit kit)
    {
        // The glow reaches 70 + 230 = 300 above the banner's centre, beyond its own half height of
        // 190. With the banner 92 below the centre of its place, that is 208 up, and the rule ends
        // 234 down, both within the place's 260.
        var banner = kit.Stack(
                kit.Glow(Color.White, 460).At(Align.Center, 0, 70).As(out var glow),
                kit.Rays(Color.White, 330).At(Align.Center, 0, 80).As(out var star),
                kit.Icon(default, 200).At(Align.Center, 0, 90).As(out var icon),
                kit.Image(Skins.Band).Tinted(Theme.Ink).Sized(Width, 140).At(Align.Center, 0, -70),
                kit.Image(Skins.Band).Sized(Width - 80, 8).At(Align.Center, 0, -138).As(out var rule),
                kit.Label("ZONE 1", 34).Tinted(Theme.Gold).Width(400).At(Align.Center, 0, -28).As(out var number),
                kit.Label("", 68).Width(Width - 80).At(Align.Center, 0, -88).As(out var name)
            )
            .Sized(Width, 380)
            .At(Align.Center, 0, -92)
            .Named("NewZoneBanner")
            .Fading(out var group);
        group.BlocksInput = false;
        return banner.Add(
            new UiPopupNewZone
            {
                txtNumberZone = number,
                txtNameZone = name,
                iconZone = icon,
                star = star,
                titleColor = rule,
                bgColor = glow,
                rt = banner.Widget,
                cg = group,
            }
        );
    }

    private static UiPanelUnlockZone Unlocked(Kit kit)
    {
        // The sparks are scene objects rather than widgets, so they get a stage with a camera of
        // its own, and the emblem shows that stage as a live picture.
        var sparks = Effect.Playing("Sparks", Fx.Motes(Hue.White, 3, rate: 24).Raised(-1.5f));
        var camera = Fixtures.Spot("Camera", z: -8).Add(new Camera { FieldOfView = 45 });
        var stage = new SceneObject("Stage").With(camera.Owner, sparks.Owner).Add(new Stage { Camera = camera });

        // The emblem's box ends at 130 - 260 = -130 and the name band starts at -250 + 105 = -145,
        // which leaves 15 between them. The stage is a child too, so it goes wherever the banner
        // goes.
        var banner = kit.Stack(
                kit.Stack(
                        kit.Glow(Theme.Ink, 1000),
                        kit.Rays(Color.White, 860).As(out var star),
                        kit.Icon(Skins.Circle, 500).Tinted(Theme.Ink),
                        kit.Icon(Skins.Ring, 520).As(out var circle),
                        kit.Icon(new LivePicture("ZoneSparks", stage), 800),
                        kit.Icon(default, 330).As(out var icon)
                    )
                    .Sized(520)
                    .At(Align.Center, 0, 130)
                    .Named("Emblem"),
                kit.Stack(
                        kit.Image(Skins.Band).Fill().As(out var band),
                        kit.Label("ZONE 1", 48)
                            .Tinted(Theme.Gold)
                            .Width(500)
                            .At(Align.Center, 0, 56)
                            .As(out var number),
                        kit.Label("", 96).Width(900).At(Align.Center, 0, -30).As(out var name)
                    )
                    .Sized(1080, 210)
                    .At(Align.Center, 0, -250)
                    .Named("NameBand"),
                stage.Owner
            )
            .Sized(1080, 900)
            .At(Align.Center, 0, 240)
            .Named("UnlockZoneBanner")
            .Fading(out var group);
        group.BlocksInput = false;
        return banner.Add(
            new UiPanelUnlockZone
            {
                txtNumberZone = number,
                txtNameZone = name,
                iconZone = icon,
                star = star,
                nameColor = band,
                circleMagic = circle,
                fxUnlockZone = sparks,
                canvasGroup = group,
                animator = banner.Add(new Animator(Entrance)),
            }
        );
    }
}
