/*
 * Moves the queen by hand through a jump, a pause and a fall, all in one routine that Enter
 * starts. A mark on the ground shows where she lands and fills up as she falls. The agent is off
 * from Enter until she is down, and HandleAirAssaultExplode comes last.
 */
namespace Vorhelm.Game;

/// <summary>Leaps out of reach and comes down on the middle of the arena.</summary>
public sealed class QueenThorn_AirAssault(QueenofThornsBoss queen) : State
{
    public const string JumpTrigger = "AirAssault_Jump";
    public const string LandTrigger = "AirAssault_Land";
    public const float DescentSeconds = 0.3f;

    private const float Height = 30;
    private const float AscentSeconds = 0.5f;
    private const float MarkGrowSeconds = 1;
    private const float HangSeconds = 1.5f;

    public override void Enter()
    {
        queen._coll.Enabled = queen._agent.Enabled = false;
        // Starts the second phase's rotation over at dashAndSlash.
        queen.phase_02_rout = 0;
        queen.HandleAirAssaultCharge();
        queen.Run(Assault());
    }

    private IEnumerator<Wait> Assault()
    {
        var (ground, peak) = (queen.Position, queen.Position + Vector3.Up * Height);
        var mark = queen.ShowIndicator(queen.circleIndicator, queen.Center.Position, Vector3.Zero);
        var paint = mark.Get<GroundDecal>().Material;
        paint.Fill = 0;
        queen.Perform(JumpTrigger);
        // Fast at first, then slowing: at half the time she is at 0.75 of the height, 22.5 of 30.
        // Descend squares the share instead, so at half the time she has covered only a quarter of
        // the way.
        yield return Wait.For(
            SkilledBoss.Over(AscentSeconds, share => queen.Position = Maths.Lerp(ground, peak, share * (2 - share)))
        );

        mark.ScaleTo(queen.circleIndicator_scale, MarkGrowSeconds);
        yield return Wait.Seconds(HangSeconds);

        queen.Perform(LandTrigger);
        yield return Wait.For(SkilledBoss.Over(DescentSeconds, Descend));
        queen.HideIndicator();
        queen._agent.Enabled = true;
        queen.HandleAirAssaultExplode();

        void Descend(float share)
        {
            paint.Fill = share;
            queen.Position = Maths.Lerp(peak, queen.Center.Position, share * share);
        }
    }
}
