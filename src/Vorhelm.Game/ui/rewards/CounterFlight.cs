/*
 * Launch takes up to ten icons from the object pool and hands each to Fly, which scatters it
 * around the screen's position and then eases it to the counter. Only pictures move here: the
 * amount decides how many icons fly, and this code credits nothing.
 */
namespace Vorhelm.Game;

/// <summary>Scatters currency icons over a screen and flies them to its counter.</summary>
public static class CounterFlight
{
    private const int MostIcons = 10;
    private const float IconScale = 1.5f;
    private const float ScatterRadius = 200;
    private const float ScatterTime = 0.25f;
    /// <summary>
    /// Counted from the launch, so the 0.25 s scatter ends 0.1 s before the flight begins.
    /// </summary>
    private const float FlightDelay = 0.35f;
    private const float FlightTime = 0.5f;

    public static void Launch(SceneObject template, int amount, SceneObject screen, SceneObject counter)
    {
        for (var i = 0; i < Math.Min(amount, MostIcons); i++)
            Fly(ObjectPooling.Instance.GetObject(template), screen, counter);
    }

    private static void Fly(SceneObject icon, SceneObject screen, SceneObject counter)
    {
        icon.SetParent(screen);
        icon.SetActive(true);
        (icon.LocalScale, icon.Position) = (new Vector3(IconScale), screen.Position);
        icon.MoveTo(screen.Position + new Vector3(Scatter(), Scatter(), 0), ScatterTime);
        // The counter's position is read when the delay ends, so an icon heads for where the
        // counter is by then.
        FunctionManager.Instance.DelayFunction(FlightDelay, () =>
            icon.MoveTo(counter.Position, FlightTime).SetEase(Ease.InOutQuad).OnComplete(() => icon.SetActive(false))
        );

        static float Scatter() => Rng.Range(-ScatterRadius, ScatterRadius);
    }
}
