namespace Vorhelm.Content;

/// <summary>One cut, stab or shot: the pose it winds up in and the pose it lands in. A backhand turns its swing effect over.</summary>
internal sealed record Blow(Pose Wound, Pose Landed, bool IsBackhand = false)
{
    /// <summary>The same with the other hand.</summary>
    public Blow Mirrored => new(Wound.Mirrored(), Landed.Mirrored(), !IsBackhand);

    /// <summary>With the left hand on the grip too.</summary>
    public Blow TwoHanded(float woundRaise, float landedRaise) =>
        this with
        {
            Wound = Wound.LeftArm(woundRaise, -50),
            Landed = Landed.LeftArm(landedRaise, -25),
        };
}
