namespace Vorhelm.Game;

/// <summary>The dying star, whose beam starts at itself.</summary>
public class Supernova() : BeamEffect(totalDuration: 4, disableAfter: 5.51f, knockback: 0)
{
    protected override Vector3 CapsuleStart => Position;
}
