namespace Vorhelm.Content;

/// <summary>
/// The raid's arena: a lantern-lit ring on an island of the festival's water, with its boss, the hero's start and a
/// gilded border that marks how far the fight goes. The realm's manager copies it from <see cref="LunarRealmFeature.ArenaAddress"/>.
/// </summary>
public static class RaidArena
{
    private const float BorderRadius = 13.5f;
    private const float InnerRingRadius = 6;

    public static MapPlan Plan => MapPlan.Load("raid_arena");

    public static SceneObject Build()
    {
        var site = new MapSite(Plan);
        site.Root.Get<BiomeLight>().Enabled = false;
        site.Root.Add(new LunarNight());
        site.Place("arrival", thing => new SceneObject(thing.Name));
        site.Place("lanternPost", _ => LunarRealmProps.LanternPost());
        site.Place("moonGate", _ => LunarRealmProps.MoonGate());
        site.Place("warDrum", _ => LunarRealmProps.WarDrum());
        site.Place("raidboss", _ => IrsaRaidBoss.Body().Owner);

        var centre = site.Plan.Areas[0].Center;
        var border = Border();
        site.Root.AddChild(border);
        border.Position = centre;

        var start = site.Built("arrival").Single(built => built.Thing.Name == "playerPos").Object;
        var boss = site.Built("raidboss").Single().Object.Get<IrsaBoss>();
        var arena = IrsaRaidBoss.Stand(site.Root, start, boss, centre);
        return site.Root.With(RaidFightScreen.Build(new Kit(), arena));
    }

    // A double ring of gold with red lacquer between, and a faint circle in the middle, so the ring reads as a stage.
    private static SceneObject Border()
    {
        var gold = LunarRealmProps.Gold;
        return new SceneObject("Border").With(
            Fixtures.Decal(DecalShape.Ring, BorderRadius, gold, width: 0.7f).Owner,
            Fixtures.Decal(DecalShape.Ring, BorderRadius - 1, LunarRealmProps.Lacquer, width: 0.6f).Owner,
            Fixtures.Decal(DecalShape.Ring, InnerRingRadius, gold.WithAlpha(0.8f), width: 0.3f).Owner,
            Fixtures.Decal(DecalShape.Circle, InnerRingRadius - 0.3f, gold.WithAlpha(0.12f), fill: 1).Owner,
            Effect.Playing("Sparkle", Fx.Motes(Hue.Holy, BorderRadius - 0.5f, ParticleShape.Star, 6)).Owner
        );
    }
}
