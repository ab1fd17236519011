namespace Vorhelm.Content;

/// <summary>
/// What one line of a sign tells a passer-by: the place that it names and, on a signpost, the way on the ground that its
/// arrow points. Over the place itself the way is zero; over a door, such as a portal, the way goes on through it.
/// </summary>
public sealed class WayMark : Component
{
    public string place = "";

    public Vector3 toward;

    /// <summary>The sign hangs over a door that takes the one who steps in on towards the place.</summary>
    public bool isDoor;

    public bool IsHere => toward == Vector3.Zero && !isDoor;
}
