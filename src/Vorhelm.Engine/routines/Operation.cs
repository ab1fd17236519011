namespace Vorhelm.Engine;

/// <summary>Something that a routine can wait for.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>Work that ends on a later frame.</summary>
[NotCopied]
public abstract class Operation : IWaitable
{
    private Action? whenDone;

    public bool IsDone { get; private set; }

    /// <summary>Calls back when it ends, or at once when it has.</summary>
    public void WhenDone(Action callback)
    {
        if (IsDone)
            callback();
        else
            whenDone += callback;
    }

    protected void Finish()
    {
        IsDone = true;
        foreach (var callback in Delegate.EnumerateInvocationList(whenDone))
            Log.Guard(callback);
        whenDone = null;
    }
}
