/*
 * Models the wrapped gift and supplies it in two forms: a picture for the offer popup and an
 * inactive template of the pickup. Both draw the same static mesh, so the gift in the world and
 * the one in the popup look alike.
 */
namespace Vorhelm.Content;

/// <summary>The wrapped gift that offers a stat boost.</summary>
internal static class BoostGift
{
    private static readonly Color Paper = "#e03a6c";

    private static readonly Mesh Parcel = MeshBuilder.Make(mesh =>
    {
        mesh.Box(Paper.Darker(0.2f), 1.15f, 0.95f, 1.15f).Fade(Paper).Glow(0.2f);
        mesh.Box(Paper.Lighter(0.2f), 1.35f, 0.3f, 1.35f).Glow(0.2f).At(0, 0.55f, 0);
        mesh.Box(LootModels.Gold, 0.28f, 0.98f, 1.2f).Glow(0.3f).Around(2, 180);
        // The bands are 1.41 long against a lid of 1.35, so they stand out 0.03 on each side
        // instead of flickering in the lid's own faces.
        mesh.Box(LootModels.Gold, 0.3f, 0.36f, 1.41f).Glow(0.3f).At(0, 0.55f, 0);
        mesh.Box(LootModels.Gold, 1.41f, 0.36f, 0.3f).Glow(0.3f).At(0, 0.55f, 0);
        mesh.Torus(LootModels.Gold, 0.26f, 0.1f)
            .Glow(0.3f)
            .Scale(1.25f, 1.6f, 0.85f)
            .Turn(90)
            .Turn(0, 0, 28)
            .At(0.34f, 0.96f, 0)
            .Mirror();
        mesh.Ball(LootModels.DeepGold, 0.32f).Glow(0.3f).At(0, 0.8f, 0);
    });

    public static Sprite Picture =>
        Templates.Shared<Sprite>("BoostGiftPicture", () =>
            new ModelPicture("BoostGift", () => Fixtures.Model("Parcel", Parcel).Owner) { Pitch = 22 }
        );

    /// <summary>
    /// The object is switched off before the pickup component is added, so the component joins an
    /// inactive object. Whatever places the gift has to activate it.
    /// </summary>
    public static StatBoostGiftPickup Template() =>
        new SceneObject("BoostGift")
            .With(
                Fixtures.Trigger(1.1f),
                Fixtures.Model("Parcel", Parcel, y: 1.1f).With(new Hover { degreesPerSecond = 60, keepsStep = true }),
                Effect.Playing("Shine", Fx.Circle(Hue.Holy, 1.4f), Fx.Motes(Hue.Holy))
            )
            .Inactive()
            .Add(new StatBoostGiftPickup());
}
