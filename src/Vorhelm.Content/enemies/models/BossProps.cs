using static Vorhelm.Content.MonsterParts;

namespace Vorhelm.Content;

/// <summary>What bosses stand on, hide in and wield apart from their bodies, at the size of their designs.</summary>
public static class BossProps
{
    /// <summary>How high the Queen of Thorns stands on her <see cref="Throne"/>.</summary>
    public const float ThroneHeight = 0.5f;

    /// <summary>A giant rose before a fan of briars.</summary>
    public static Mesh Throne { get; } =
        MeshBuilder.Make(mesh =>
        {
            Color briar = "#2a5a3e";
            mesh.Petals(briar, "#4a9a4e", 9, 1.8f, 6)
                .At(0, 0.05f, 0)
                .Cone(briar, 0.6f, ThroneHeight, 0.85f, 8)
                .Petals("#6a1030", "#e02a5a", 8, 1.4f, 28, 0.8f)
                .At(0, 0.1f, 0);
            for (var i = 0; i < 3; i++)
                mesh.ThornVine(briar, "#ff4a8a", 3.3f - i * 0.5f)
                    .Turn(-8, 0, -i * 14)
                    .At(0.25f + i * 0.2f, 0, -1)
                    .Mirror();
        });

    /// <summary>The ice that closes round the Ice Queen.</summary>
    public static Mesh IceBlock { get; } =
        MeshBuilder.Make(mesh =>
            mesh.Crystal("#4ab0f0", 1.25f, 3.6f, 6)
                .Fade(Color.White)
                .Glow(0.4f)
                .Cluster("#7ae0ff", 1.3f)
                .Turn(25)
                .At(0, 0, 0.9f)
                .Around(5)
        );

    /// <summary>The wheel of shards that the Ice Queen conjures for her barrage.</summary>
    public static ModelDesign IceWheel { get; } =
        new FlierRig { Height = 0 }.Draw(rig =>
        {
            rig.Body.Gem("#c8f4ff", 0.5f, 0.8f).Glow();
            rig.Orbit(0)
                .Crystal("#3ab8ff", 0.14f, 0.9f, 4)
                .Fade(Color.White)
                .Glow(0.7f)
                .Turn(80)
                .At(0, 0, 0.4f)
                .Around(8);
        });
}
