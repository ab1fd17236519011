using System.Collections.Concurrent;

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
    private static int makers;

    /// <summary>Set by the window that draws the meshes.</summary>
    public static bool IsOn { get; set; }

    /// <summary>How far outside the view a mesh is made ahead, in world units.</summary>
    public static float Reach => 8;

    /// <summary>Asks for the mesh's triangles to be made on a pool thread, unless they are made or asked for already.</summary>
    public static void Want(Mesh mesh)
    {
        if (!IsOn || !mesh.MarkWanted())
            return;
        wanted.Enqueue(mesh);
        if (Interlocked.Increment(ref makers) <= mostMakers)
            Task.Run(Make);
        else
            Interlocked.Decrement(ref makers);
    }

    /// <summary>Makes the meshes side by side now, on this thread and others, for a frame that needs them all.</summary>
    public static void MakeNow(IEnumerable<Mesh> meshes)
    {
        var started = FrameTally.Start();
        var toMake = meshes.Where(mesh => !mesh.IsMade).ToList();
        SideBySide.Run(toMake.Count, i => toMake[i].MakeAhead());
        FrameTally.Count("meshes made together", started);
    }

    private static void Make()
    {
        while (true)
        {
            while (wanted.TryDequeue(out var mesh))
                mesh.MakeAhead();
            Interlocked.Decrement(ref makers);
            // A mesh asked for after the queue was found empty, but before this maker left, would otherwise wait.
            if (wanted.IsEmpty || Interlocked.Increment(ref makers) > mostMakers)
                return;
        }
    }
}
