using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vorhelm.Engine;

/// <summary>
/// Makes the triangles of meshes that the window is about to draw on pool threads, so that the frame that first shows
/// them only uploads them: those that come near the view, and those that a frame needs all at once, side by side. A
/// frame that needs one before it is made makes it itself, or waits for the thread that is making it. Without a window
/// it does nothing, as no mesh is built there.
/// </summary>
public static class MeshesAhead
{
    private static readonly ConcurrentQueue<Mesh> wanted = new();
    private static readonly int mostMakers = Math.Clamp(Environment.ProcessorCount / 4, 1, 2);

    // While nothing else draws, the pool has little else to do.
    private static readonly int mostMakersForeseeing = Math.Clamp(Environment.ProcessorCount / 2 - 1, 1, 4);
    private static Foresight foreseen = new([]);
    private static int foresights;
    private static int makers;

    /// <summary>Set by the window that draws the meshes.</summary>
    public static bool IsOn { get; set; }

    /// <summary>
    /// Set by the window while it draws nothing of the world and foresees it instead (<see cref="DrawQueue.Foresee"/>),
    /// when more pool threads may make meshes.
    /// </summary>
    public static bool IsForeseeing { get; set; }

    /// <summary>How far outside the view a mesh is made ahead, in world units.</summary>
    public static float Reach => 8;

    /// <summary>Whether every mesh that the last view foreseen shows is made.</summary>
    public static bool HasMadeForeseen => foreseen.IsMade;

    private static int MostMakers => IsForeseeing ? mostMakersForeseeing : mostMakers;

    /// <summary>How many pool threads make meshes now.</summary>
    public static int Makers => Volatile.Read(ref makers);

    /// <summary>Asks for the mesh's triangles to be made on a pool thread, unless they are made or asked for already.</summary>
    public static void Want(Mesh mesh)
    {
        if (!IsOn || !mesh.MarkWanted())
            return;
        wanted.Enqueue(mesh);
        StartMaker();
    }

    /// <summary>
    /// Asks for the meshes that a view about to be shown needs, before any other: the pool makes them first, in their
    /// order, and the scenery's sections too (those marked in <paramref name="isScenery"/>). They replace those of the
    /// view foreseen before, which are made only if wanted otherwise.
    /// </summary>
    public static void Foresee(IReadOnlyList<Mesh> meshes, IReadOnlyList<bool> isScenery)
    {
        if (!IsOn)
            return;
        var toMake = new List<(Mesh, bool)>(meshes.Count);
        for (var i = 0; i < meshes.Count; i++)
        {
            if (!meshes[i].IsReady(isScenery[i]))
                toMake.Add((meshes[i], isScenery[i]));
        }
        Volatile.Write(ref foreseen, new Foresight([.. toMake]));
        Interlocked.Increment(ref foresights);
        for (var i = 0; i < Math.Min(toMake.Count, MostMakers); i++)
            StartMaker();
    }

    /// <summary>
    /// For work that ends with a new view on the screen: true once a view has been foreseen since this call and the
    /// pool has made all that it shows, or once <paramref name="longest"/> has passed, so that a slow pool never keeps
    /// the player waiting for long; at once without a window.
    /// </summary>
    public static Func<bool> UntilForeseenIsMade(TimeSpan longest)
    {
        var since = Volatile.Read(ref foresights);
        var began = Stopwatch.GetTimestamp();
        return () =>
            !IsOn
            || (Volatile.Read(ref foresights) != since && HasMadeForeseen)
            || Stopwatch.GetElapsedTime(began) >= longest;
    }

    /// <summary>Makes the meshes side by side now, on this thread and others, for a frame that needs them all.</summary>
    public static void MakeNow(IEnumerable<Mesh> meshes)
    {
        var started = FrameTally.Start();
        var toMake = meshes.Where(mesh => !mesh.IsMade).ToList();
        SideBySide.Run(toMake.Count, i => toMake[i].MakeAhead());
        FrameTally.Count("meshes made together", started);
    }

    private static void StartMaker()
    {
        if (Interlocked.Increment(ref makers) <= MostMakers)
            Task.Run(Make);
        else
            Interlocked.Decrement(ref makers);
    }

    private static bool TakeNext(out Mesh mesh, out bool withSections)
    {
        if (Volatile.Read(ref foreseen).TryTake(out mesh, out withSections))
            return true;
        withSections = false;
        return wanted.TryDequeue(out mesh!);
    }

    private static void Make()
    {
        while (true)
        {
            while (TakeNext(out var mesh, out var withSections))
            {
                mesh.MakeAhead(withSections);
                // Those that only the foresight let in leave once the world is drawn again.
                var count = Volatile.Read(ref makers);
                if (count > MostMakers && Interlocked.CompareExchange(ref makers, count - 1, count) == count)
                    return;
            }
            Interlocked.Decrement(ref makers);
            // A mesh asked for after the queue was found empty, but before this maker left, would otherwise wait.
            if (wanted.IsEmpty && !Volatile.Read(ref foreseen).IsLeft)
                return;
            if (Interlocked.Increment(ref makers) > MostMakers)
            {
                Interlocked.Decrement(ref makers);
                return;
            }
        }
    }

    /// <summary>The meshes of a view foreseen, taken by the makers in their order.</summary>
    private sealed class Foresight((Mesh Mesh, bool WithSections)[] meshes)
    {
        private int next = -1;

        public bool IsLeft => Volatile.Read(ref next) + 1 < meshes.Length;

        public bool IsMade => meshes.All(item => item.Mesh.IsReady(item.WithSections));

        public bool TryTake(out Mesh mesh, out bool withSections)
        {
            var i = Interlocked.Increment(ref next);
            if (i >= meshes.Length)
            {
                (mesh, withSections) = (null!, false);
                return false;
            }
            (mesh, withSections) = meshes[i];
            return true;
        }
    }
}
