namespace Vorhelm.Content;

/// <summary>The lunar challenge's hub: its stage pavilion, token market, exit gate and moon portals, each with its sign.</summary>
internal static class ChallengeHub
{
    private const float PortalHeight = 3.2f;

    private static readonly Mesh PortalArch = MeshBuilder.Make(mesh =>
    {
        mesh.Cylinder(LunarRealmProps.DarkJade, 1.5f, 0.3f, 14).Fade(LunarRealmProps.Jade).Flat();
        mesh.Torus(LunarRealmProps.Gold, 1.25f, 0.18f, 18, 6).Turn(90).At(0, PortalHeight / 2 + 0.3f, 0);
        mesh.Cylinder("#7a6aff", 1.1f, 0.05f, 18).Fade("#d8c8ff", (0, 0, 1)).Glow(0.8f).Turn(90).At(0, 1.9f, 0);
        mesh.Star(LunarRealmProps.Gold, 0.3f, 0.08f, 8, 0.5f).Glow(0.8f).At(0, PortalHeight, 0);
    });

    public static void Furnish(MapSite site)
    {
        var kit = new Kit();
        FestivalProps.Place(site);
        site.Place("arrival", thing => new SceneObject(thing.Name));
        site.Place("stageSelect", thing => Zone(kit, thing, "Stage Select", "map").Add(new LNYSelectStage()).Owner);
        site.Place("challengeShop", thing => Zone(kit, thing, "Challenge Shop", "shop").Add(new LNYShop()).Owner);
        site.Place("exit", thing => Zone(kit, thing, "Leave", "exit").Add(new LNYSceneTrigger()).Owner);
        site.Place("waySign", thing => LunarRealmMap.WaySign(kit, thing));
        var arrivals = site.Built("arrival").ToDictionary(built => built.Thing.Name, built => built.Object);
        site.Place("portal", thing => Portal(kit, thing, arrivals[thing["to"].Text]));
    }

    private static SceneObject Zone(Kit kit, Placement thing, string title, Art icon, bool isThePlace = true)
    {
        var (zone, _, _) = LunarRealmMap.SignedZone(kit, thing, title, icon, isThePlace: isThePlace);
        return zone;
    }

    // A jade arch with a violet moon in it; walking into it steps out at the other one at once. Its sign names the place
    // that it leads to, or the places that the way from where it leads goes on to.
    private static SceneObject Portal(Kit kit, Placement thing, SceneObject landing)
    {
        var fx = Effect.OnCue("Step", Fx.Flash(Hue.Arcane, 2.5f), Fx.Burst(Hue.Arcane, 1.6f, 12));
        var titles = thing["title"].Items.Select(title => title.Text).ToList();
        var (portal, _, _) = LunarRealmMap.SignedZone(kit, thing, titles, "portal", isThePlace: false);
        portal.With(
            Fixtures.Model("Arch", PortalArch).Owner,
            Effect.Playing("Swirl", Fx.Motes(Hue.Arcane, 1.1f, ParticleShape.Star, 8).Raised(1.2f)).Owner,
            fx.Owner
        );
        portal.Add(new LNYPortal { fx = fx, destination = landing });
        return portal;
    }
}
