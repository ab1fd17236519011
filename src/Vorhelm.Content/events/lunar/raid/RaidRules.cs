namespace Vorhelm.Content;

/// <summary>The raid's manager with its tables and values, and the follower pet of the top rank.</summary>
internal static class RaidRules
{
    // Spears and greatswords hit harder in the festival's arena.
    private const int SpearKind = 11;
    private const int GreatswordKind = 5;
    private const float BonusFactor = 1.3f;
    private const float PetScale = 1.4f;

    private static readonly Color Lacquer = "#d3272f";
    private static readonly Color Gold = "#f2c14e";
    private static readonly Color Jade = "#2fae7d";

    // A little lantern spirit with jade fins and a golden tassel.
    private static readonly Mesh LanternSpirit = MeshBuilder.Make(mesh =>
    {
        mesh.Lathe(Lacquer, [(0.05f, 0), (0.3f, 0.08f), (0.38f, 0.3f), (0.3f, 0.52f), (0.05f, 0.6f)], 10)
            .Fade(Lacquer.Lighter(0.25f))
            .Glow(0.35f);
        mesh.Cylinder(Gold, 0.16f, 0.06f).At(0, 0.6f, 0);
        mesh.Cylinder(Gold, 0.16f, 0.06f).At(0, -0.04f, 0);
        mesh.Torus(Gold, 0.36f, 0.03f).At(0, 0.3f, 0);
        mesh.Limb(Gold, 0.05f, 0.02f, 0.3f).Turn(180).At(0, -0.05f, 0);
        mesh.Ball(Gold, 0.09f).Glow(0.6f).At(0, -0.38f, 0);
        mesh.Ball("#1d1d28", 0.07f).At(0.12f, 0.36f, 0.31f).Mirror();
        mesh.Box(Jade, 0.36f, 0.05f, 0.18f).Turn(0, 0, 25).At(0.44f, 0.34f, 0).Mirror();
    });

    public static RaidbossManager Manager() =>
        new()
        {
            bonusType1 = SpearKind,
            bonusType2 = GreatswordKind,
            bonusPer = BonusFactor,
            config = Table.Load(RecordLimits.RaidDifficulties),
            configRw = Table.Load("raid/rank_rewards"),
            configPRw = Table.Load("raid/personal_rewards"),
            specialReward = Pet(),
        };

    private static SceneObject Pet()
    {
        var pet = new SceneObject("LanternSpirit").Inactive();
        // It floats over the hero's shoulder, so that the hero's own back does not hide it.
        var body = pet.AddChild(Fixtures.Model("Body", LanternSpirit, x: 0.9f, y: 2, z: -0.4f).Owner);
        body.LocalScale = new Vector3(PetScale);
        pet.Add(new SpecialReward());
        return pet;
    }
}
