namespace Vorhelm.Content;

/// <summary>A zone in miniature, for the pictures on cards.</summary>
internal static class FloatingIsland
{
    private const int PropCount = 6;

    /// <summary>A landmark on a piece of its zone's ground, ringed by its trees.</summary>
    public static SceneObject Around(Placement landmark)
    {
        var biome = landmark.Area.Zone.Biome;
        var land = MeshBuilder.Make(mesh =>
        {
            mesh.Lathe(biome.Palette.Cliff.Darker(0.3f), [(0, -5.5f), (4, -3.6f), (6.6f, -0.6f)], 9)
                .Fade(biome.Palette.Cliff)
                .Flat();
            mesh.Cone(biome.Palette.Ground, 7, 0.6f, 6.7f, 9).Flat().At(0, -0.6f, 0);
            mesh.Group(Landmarks.All[landmark["model"].Text]).Scale(0.85f);
        });
        var island = Fixtures.Model("Island", land).Owner;
        for (var i = 0; i < PropCount; i++)
        {
            var (spot, props) = (Vector3.Heading(i * 60 + 30) * 5.3f, i is 0 or 5 ? biome.Low : biome.Tall);
            island.AddChild(Fixtures.Model("Prop", props[i % props.Length], spot.X, 0, spot.Z).Owner).LocalScale =
                new Vector3(0.75f);
        }

        return island;
    }
}
