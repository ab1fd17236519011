/*
 * Repeats the base class's charge three times and then rests, all within one state; Finish sets
 * Rout and lets the bee decide again.
 */
namespace Vorhelm.Game;

/// <summary>Three longer charges in a row, and a breather.</summary>
public sealed class DemonBee_BerserkState(DemonBee bee)
    : DashState(bee, bee.directionIndicator, bee.directionIndicator_scale, Style)
{
    private const int Dashes = 3;
    private const float RestSeconds = 1.2f;
    private static readonly DashStyle Style = DashStyle.Quick with { WindUpPace = 0.5f, Overshoot = 5 };

    protected override IEnumerator<Wait> ChargeAndDash()
    {
        for (var i = 0; i < Dashes; i++)
            yield return Wait.For(base.ChargeAndDash());
        yield return Wait.Seconds(RestSeconds);
    }

    protected override void Finish()
    {
        // In phase 4 the count goes on, through a second berserk at 2 to the summons at 3;
        // elsewhere the round starts over.
        bee.Rout = bee.Phase == BossPhase.Phase4 ? bee.Rout + 1 : 0;
        bee.Decide();
    }
}
