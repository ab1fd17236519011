using System.Collections.Concurrent;
using System.Threading;

namespace Vorhelm.Engine;

/// <summary>Brings awaited tasks back to the frame loop. Work posted during a frame runs at the start of the next.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    /// <summary>Makes the context current until disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly SynchronizationContext? previous;

        public Scope(MainThread context)
        {
            previous = Current;
            SetSynchronizationContext(context);
        }

        public void Dispose() => SetSynchronizationContext(previous);
    }
}
