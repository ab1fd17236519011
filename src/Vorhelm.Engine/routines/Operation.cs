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
    public bool IsDone { get; private set; }

    protected void Finish() => IsDone = true;
}
