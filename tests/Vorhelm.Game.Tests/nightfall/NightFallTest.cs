/*
 * Gives the nightfall tests their access to the mode's singletons and the steps of a run. Enter,
 * Deliver and Leave act through Do and then let game time pass, so that the effects have landed
 * when a test asserts.
 */
namespace Vorhelm.Game.Tests;

/// <summary>A late game, from which a test starts runs.</summary>
public abstract class NightFallTest : GameTest
{
    protected NightFallTest() => Play("from late\nwait 1");

    protected static NightFallMode Mode => NightFallMode.Instance;

    protected static NightFall_GameplayUI Hud => NightFall_GameplayUI.Instance;

    protected static NightFall_SummarizePopup Result => Hud.nightFall_SummarizePopup;

    protected static NightFallData Saved => NightFallData.Instance;

    protected void Enter(int stage, float seconds = 7.5f)
    {
        Do(() => Mode.LoadNightFallMap(stage));
        Game.Wait(seconds);
    }

    protected void Leave()
    {
        Do(Mode.ExitNightFallMode);
        Game.Wait(2);
    }

    /// <summary>
    /// The ether must be added before it is stored, since the store step decides on the next wave.
    /// </summary>
    protected void Deliver(float ether)
    {
        Do(() => Mode.AddDarkEther(ether));
        Do(Mode.StoreEtherAndCheckNextWave);
        Game.Wait(0.5f);
    }
}
