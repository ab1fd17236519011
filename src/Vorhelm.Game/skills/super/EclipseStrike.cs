namespace Vorhelm.Game;

/// <summary>The eclipse, whose cut reaches as far behind it as ahead.</summary>
public class EclipseStrike() : BeamEffect(totalDuration: 1, disableAfter: 4, knockback: 1)
{
    protected override Vector3 CapsuleStart => Position - Forward * (capsuleLength / 2);
}
