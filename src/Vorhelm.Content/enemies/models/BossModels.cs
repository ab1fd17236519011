namespace Vorhelm.Content;

/// <summary>A design for each boss class, named after it, and the 48 bosses of the worlds that are drawn from them.</summary>
public static partial class BossModels
{
    /// <summary>Bosses are drawn at a creature's size; this makes them about twice as tall as the hero.</summary>
    public const float Scale = 2.1f;

    /// <summary>By boss index. Made on first use, when the designs in the other files are sure to exist.</summary>
    public static IReadOnlyList<BossLook> Roster =>
        field ??= [
            new("Hermit King", nameof(Creeper), HermitKing),
            new("Queen Bee", nameof(BeeBoss), BeeBoss, 2.4f),
            new("Lady of the Reeds", nameof(NagaBoss), NagaBoss),
            new("General Glimmerwing", nameof(DragonflyGeneral), DragonflyGeneral),
            new("Nightmare", nameof(NightmareBoss), NightmareBoss, 2.5f),
            new("Cinder Magus", nameof(FlameMage), FlameMage),
            new("Blazing Hornet", nameof(FlameBee), FlameBee),
            new("Scorchwing", nameof(DragonBoss), DragonBoss),
            new("Bone Pharaoh", nameof(SkeletonMage), SkeletonMage),
            new("Mole King", nameof(MoleKing), MoleKing),
            new("Dune Devourer", nameof(WormBoss), WormBoss),
            new("Glacier Cyclops", nameof(CyclopsGiant), Cyclops(Livery.Frost)),
            new("Ice Queen", nameof(IceQueen), IceQueen),
            new("Winterfang", nameof(WolfBoss), WolfBoss),
            new("Bramble Creeper", nameof(Creeper), Creeper),
            new("Briar Watcher", nameof(EyeballMage), Eyeball(Livery.Briar)),
            new("Thorn Steed", nameof(NightmareBoss), Steed(Livery.Briar), 2.5f),
            new("Queen of Thorns", nameof(QueenofThornsBoss), QueenofThornsBoss, 2.3f),
            new("Petal", nameof(Petal), Petal),
            new("Pixie Monarch", nameof(ButterflyPixie), ButterflyPixie),
            new("Gale Shaman", nameof(WindMage), WindMage),
            new("Verdant Drake", nameof(DragonBoss), Drake(Livery.Jungle)),
            new("Harvest Giant", nameof(CyclopsGiant), CyclopsGiant),
            new("Amber Tunneller", nameof(MoleKing), Mole(Livery.Autumn)),
            new("Redmane", nameof(WolfBoss), Direwolf(Livery.Autumn)),
            new("Mist Caller", nameof(WindMage), Shaman(Livery.Frost)),
            new("Rime Serpent", nameof(NagaBoss), Naga(Livery.Frost)),
            new("Ancient Dragon", nameof(AncientDragon), AncientDragon),
            new("Star Gazer", nameof(EyeballMage), EyeballMage),
            new("Sporebloom", nameof(Petal), Flower(Livery.Spore)),
            new("Mosquito Commander", nameof(MosquitoCommander), MosquitoCommander),
            new("Marsh Marshal", nameof(DragonflyGeneral), Dragonfly(Livery.Bog)),
            new("Root Horror", nameof(Creeper), Vines(Livery.Spore)),
            new("Barrow Lich", nameof(SkeletonMage), Lich(Livery.Spore)),
            new("Tar Maw", nameof(WormBoss), Worm(Livery.Bog)),
            new("Darkness Dragon", nameof(DarknessDragon), DarknessDragon),
            new("Celestial Moth", nameof(MothCelestial), MothCelestial),
            new("Pale Pixie", nameof(ButterflyPixie), Pixie(Livery.Amethyst)),
            new("Silk Empress", nameof(BeeBoss), QueenBee(Livery.Amethyst)),
            new("Beelzebub", nameof(Beelzebub), Beelzebub),
            new("Ashen Hermit", nameof(Creeper), Hermit(Livery.Ember)),
            new("Vent Stinger", nameof(MosquitoCommander), Mosquito(Livery.Ember)),
            new("Molten Eye", nameof(EyeballMage), Eyeball(Livery.Ember)),
            new("Furnace Wyrm", nameof(AncientDragon), Elder(Livery.Ember)),
            new("Pit Champion", nameof(CyclopsGiant), Cyclops(Livery.Ember)),
            new("Powder Magus", nameof(FlameMage), Pyromancer(Livery.Gilded)),
            new("Goblin King", nameof(KingGoblin), KingGoblin, 2.5f),
            new("Fallen Angel", nameof(FallenAngel), FallenAngel),
        ];

    /// <summary>Makes a boss's design; <paramref name="draw"/> returns the face that gets the ornament and the muzzle.</summary>
    internal static ModelDesign Boss<T>(this T rig, Livery look, Func<T, Face> draw)
        where T : Rig => rig.Draw(_ => look.Adorn(draw(rig).Attach(Joints.Muzzle, (0, -0.3f, 1.3f))));
}
