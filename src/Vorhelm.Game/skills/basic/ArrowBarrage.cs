namespace Vorhelm.Game;

/// <summary>The summoned crossbow, which looses a fan of arrows.</summary>
public class ArrowBarrage : ShootingEffect
{
    private const int Arrows = 9;
    private const float Spread = 60;
    private const float Lifetime = 3;

    public void Shoot()
    {
        for (var arrow = 0; arrow < Arrows; arrow++)
            Fire(arrow * Spread / (Arrows - 1) - Spread / 2);
    }

    protected override void OnEnabled() => StartRoutine(DisableAfterTime(Lifetime));
}
