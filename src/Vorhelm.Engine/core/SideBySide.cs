namespace Vorhelm.Engine;

/// <summary>
/// Runs a frame's pieces of work side by side: the calling thread takes them one after the other, and a few pool
/// threads take what they can meanwhile. It waits only for pieces that another thread has begun, never for a pool
/// thread to come free, so that it is never slower than doing them all on the calling thread.
/// </summary>
public static class SideBySide
{
    private static readonly int mostHelpers = Math.Clamp(Environment.ProcessorCount / 2 - 1, 0, 3);

    /// <summary>Runs <paramref name="work"/> for each index below <paramref name="count"/>; the first fault is thrown here.</summary>
    public static void Run(int count, Action<int> work)
    {
        if (count <= 1 || mostHelpers == 0)
        {
            for (var i = 0; i < count; i++)
                work(i);
            return;
        }

        var run = new Pieces(count, work);
        for (var helper = 0; helper < Math.Min(mostHelpers, count - 1); helper++)
            ThreadPool.UnsafeQueueUserWorkItem(static run => run.Take(), run, preferLocal: false);
        run.Take();
        run.WaitForTaken();
    }

    private sealed class Pieces(int count, Action<int> work)
    {
        private readonly ManualResetEventSlim allDone = new();
        private int next = -1;
        private int done;
        private Exception? fault;

        public void Take()
        {
            int i;
            while ((i = Interlocked.Increment(ref next)) < count)
            {
                try
                {
                    work(i);
                }
                catch (Exception error)
                {
                    Interlocked.CompareExchange(ref fault, error, null);
                }
                if (Interlocked.Increment(ref done) == count)
                    allDone.Set();
            }
        }

        public void WaitForTaken()
        {
            // Every piece is taken by now; a helper that comes later finds none left.
            allDone.Wait();
            if (fault != null)
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(fault);
        }
    }
}
