namespace Vorhelm.Content;

/// <summary>The 18 playable heroes, by hero number. All share one skeleton, so every weapon's clips fit them all.</summary>
public static partial class HeroModels
{
    private static readonly Color Fair = "#ffd9b8";
    private static readonly Color Tan = "#e3a877";
    private static readonly Color Pale = "#f1e0ee";
    private static readonly Color Gold = "#ffc93c";
    private static readonly Color Steel = "#c3d0e2";
    private static readonly Color Leather = "#7d4a2b";
    private static readonly Color Snow = "#f7f5ff";

    private static readonly ModelDesign[] Designs =
    [
        .. new Action<BipedRig>[]
        {
            Aria,
            Rei,
            PhantomNyx,
            WarlordLeona,
            GunslingerRei,
            AwakenedAria,
            Vavavi,
            Enka,
            Juno,
            Lyra,
            Nyx,
            Leona,
            WinterArcher,
            Nuvra,
            Irsa,
            DarkVavavi,
            Triss,
            VorhelmLyra,
        }.Select(draw => new BipedRig().Draw(draw)),
    ];

    public static int Count => Designs.Length;

    public static ModelDesign Design(int id) => Designs[id];

    /// <summary>Draws every hero as the field shows them, on any thread.</summary>
    public static void DrawAhead()
    {
        foreach (var design in Designs)
            design.Contoured().DrawAhead();
    }

    /// <summary>A hero with empty hands, and a <see cref="RotationLock"/> on its root and on its chest.</summary>
    public static CharacterModel Build(int id, bool isContoured = false)
    {
        var model = isContoured ? Designs[id].BuildContoured() : Designs[id].Build();
        model[Joints.Root].Add(new RotationLock());
        model[Joints.Chest].Add(new RotationLock());
        return model;
    }

    private static Face HeroFace(
        BipedRig rig,
        Color skin,
        EyeStyle eyes,
        Color iris,
        MouthStyle mouth = MouthStyle.Smile
    ) =>
        rig.Face(skin, (1.2f, 1.06f, 1.08f), (0, 0.5f, 0.02f), sides: 12)
            .Eyes(eyes, iris, height: -0.07f, blinks: true)
            .Mouth(mouth, height: -0.47f);
}
