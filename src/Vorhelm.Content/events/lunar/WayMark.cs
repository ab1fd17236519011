namespace Vorhelm.Content;

/// <summary>
/// What one line of a sign tells a passer-by: the place that it names and, on a signpost, the way on the ground that its
/// arrow points. Over the place itself the way is zero.
/// </summary>
public sealed class WayMark : Component
{
    public string place = "";

    public Vector3 toward;

    public bool IsHere => toward == Vector3.Zero;
}
