/*
 * Each shape method fills in a new decal and hands it to Mark, which tints it and hangs it on a
 * scene object of its own. The caller gets back the decal, not that object.
 */
namespace Vorhelm.Content;

/// <summary>The red marks that show where an attack will land. Given a time, a mark fills over it and then hides.</summary>
internal static class Telegraph
{
    private static readonly Color Danger = "#ff2f2f";

    public static GroundDecal Circle(float radius, float seconds = 0) =>
        Mark(new GroundDecal { Shape = DecalShape.Circle, Size = radius }, seconds);

    public static GroundDecal Cone(float reach, float angle, float seconds = 0) =>
        Mark(
            new GroundDecal
            {
                Shape = DecalShape.Cone,
                Size = reach,
                Angle = angle,
            },
            seconds
        );

    public static GroundDecal Lane(float length, float width, float seconds = 0) =>
        Mark(
            new GroundDecal
            {
                Shape = DecalShape.Box,
                Size = length,
                Width = width,
            },
            seconds
        );

    private static GroundDecal Mark(GroundDecal decal, float seconds)
    {
        decal.Material.Tint = Danger;
        var mark = new SceneObject("Telegraph") { LocalPosition = new Vector3(0, 0.05f, 0) }.With(decal);
        // At zero, the default, or below, no countdown is added, so the mark neither fills nor
        // hides by itself and stays until something else removes it.
        if (seconds > 0)
            mark.Add(new DecalCountdown { Seconds = seconds });
        return decal;
    }
}
