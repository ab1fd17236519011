namespace Vorhelm.Content;

/// <summary>The designs of the common creatures, a file to a zone. All are life-size at scale 1.</summary>
public static partial class CreatureModels
{
    /// <summary>The design for an "enemy" of the world files.</summary>
    public static ModelDesign Named(string name) =>
        name switch
        {
            "bee" or "bat" or "vulture" or "moth" or "wisp" => Bee,
            "boar" or "wolf" => Boar,
            "goblinArcher" or "goblin" or "skeleton" or "knight" => GoblinArcher,
            "thornling" => ThornPlant,
            "mushroom" => Mushroom,
            "crab" or "spider" or "scorpion" => HornBeetle,
            _ => Slime,
        };
}
