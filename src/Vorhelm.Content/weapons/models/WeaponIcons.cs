/*
 * Supplies a sprite for each weapon look by posing its 3D model and rendering it. Register ties
 * every look to a path, and Of fetches the shared sprite under the same path, so PathOf must give
 * both the same answer. Picture holds the camera settings and calls Arrange only when the model is
 * needed.
 */
using Kinds = Vorhelm.Game.ContentIds.WeaponKinds;

namespace Vorhelm.Content;

/// <summary>The weapons' icons, rendered from their models when first shown.</summary>
public static class WeaponIcons
{
    public static void Register()
    {
        foreach (var look in WeaponLook.All)
            Templates.Register(PathOf(look), () => Picture(look));
    }

    public static Sprite Of(WeaponLook look) => Templates.Shared<Sprite>(PathOf(look), () => Picture(look));

    /// <summary>
    /// An ascended look is named by kind and stage alone: kind 3 at stage 2 gives
    /// WeaponIcon/Ascend/3_2. Its rarity and edition don't count, so they must not be the only
    /// difference between two such looks.
    /// </summary>
    private static string PathOf(WeaponLook look) =>
        look.Stage > 0
            ? $"WeaponIcon/Ascend/{look.Kind}_{look.Stage}"
            : FunctionManager.WeaponIconPath(look.Kind, look.Rarity, look.Edition);

    private static ModelPicture Picture(WeaponLook look) =>
        new(look.Name, () => Arrange(look))
        {
            Resolution = new(256),
            Yaw = 262,
            Pitch = 6,
            Margin = 0.035f,
            Outline = 1.5f,
            Keyline = 5.5f,
        };

    // Seen from the right, so +z is the picture's right and a negative pitch raises the point.
    internal static SceneObject Arrange(WeaponLook look)
    {
        var icon = new SceneObject("Icon");
        // Daggers and revolvers are shown as a pair. The second dagger is turned by 180 and moved
        // by the opposite offset, so the two cross.
        return look.Kind switch
        {
            Kinds.Daggers => icon.With(
                Piece(new(-50, 0, 0), new(0.1f, 0, -0.26f)),
                Piece(new(-50, 180, 0), new(-0.1f, 0, 0.26f))
            ),
            Kinds.Revolver => icon.With(
                Piece(new(-14, 0, 0), new(0.2f, 0, 0.2f)),
                Piece(new(-14, 0, 0), new(-0.2f, 0.62f, -0.1f))
            ),
            Kinds.Crossbow => icon.With(Piece(new(-42, 0, -62))),
            Kinds.Shotgun or Kinds.Rifle => icon.With(Piece(new(-36, 0, 0))),
            _ => icon.With(Piece(new(-45, 0, 0))),
        };

        // Builds a new model on each call, so a pair consists of two separate objects. Without a
        // place the piece stays at the origin.
        SceneObject Piece(Vector3 turn, Vector3 place = default)
        {
            var piece = WeaponModels.Build(look);
            piece.SetLocalPose(place, Quaternion.Euler(turn), Vector3.One);
            return piece;
        }
    }
}
