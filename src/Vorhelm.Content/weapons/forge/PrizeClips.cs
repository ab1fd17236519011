namespace Vorhelm.Content;

/// <summary>The motions with which forged and merged weapons are presented.</summary>
internal static class PrizeClips
{
    /// <summary>Grows a named widget from nothing between two moments, with a little overshoot.</summary>
    public static ClipBuilder PopIn(this ClipBuilder clip, string target, float from, float to) =>
        clip.Drive(target, Resize, [(from, 0), (to, 1)], Ease.OutBack);

    /// <summary>Takes the group of a named widget through opacities.</summary>
    public static ClipBuilder Opacity(this ClipBuilder clip, string target, params (float, float)[] path) =>
        clip.Drive(target, static (part, alpha) => part.Get<Group>().Alpha = alpha, path);

    /// <summary>Hides a light until <see cref="Opacity"/> flashes it by the name "Flash".</summary>
    public static Image AsFlash(this Image light)
    {
        light.Named("Flash").Fading(out var group);
        (group.Alpha, group.BlocksInput) = (0, false);
        return light;
    }

    private static void Resize(SceneObject part, float scale) => part.LocalScale = new Vector3(scale);
}
