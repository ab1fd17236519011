namespace Vorhelm.Engine;

/// <summary>The launch's random source. See <see cref="Dice"/> for the ranges.</summary>
public static class Rng
{
    /// <summary>The stream that the rules draw from.</summary>
    public static Dice Rules { get; private set; } = new(0);

    /// <summary>For what only changes the picture or the sound, so that a run is the same with and without a window.</summary>
    public static Dice Cosmetic { get; private set; } = new(0);

    public static float Value => Rules.Value;

    public static Vector2 InsideCircle => Rules.InsideCircle;

    public static Vector3 InsideSphere => Rules.InsideSphere;

    public static Vector3 OnSphere => Rules.OnSphere;

    public static void Seed(int seed) => (Rules, Cosmetic) = (new Dice(seed), new Dice(~seed));

    public static int Range(int min, int top) => Rules.Range(min, top);

    public static float Range(float min, float max) => Rules.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => Rules.Pick(items);

    public static void Shuffle<T>(IList<T> items) => Rules.Shuffle(items);

    public static Guid NewGuid() => Rules.NewGuid();
}
