namespace Vorhelm.Game;

/// <summary>A quick, narrow lightning strike, which many bosses call down in numbers.</summary>
public sealed class DemonBee_Lightning() : DelayedStrike(delay: 0.2f, radius: 1, lifetime: 1.7f, jolt: null)
{
    /// <summary>Is named as the attacker in place of the strike, until the strike vanishes.</summary>
    public SceneObject? QuickChapDamageOwner;

    protected override SceneObject Source => QuickChapDamageOwner ?? Owner;

    protected override void OnDisabled() => QuickChapDamageOwner = null;
}
