/*
 * Builds a preview page for each hero pack and the 3D hall that the pages look into. Build adds
 * the hall to the world, calls Preview for each product, and gives the offered previews to a
 * PackSkin3DController. Preview reads the hero and weapon from the product's rewards, lays out the
 * page, and has Scenery put the matching figure into the hall. The hall and its sceneries start
 * inactive; since the pages share the hall, only one scenery should be active at a time.
 */
namespace Vorhelm.Content;

/// <summary>The previews of the hero packs, the hall that they share, and their controller.</summary>
internal sealed class HeroPackScreens(Kit kit, SceneBuilder scene)
{
    private const float HallHeight = 960;

    // Held towards the viewer, a bow hides the face.
    private const float ArcherTurn = -50;

    private readonly HeroHall hall = HeroHall.Build("Hero pack hall", new Vector3(200, -500, 0));
    /// <summary>
    /// Read while the object is being constructed, so the scene must already have its SkinManager
    /// by then.
    /// </summary>
    private readonly List<SkinCharacter> roster = scene.Get<SkinManager>().CharacterList;

    public void Build()
    {
        var ui = scene.Ui;
        scene.World.AddChild(hall.Owner.Inactive());
        // The hall's own backdrop is hidden because Scenery gives each hero a copy of its mesh
        // with a light of the hero's own. Left on, it would overlap them.
        hall.Backdrop.SetActive(false);
        ui.packNyx3D = Preview(IAPPack.hero_pack_1);
        ui.packLeona3D = Preview(IAPPack.hero_pack_2);
        ui.packRei3D = Preview(IAPPack.hero_pack_3);
        ui.packEnka3D = Preview(IAPPack.hero_pack_4);
        ui.packVavaviDarkness = Preview(IAPPack.hero_pack_5);
        ui.packTriss = Preview(IAPPack.hero_pack_6);
        ui.packIrsa = Preview(IAPPack.hero_pack_7);

        // The order of this list sets the phases: idPopup becomes 0 for Rei, 1 for Leona and 2 for
        // Nyx, and the icons below follow the same order. The other previews are still registered
        // as popups, but they get no phase here and are not handed to the controller.
        List<UiPackHero3D> offered = [ui.packRei3D, ui.packLeona3D, ui.packNyx3D];
        foreach (var (phase, preview) in offered.Index())
            preview.idPopup = phase;
        ui.packSkin3DController = scene.Manager(
            new PackSkin3DController
            {
                packHero3Ds = offered,
                iconSkinHeroes = offered.ConvertAll(preview => HeroFigures.Icon(preview.skinId)),
                iconSkinHero = ui.GameplayPanel.iconHeroPack,
                cameraPackSkin3D = hall.Owner,
            }
        );
    }

    private UiPackHero3D Preview(string product)
    {
        var rewards = ProductRewards.Of(product);
        // Single throws unless the product holds exactly one fixed weapon, so a hero pack that
        // breaks this rule stops the build rather than giving a page with the wrong weapon.
        var (hero, weapon) = (ProductRewards.HeroIn(product), rewards.OfType<FixedWeapon>().Single());
        var page = kit.Page(
                "Hero Pack",
                hall.View(kit, HallHeight)
                    .With(
                        kit.Badge($"{roster[hero].skinType} hero", Theme.Purple)
                            .Scaled(1.3f)
                            .On(Align.TopLeft, 170, -64),
                        kit.RoundButton("arrow_left").Named("Previous").At(Align.Left, 20).As(out var previous),
                        kit.RoundButton("arrow_right").Named("Next").At(Align.Right, -20).As(out var next),
                        kit.Ribbon(HeroRoster.TitleOf(hero), Tone.Gold, 860).On(Align.Bottom, 0, 10)
                    ),
                kit.Space(36),
                kit.Card(
                        kit.Paragraph(size: 34).Keyed($"desSkin.{roster[hero].description}").Tall(),
                        kit.Row([.. rewards.Select(reward => PackArt.Tile(kit, reward, 180))]).Gap(28),
                        kit.Row(
                                kit.Label("Comes with the", 34).Hug(),
                                kit.Label("", 34).Tinted(Theme.Gold).Hug().As(out var weaponName)
                            )
                            .Gap(10)
                    )
                    .Gap(12)
                    .Tall(),
                kit.Button("…", Tone.Gold).Sized(520, 140).Named("Buy").As(out var buy),
                kit.Amount("check", "Owned", 56).Height(140).Inactive().As(out var owned)
            )
            .Named($"HeroPack{hero}");
        var preview = page.Add(
            new UiPackHero3D
            {
                bgCharacter = Scenery(hero, weapon),
                skinId = hero,
                productID = product,
                idWp = weapon.Kind,
                idRarityWp = weapon.Rarity,
                txtWeapon = weaponName,
                buttonBuy = buy,
                btnOwned = owned.Owner,
                next = next,
                previous = previous,
            }
        );
        // Bound only now because the handler belongs to the component that was just added to the
        // page.
        page.Close.OnClick.Bind(preview.Close);
        return scene.Popup(preview);
    }

    /// <summary>
    /// Returns the scenery's root, which the preview keeps as bgCharacter. Everything below the
    /// root is left active, so switching the root alone shows or hides the hero with the light.
    /// </summary>
    private SceneObject Scenery(int hero, FixedWeapon weapon)
    {
        var figure = HeroFigures.Showcase(hero, new WeaponLook(weapon.Kind, weapon.Rarity, Edition: weapon.Edition));
        // A bow turns the dais to -50 degrees; with other weapons it keeps the angle of the hall's
        // own dais.
        var turn = weapon.Kind == ContentIds.WeaponKinds.Bow ? ArcherTurn : hall.Dais.LocalEuler.Y;
        // The figure stands on the dais and turns with it. The light is added beside the dais, not
        // to it, so it keeps facing the same way.
        var dais = new SceneObject("Dais") { LocalEuler = new(0, turn, 0) }.With(figure);
        var light = new MeshRenderer(hall.Backdrop.Mesh) { Material = HeroHall.LightOf(hero) };
        figure.SetActive(true);
        return hall.Owner.AddChild(new SceneObject($"Pack of hero {hero}").With(light, dais).Inactive());
    }
}
