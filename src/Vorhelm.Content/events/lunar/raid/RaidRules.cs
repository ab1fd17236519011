namespace Vorhelm.Content;

/// <summary>The raid's manager with its tables and values, and the follower pet of the top rank.</summary>
internal static class RaidRules
{
    // Spears and greatswords hit harder in the festival's arena.
    private const int SpearKind = 11;
    private const int GreatswordKind = 5;
    private const float BonusFactor = 1.3f;
    private const float PetScale = 1.4f;

    /// <summary>The champion's pet, named and pictured as the reward presenter shows it.</summary>
    public const string PetName = "Pet Horse";

    public const string PetIcon = "horse";

    private static readonly Color Coat = "#cf8443";
    private static readonly Color Mane = "#fff0cf";
    private static readonly Color Bridle = "#e03a48";
    private static readonly Color Hoof = "#5a3826";
    private static readonly Color Gold = "#f2c14e";

    // A little festival pony with a cream mane, a red bridle and a golden saddle cloth, facing +z.
    private static readonly Mesh PetHorse = MeshBuilder.Make(mesh =>
    {
        mesh.Ball(Coat, 0.4f, 0.34f, 0.62f).Fade(Coat.Lighter(0.2f)).At(0, 0.5f, 0);
        foreach (var z in (ReadOnlySpan<float>)[0.19f, -0.19f])
        {
            mesh.Limb(Coat, 0.07f, 0.055f, 0.3f).At(0.11f, 0.44f, z).Mirror();
            mesh.Cylinder(Hoof, 0.065f, 0.07f).At(0.11f, 0.05f, z).Mirror();
        }

        mesh.Limb(Coat, 0.1f, 0.085f, 0.3f).Turn(-145).At(0, 0.58f, 0.2f);
        mesh.Ball(Coat, 0.2f, 0.2f, 0.34f).Turn(20).At(0, 0.9f, 0.4f);
        mesh.Ball(Mane, 0.16f, 0.13f, 0.14f).At(0, 0.85f, 0.54f);
        mesh.Ball("#1d1d28", 0.055f).At(0.085f, 0.95f, 0.44f).Mirror();
        mesh.Cone(Coat, 0.04f, 0.12f).Turn(0, 0, -15).At(0.06f, 1.0f, 0.34f).Mirror();
        mesh.Box(Mane, 0.07f, 0.34f, 0.2f).Turn(-30).At(0, 0.82f, 0.22f);
        mesh.Torus(Bridle, 0.085f, 0.02f).Turn(-70).At(0, 0.88f, 0.5f);
        mesh.Box(Bridle, 0.44f, 0.05f, 0.26f).At(0, 0.66f, -0.02f);
        mesh.Box(Gold, 0.46f, 0.03f, 0.28f).At(0, 0.64f, -0.02f).Glow(0.3f);
        mesh.Limb(Mane, 0.06f, 0.025f, 0.32f).Turn(35).At(0, 0.58f, -0.3f);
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

    internal static SceneObject Pet()
    {
        var pet = new SceneObject("PetHorse").Inactive();
        // It floats over the hero's shoulder, so that the hero's own back does not hide it.
        var body = pet.AddChild(Fixtures.Model("Body", PetHorse, x: 0.9f, y: 2, z: -0.4f).Owner);
        body.LocalScale = new Vector3(PetScale);
        pet.Add(new SpecialReward());
        return pet;
    }
}
